// Test helper: opens the preference store in the folder given and commits one frame after another,
// writing "N" = frame number (going on from the stored one) and printing each frame once it is committed. It runs until killed,
// or until its standard input closes, so it cannot outlive a test host that died.
using Engine;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreProbe DATA_DIR");
    return 2;
}

Log.ToStdErr = false;
Log.Written += line =>
{
    if (line.Level != LogLevel.Error) return;
    Console.Error.WriteLine(line.ToString());
    Environment.Exit(4);
};
try
{
    Prefs.Open(args[0]);
}
catch (ProfileInUseException e)
{
    Console.Error.WriteLine(e.Message);
    return 3;
}

new Thread(() =>
{
    Console.In.ReadToEnd();
    Environment.Exit(0);
}) { IsBackground = true }.Start();

for (int frame = Prefs.GetInt("N") + 1; ; frame++)
{
    Prefs.SetInt("N", frame);
    Prefs.SetString("last", $"frame {frame}");
    Prefs.EndFrame();
    Console.Out.WriteLine(frame);
}
