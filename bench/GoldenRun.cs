using Engine;
using Microsoft.Data.Sqlite;

namespace Bench;

/// <summary>
/// A repeatable run for comparing two builds: both generators seeded, a fresh store in a folder,
/// a fixed number of headless frames; writes every log line (without its clock) and every stored
/// row to a file, so a restructuring can be checked to change nothing.
/// </summary>
static class GoldenRun
{
    public static int Run(string outFile, int frames)
    {
        var dir = Path.Combine(Path.GetTempPath(), "idh-golden-" + Environment.ProcessId);
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
        Directory.CreateDirectory(dir);
        var lines = new List<string>();
        Log.ToStdErr = false;
        Log.Written += line => lines.Add($"[{line.Level}] {line.Text.Replace(dir, "DATA")}");
        Application.DataPath = dir;
        Prefs.Open(dir);
        var host = new HeadlessHost { MaxFrames = frames };
        host.Run(() =>
        {
            Rand.InitState(1);
            BenchSetup.Start();
        });
        int run = host.FramesRun;
        Prefs.Close();
        lines.Add($"frames run: {run}");
        using (var db = new SqliteConnection($"Data Source={Path.Combine(dir, "default.db")};Mode=ReadOnly;Pooling=False"))
        {
            db.Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT key, type, value FROM prefs ORDER BY key";
            using var r = cmd.ExecuteReader();
            while (r.Read()) lines.Add($"row {r.GetString(0)} ({r.GetInt64(1)}) = {r.GetValue(2)}");
        }
        File.WriteAllLines(outFile, lines);
        Directory.Delete(dir, true);
        Console.WriteLine($"{lines.Count} lines written to {outFile}");
        return 0;
    }
}
