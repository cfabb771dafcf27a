/*
 * These tests drive the static Log through real files in a temporary directory and check three
 * things: long lines are cut, a full file rolls over to one previous file, and writing resumes
 * after a disk error. Each opens a file if it needs one, logs, and closes it before reading the
 * final result. The file and its settings belong to the static Log, so Dispose has to put them
 * back for the next test.
 */
using Engine.Tests.Core;
using Engine.Tests.Prefs;
using Engine;
using Tests.Shared;

namespace Engine.Tests.Logging;

public sealed class LogFileTests : WorldFixture
{
    readonly TempDataDir dir = new();

    /// <summary>
    /// The file is closed before its directory is deleted, and the size limit and retry interval
    /// are reset because they would otherwise carry over into other tests.
    /// </summary>
    public override void Dispose()
    {
        Log.CloseFile();
        Log.ResetFileSettings();
        dir.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_huge_line_is_cut_in_the_ring_and_in_the_file_saying_how_much_was_cut()
    {
        string path = Path.Combine(dir.Path, "game.log");
        Log.OpenFile(path);
        Log.Info("reply " + new string('x', 1_000_000));
        Log.CloseFile();

        string kept = Log.Recent()[^1].Text;
        Assert.StartsWith("reply xxx", kept);
        // The message has 1,000,006 characters; with 991,814 cut, 8,192 remain. The notice comes
        // on top of that, hence the allowance of 40 below.
        Assert.EndsWith("[991,814 more characters cut]", kept);
        Assert.InRange(kept.Length, Log.MaxLineLength, Log.MaxLineLength + 40);
        string written = Assert.Single(File.ReadAllLines(path));
        // The line in the file has a prefix before the message, so only its end is compared.
        Assert.EndsWith(kept, written);
    }

    [Fact]
    public void The_file_rolls_over_at_its_size_keeping_one_previous_file_and_every_line()
    {
        string path = Path.Combine(dir.Path, "game.log"), previous = Path.Combine(dir.Path, "game.old.log");
        Assert.Equal(previous, Log.PreviousFilePath(path));
        File.WriteAllText(path, new string('y', 10_000) + Environment.NewLine); // left by an older run, already too big
        // The limit is set before opening, so the oversized file left in place is moved aside by
        // the time the first line has been written.
        Log.FileSizeLimit = 4096;

        Log.OpenFile(path);
        Log.Info("line 0");
        Assert.Equal(new string('y', 10_000), Assert.Single(File.ReadAllLines(previous)));
        for (int i = 1; i < 1000; i++) Log.Info($"line {i} " + new string('x', 40 + i % 30));
        Log.CloseFile();

        Assert.Equal(2, Directory.GetFiles(dir.Path).Length);
        Assert.InRange(new FileInfo(path).Length, 1, 4096);
        // A roll-over comes when the next line no longer fits, so the previous file ends less than
        // one line short of the limit; 120 leaves room for the longest line with its prefix.
        Assert.InRange(new FileInfo(previous).Length, 4096 - 120, 4096);
        // The previous file ends where the current one begins: nothing is lost at a roll-over.
        var numbers = File.ReadAllLines(previous).Concat(File.ReadAllLines(path))
            .Select(l => int.Parse(l.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // Older lines went with earlier previous files, but those left must run without a gap up
        // to 999: 80 surviving lines would be 920 to 999.
        Assert.Equal(Enumerable.Range(1000 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_cut_never_splits_a_character_in_two()
    {
        // Each emoji takes two chars, so a cut at exactly MaxLineLength would fall inside the
        // first one. The cut moves back by one char, and all ten emoji, 20 chars, are counted as
        // removed.
        string text = new string('x', Log.MaxLineLength - 1) + string.Concat(Enumerable.Repeat("😀", 10));
        Log.Info(text);
        string kept = Log.Recent()[^1].Text;
        Assert.StartsWith(new string('x', Log.MaxLineLength - 1) + " … [20 more characters cut]", kept);
    }

    [Fact]
    public void After_a_failed_write_the_file_is_tried_again_later()
    {
        using var disk = SmallDisk.TryMount(256 * 1024);
        if (disk == null) return; // needs root to mount a small disk
        string path = Path.Combine(disk.Path, "game.log");
        Log.FileRetryInterval = TimeSpan.Zero; // the first write after the disk has room again
        Log.OpenFile(path);
        Log.Info("first");
        string filler = Path.Combine(disk.Path, "filler");
        disk.Fill(filler);
        // These lines meet a full disk and must not throw; the file later carries a notice of the
        // lost lines, with "after" behind it.
        for (int i = 0; i < 50; i++) Log.Info("while full " + new string('z', 4000));

        File.Delete(filler);
        Log.Info("after");
        Log.CloseFile();

        string text = File.ReadAllText(path);
        Assert.Contains("first", text);
        Assert.Contains("log line(s) could not be written to this file", text);
        Assert.EndsWith("after" + Environment.NewLine, text);
    }
}
