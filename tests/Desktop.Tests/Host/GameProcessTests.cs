/*
 * Runs the built game through GameProcess on a temporary data folder and judges it by its exit
 * code, its output and the files it leaves. The signal cases wait for the game's log before
 * acting, while the profile cases put an obstacle in the folder first and then run five frames.
 * xUnit creates a new instance for each case, so no case sees another's folder.
 */
using Tests.Shared;

namespace Desktop.Tests.Host;

/// <summary>The real program, headless: stop signals end it cleanly, and a profile it cannot open is one line and one exit code.</summary>
public sealed class GameProcessTests : IDisposable
{
    readonly TempDataDir data = new("host");

    string dir => data.Path;

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(15, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    [InlineData(1, "SIGHUP")]
    public void A_stop_signal_finishes_the_frame_commits_and_logs_the_end(int signal, string name)
    {
        // Elsewhere the case passes without checking anything, as these signals are sent with the
        // kill command.
        if (!OperatingSystem.IsLinux()) return;
        string log = Path.Combine(dir, "game.log");
        using var game = GameProcess.Start("--headless", "--data-dir", dir);
        // A signal that arrives before the game handles it could end the process by the system's
        // default action, without the closing log lines.
        GameProcess.WaitForText(log, "Idle Dance Hall starting");

        game.Signal(signal);

        // The exit is awaited first because the log and the store files are final only once the
        // process has ended.
        Assert.Equal(0, game.WaitForExit());
        string text = GameProcess.ReadShared(log);
        Assert.Contains("Headless run ended after", text);
        Assert.Contains($"Idle Dance Hall stopped on {name} (exit code 0)", text);
        // Closed through its final commit and checkpoint: the store is whole in its one file.
        Assert.True(File.Exists(Path.Combine(dir, "default.db")));
        Assert.False(File.Exists(Path.Combine(dir, "default.db-wal")));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("dangling link")]
    [InlineData("link to itself")]
    [InlineData("links to each other")]
    [InlineData("lock file a dangling link")]
    [InlineData("long path")]
    public void A_profile_that_cannot_be_opened_ends_with_one_line_and_the_folder_exit_code(string kind)
    {
        if (kind.Contains("link") && !OperatingSystem.IsLinux()) return; // links need no rights only on Linux
        // This local hides the field of the same name. It stays the test folder in every case but
        // the long path, where no obstacle is planted.
        string data = dir, db = Path.Combine(dir, "default.db");
        if (kind == "folder") Directory.CreateDirectory(db);
        // The folder "missing" is never made, so opening through the link can neither find nor
        // create its target.
        if (kind == "dangling link") File.CreateSymbolicLink(db, Path.Combine(dir, "missing", "x.db"));
        if (kind == "link to itself") File.CreateSymbolicLink(db, db);
        // The same endless resolution as a link to itself, but through two names.
        if (kind == "links to each other")
        {
            File.CreateSymbolicLink(db, Path.Combine(dir, "other.db"));
            File.CreateSymbolicLink(Path.Combine(dir, "other.db"), db);
        }
        if (kind == "lock file a dangling link") File.CreateSymbolicLink(Path.Combine(dir, "default.lock"), Path.Combine(dir, "elsewhere"));
        // Near the longest path the system takes: the store refuses it, and the line names it once, shortened.
        if (kind == "long path") data = Path.Combine(dir, string.Join('/', Enumerable.Repeat(new string('a', 250), 15)));

        var (exit, errors) = GameProcess.Run("--headless", "--frames", "5", "--data-dir", data);

        Assert.Equal(ExitCodes.Folder, exit);
        // Standard error also carries the game's log, so [Info] lines are set aside and exactly
        // one other line must remain.
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => !l.Contains("[Info]"));
        Assert.StartsWith("IdleDanceHall: cannot use the data folder '", line);
        if (kind == "long path")
        {
            // The nested names alone take 15 * 250 + 14 = 3,764 characters, so a line within 400
            // cannot hold the whole path.
            Assert.InRange(line.Length, 0, 400);
            Assert.Equal(2, line.Split(dir).Length); // the folder named once
            Assert.Contains("characters long", line);
        }
        else Assert.StartsWith($"IdleDanceHall: cannot use the data folder '{data}': its ", line);
        // Creating the lock through the link would have made this target file.
        if (kind == "lock file a dangling link") Assert.False(File.Exists(Path.Combine(dir, "elsewhere")));
    }

    [Fact]
    public void A_lock_file_that_is_a_folder_does_not_stop_the_game()
    {
        // Unlike the dangling link above, this obstacle must still let all five frames run and
        // exit with 0.
        Directory.CreateDirectory(Path.Combine(dir, "default.lock"));
        var (exit, _) = GameProcess.Run("--headless", "--frames", "5", "--data-dir", dir);
        Assert.Equal(0, exit);
    }
}
