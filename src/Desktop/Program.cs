using Engine;

namespace Desktop;

/// <summary>Entry point: parses the command line, opens the store and runs a window or the headless host.</summary>
public static class Program
{
    /// <summary>Exit code of a data folder (or a file in it) that cannot be used.</summary>
    public const int FolderExit = 4;

    /// <summary>The one-line error for a data folder that cannot be used.</summary>
    public static string FolderError(string dataDir, string reason) => $"cannot use the data folder '{Shortened(dataDir)}': {reason}";

    /// <summary>Longest path the one-line errors show whole; a longer one keeps its start and its end.</summary>
    public const int LongestShownPath = 160;

    static string Shortened(string path) =>
        path.Length <= LongestShownPath ? path : $"{path[..(LongestShownPath / 2)]}…{path[^(LongestShownPath / 2 - 1)..]}";

    public static int Main(string[] args)
    {
        var options = Options.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine("IdleDanceHall: " + error);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        if (!options.Headless && !DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine("IdleDanceHall: no display found (DISPLAY and WAYLAND_DISPLAY are unset); run with --headless to play without a window");
            return 3;
        }

        var dataDir = DataPaths.Resolve(options.DataDir);
        try
        {
            Directory.CreateDirectory(dataDir);
            Log.OpenFile(Path.Combine(dataDir, "game.log"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("IdleDanceHall: " + FolderError(dataDir, e.Message));
            return FolderExit;
        }
        Application.DataPath = dataDir;
        using var stopSignals = StopSignals.Register();
        Log.Info($"Idle Dance Hall starting, data in {dataDir}");
        int exit = 1;

        try
        {
            if (!StoreSetup.Open(dataDir, out var storeError, out int storeExit))
            {
                Console.Error.WriteLine("IdleDanceHall: " + storeError);
                return exit = storeExit;
            }
            Game.GameApp.Testers = options.Testers;
            if (options.Headless)
            {
                World.Reset();
                Game.Sdk.SdkBootstrap.SetUpDesktop(options.Seed);
                Game.GameApp.Boot(options.Scene);
                int frames = new HeadlessHost().Run(options.Frames);
                Log.Info($"Headless run ended after {frames} frames");
                return exit = 0;
            }
            return exit = new DesktopHost(options).Run();
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("IdleDanceHall: " + e.Message);
            return exit = 2;
        }
        finally
        {
            StoreSetup.Close();
            string cause = stopSignals.Received is { } signal ? $" on {signal}" : "";
            Log.Info($"Idle Dance Hall stopped{cause} (exit code {exit})");
            Log.CloseFile();
        }
    }
}
