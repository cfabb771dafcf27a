using System.Diagnostics;
using Engine;

namespace Engine.Tests.Prefs;

/// <summary>Runs the store probe as a child process (SIGKILL is a hard kill): its profile is locked against us, and a hard kill loses nothing committed.</summary>
public sealed class KilledProcessTests : StoreFixture
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    /// <summary>Kills a writer fifty times in a row, each at another frame, on the same profile.</summary>
    [Fact]
    public async Task Fifty_hard_kills_in_a_row_lose_nothing_older_than_a_frame()
    {
        int carried = 0;
        for (int round = 0; round < 50; round++)
        {
            int stored = await KillOnce(reportsBeforeKill: 5 + round * 7 % 60, checkRefusal: round == 0);
            // The probe goes on from what it found, so every round also proves the last one was kept.
            Assert.True(stored > carried, $"round {round}: stored {stored} after {carried}");
            carried = stored;
        }
    }

    async Task<int> KillOnce(int reportsBeforeKill, bool checkRefusal)
    {
        using var probe = StartProbe(Dir.Path);
        try
        {
            using var timeout = new CancellationTokenSource(Patience);
            int reported = 0, seen = 0;
            while (seen < reportsBeforeKill)
            {
                string line = await probe.StandardOutput.ReadLineAsync(timeout.Token)
                    ?? throw new Xunit.Sdk.XunitException($"probe ended early: {await probe.StandardError.ReadToEndAsync()}");
                reported = int.Parse(line);
                seen++;
            }

            if (checkRefusal)
            {
                var refused = Assert.Throws<ProfileInUseException>(() => Engine.Prefs.Open(Dir.Path));
                Assert.Contains(Dir.Path, refused.Message);
                Assert.False(Engine.Prefs.IsOpen);
            }

            probe.Kill();
            await probe.WaitForExitAsync(timeout.Token);
            foreach (string line in (await probe.StandardOutput.ReadToEndAsync(timeout.Token)).Split('\n', StringSplitOptions.RemoveEmptyEntries))
                reported = int.Parse(line);

            Engine.Prefs.Open(Dir.Path);
            int stored = Engine.Prefs.GetInt("N");
            // A frame is printed after its commit, so the store holds the last printed frame or the one after it.
            Assert.InRange(stored, reported, reported + 1);
            Assert.Equal($"frame {stored}", Engine.Prefs.GetString("last"));
            Assert.Empty(Directory.GetFiles(Dir.Path, "*.corrupt-*"));
            Assert.False(Log.Contains(LogLevel.Error, ""));
            Engine.Prefs.Close();
            return stored;
        }
        finally
        {
            if (!probe.HasExited) probe.Kill();
        }
    }

    static Process StartProbe(string dataDir)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true, // held open: the probe stops when it closes
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(ProbePath());
        info.ArgumentList.Add(dataDir);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the store probe");
    }

    // The probe is built next to this project by its project reference: tests/StoreProbe/bin/<configuration>/<framework>/.
    static string ProbePath()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = output.Name, configuration = output.Parent!.Name;
        string tests = output.Parent!.Parent!.Parent!.Parent!.FullName;
        string path = Path.Combine(tests, "StoreProbe", "bin", configuration, framework, "StoreProbe.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException("store probe not built", path);
    }
}
