/*
 * Breaks a profile in one particular way, opens it again and checks the three things a player is
 * left with: the exception or its absence, the lines in Log, and the rows on disk. The usual path
 * is to open, write and close through the static Engine.Prefs, tamper with the files, call
 * Log.ClearRecent and reopen, so that the counted lines belong to the last start alone. Execute
 * and CommittedRows reach the database without the store. Time moves only through the fixture's
 * manual Clock, mostly in PlayFrames, which makes frame numbers and seconds interchangeable at 60
 * to one.
 */
using Engine;
using Microsoft.Data.Sqlite;
using Tests.Shared;

namespace Engine.Tests.Prefs;

/// <summary>A profile that is damaged, held or starved of space: a clear error or a store that goes on working.</summary>
public sealed class StoreFaultTests : StoreFixture
{
    /// <summary>
    /// The reason column is the part of the message that tells the cases apart. Both kinds of loop
    /// share one reason, because the user has the same thing to mend.
    /// </summary>
    [Theory]
    [InlineData("folder", "it is a folder")]
    [InlineData("dangling link", "which does not exist")]
    [InlineData("link to itself", "in a loop of links")]
    [InlineData("links to each other", "in a loop of links")]
    [InlineData("long path", "characters long")]
    public void A_store_path_that_cannot_be_opened_is_one_clear_error(string kind, string reason)
    {
        if (kind.Contains("link") && !OperatingSystem.IsLinux()) return; // links need no rights only on Linux
        string dir = Dir.Path;
        if (kind == "folder") Directory.CreateDirectory(Dir.DatabasePath);
        // The folder "gone" is missing as well as the file, so the database cannot simply be
        // created through the link.
        if (kind == "dangling link") File.CreateSymbolicLink(Dir.DatabasePath, Path.Combine(Dir.Path, "gone", "x.db"));
        if (kind == "link to itself") File.CreateSymbolicLink(Dir.DatabasePath, Dir.DatabasePath);
        if (kind == "links to each other")
        {
            // default.db points to other.db and other.db back to default.db, so following them
            // never reaches a file.
            File.CreateSymbolicLink(Dir.DatabasePath, Path.Combine(Dir.Path, "other.db"));
            File.CreateSymbolicLink(Path.Combine(Dir.Path, "other.db"), Dir.DatabasePath);
        }
        // Each name stays under the usual limit of 255 for one file name. It is the whole path,
        // over 500 characters, that is too long.
        if (kind == "long path") dir = Path.Combine(Dir.Path, new string('a', 200), new string('b', 200), new string('c', 100));

        var e = Assert.Throws<ProfileUnavailableException>(() => Engine.Prefs.Open(dir));

        Assert.True(e.Message.Contains(reason), e.Message);
        Assert.DoesNotContain('\n', e.Message);
        Assert.Equal("default.db", e.FileName);
        Assert.False(Engine.Prefs.IsOpen);
    }

    /// <summary>
    /// With targetExists false the link dangles, and opening the lock file in create mode would
    /// make the target. With it true, the target's text must survive. The two cases together cover
    /// creating and overwriting through the link.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_file_that_is_a_link_is_refused_and_nothing_is_made_or_locked_where_it_points(bool targetExists)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var outside = new TempDataDir();
        string target = Path.Combine(outside.Path, "elsewhere.lock");
        if (targetExists) File.WriteAllText(target, "someone else's");
        File.CreateSymbolicLink(Path.Combine(Dir.Path, "default.lock"), target);

        var e = Assert.Throws<ProfileUnavailableException>(() => Engine.Prefs.Open(Dir.Path));

        Assert.Equal("default.lock", e.FileName);
        Assert.Contains("is a link to " + target, e.Message);
        Assert.DoesNotContain('\n', e.Message);
        Assert.Equal(targetExists, File.Exists(target));
        if (targetExists) Assert.Equal("someone else's", File.ReadAllText(target));
        // No database file either: the lock file has to be judged before default.db is made.
        Assert.False(File.Exists(Dir.DatabasePath));
        Assert.False(Engine.Prefs.IsOpen);
    }

    /// <summary>
    /// Unlike a link, a folder in the lock file's place costs only a warning. The second Open reads
    /// the value back, which shows that the first one really saved to disk.
    /// </summary>
    [Fact]
    public void A_lock_file_that_is_a_folder_is_logged_and_the_store_still_works_alone()
    {
        Directory.CreateDirectory(Path.Combine(Dir.Path, "default.lock"));
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetInt("a", 1);
        Engine.Prefs.Close();

        Engine.Prefs.Open(Dir.Path);
        Assert.Equal(1, Engine.Prefs.GetInt("a"));
        Assert.True(Log.Contains(LogLevel.Warning, "default.lock cannot be used"));
    }

    [Fact]
    public void A_row_of_the_wrong_kind_is_skipped_with_one_line_and_a_copy_of_the_file_kept()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetInt("coins", 900);
        Engine.Prefs.SetString("name", "hall");
        Engine.Prefs.Close();
        // Raw SQL on the closed file gets past the typed setters, which is how text ends up in a
        // row whose type does not go with it.
        Execute(Dir.DatabasePath, "INSERT INTO prefs (key, type, value) VALUES ('bad', 1, 'not a number')");
        Log.ClearRecent();

        Engine.Prefs.Open(Dir.Path);

        Assert.Equal(900, Engine.Prefs.GetInt("coins"));
        Assert.Equal("hall", Engine.Prefs.GetString("name"));
        Assert.False(Engine.Prefs.HasKey("bad"));
        // Info lines are left out of the count. The one line remaining must name both the skipped
        // key and the copy, so that a user can find the lost value.
        var line = Assert.Single(Log.Recent(), l => l.Level != LogLevel.Info);
        string copy = Assert.Single(Directory.GetFiles(Dir.Path, "default.db.corrupt-*"));
        Assert.Contains("\"bad\"", line.Text);
        Assert.Contains(copy, line.Text);
        // The copy has to be taken before the bad row is dropped, or the value would be gone for
        // good.
        Assert.Equal("not a number", CommittedRows.Value(copy, "bad"));

        // A second start must be silent and add no second copy. Otherwise one bad row would leave
        // another file behind at every launch.
        Engine.Prefs.Close();
        Log.ClearRecent();
        Engine.Prefs.Open(Dir.Path);
        Assert.DoesNotContain(Log.Recent(), l => l.Level != LogLevel.Info);
        Assert.Single(Directory.GetFiles(Dir.Path, "default.db.corrupt-*"));
    }

    /// <summary>
    /// Kept is the N that survives. The main file holds 1 and the log 2, 3 and 4, so reading stops
    /// at the last commit before the harm: a bad second frame leaves 2, a bad header or first frame
    /// leaves only 1. A log that is merely cut short is the normal trace of a kill and must not be
    /// reported as damage.
    /// </summary>
    [Theory]
    [InlineData("whole", false, 4)]
    [InlineData("its last frame cut short", false, 3)] // a kill while writing: that commit never returned
    [InlineData("a bad header", true, 1)]
    [InlineData("a bad first frame", true, 1)]
    [InlineData("a bad salt in its second frame", true, 2)]
    public void A_damaged_write_ahead_log_is_logged_and_kept_beside_a_copy_of_its_file(string log, bool damaged, int kept)
    {
        // N=1 checkpointed into the file, then N=2, 3, 4 committed one frame each into the log only.
        Engine.Prefs.Open(Dir.Path);
        PlayFrames(1);
        // With the clock moved on by a whole interval, the next EndFrame checkpoints N=1 into the
        // main file although no value has changed.
        Clock.Advance(PrefStore.CheckpointInterval);
        Engine.Prefs.EndFrame();
        PlayFrames(3, from: 2);
        // The files as a hard kill leaves them, in a folder of their own.
        using var killed = new TempDataDir();
        // Copied while the store is still open, because Close moves the log into the main file and
        // would leave nothing to damage.
        File.Copy(Dir.DatabasePath, killed.DatabasePath);
        File.Copy(Dir.DatabasePath + "-wal", killed.DatabasePath + "-wal");
        Engine.Prefs.Close();
        string wal = killed.DatabasePath + "-wal";
        var bytes = File.ReadAllBytes(wal);
        // In SQLite's log format a 32-byte file header is followed by frames, each a 24-byte
        // header and one page, here 4096 bytes. Three commits of one page make 32 + 3 * 4120 =
        // 12392 bytes. The offsets below rely on this, so the length is checked first.
        int frame = 24 + 4096;
        Assert.Equal(32 + 3 * frame, bytes.Length);
        // Leaves two whole frames and 100 bytes of the third, so N=3 is the last complete commit.
        if (log == "its last frame cut short") bytes = bytes[..(32 + 2 * frame + 100)];
        // Byte 20 lies in the header's salt, which the header's checksum covers, so no frame after
        // it can be believed.
        if (log == "a bad header") bytes[20] ^= 0x40;
        // Byte 200 of the first frame's page. Frame checksums run on from one to the next, so the
        // two later frames fall with it.
        if (log == "a bad first frame") bytes[32 + 24 + 200] ^= 0x40;
        // The salt starts 8 bytes into a frame's header. SQLite takes a frame with a foreign salt
        // as the end of the log, so only the first frame, N=2, counts.
        if (log == "a bad salt in its second frame") bytes[32 + frame + 8] ^= 0x40;
        File.WriteAllBytes(wal, bytes);
        Log.ClearRecent();

        Engine.Prefs.Open(killed.Path);

        Assert.Equal(kept, Engine.Prefs.GetInt("N"));
        var copies = Directory.GetFiles(killed.Path, "default.db.corrupt-*");
        if (!damaged)
        {
            Assert.Empty(copies);
            Assert.DoesNotContain(Log.Recent(), l => l.Level != LogLevel.Info);
            return;
        }
        var line = Assert.Single(Log.Recent(), l => l.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("write-ahead log is damaged", line.Text);
        // The pattern matches both the copy of the database and the copy of its log, so the log is
        // filtered out by its ending.
        string copy = Assert.Single(copies, c => !c.EndsWith("-wal"));
        Assert.Contains(copy + "-wal", line.Text);
        Assert.Equal(bytes, File.ReadAllBytes(copy + "-wal"));
        // Read without its log, the copied main file shows the checkpointed 1. That proves it was
        // copied before any log frames were moved into it.
        Assert.Equal(1L, CommittedRows.Value(copy, "N", withLog: false));

        // Once the store has written again the damage is gone, and the next start says nothing more.
        Engine.Prefs.SetInt("N", 5);
        Engine.Prefs.Close();
        Log.ClearRecent();
        Engine.Prefs.Open(killed.Path);
        Assert.Equal(5, Engine.Prefs.GetInt("N"));
        Assert.DoesNotContain(Log.Recent(), l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void The_write_ahead_log_stays_small_and_the_main_file_is_never_more_than_a_checkpoint_behind()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetString("padding", new string('x', 6000));
        long largest = 0;
        for (int second = 0; second < 40; second++)
        {
            // Second 0 plays frames 1 to 60 and second 39 plays 2341 to 2400, so (second + 1) * 60
            // is always the newest N.
            PlayFrames(60, from: second * 60 + 1);
            largest = Math.Max(largest, new FileInfo(Dir.DatabasePath + "-wal").Length);
            // What the file alone holds, as if its log were lost: at most one checkpoint interval old.
            var alone = Convert.ToInt64(CommittedRows.Value(Dir.DatabasePath, "N", withLog: false));
            Assert.InRange(alone, (second + 1) * 60 - PrefStore.CheckpointInterval.TotalSeconds * 60, (second + 1) * 60);
        }
        // 2400 commits of at least one 4120-byte frame would come to nearly 10 MB if the log only
        // grew. Staying under 512 KiB, about 127 frames, needs checkpoints that let it be reused.
        Assert.InRange(largest, 0, 512 * 1024);

        Engine.Prefs.Close();
        // A missing log and an empty one are both fine after Close. What matters is that no rows
        // are left outside the main file.
        Assert.False(File.Exists(Dir.DatabasePath + "-wal") && new FileInfo(Dir.DatabasePath + "-wal").Length > 0);
        Assert.Equal(2400L, CommittedRows.Value(Dir.DatabasePath, "N", withLog: false));
    }

    [Fact]
    public void An_open_profile_keeps_out_a_second_copy_and_other_programs_even_without_its_lock_file()
    {
        Engine.Prefs.Open(Dir.Path);
        // With the lock file gone, only the lock on the database itself can keep others out.
        File.Delete(Path.Combine(Dir.Path, "default.lock"));

        // Goes to PrefStore directly, since a second copy of the game means a second store beside
        // the one Engine.Prefs holds. Dispose runs only if the open wrongly succeeds.
        var e = Assert.Throws<ProfileInUseException>(() => PrefStore.OpenFile(Dir.Path, "default", Clock).Dispose());
        Assert.Contains(Dir.Path, e.Message);
        // The short timeout matters: the library retries a locked database until the command times
        // out, 30 seconds by default.
        using var other = new SqliteConnection($"Data Source={Dir.DatabasePath};Pooling=False;Default Timeout=1");
        other.Open();
        using var read = other.CreateCommand();
        read.CommandText = "SELECT count(*) FROM prefs";
        // Opening the connection does not touch the lock; the first read does. Even reading is
        // refused, not just writing.
        Assert.Throws<SqliteException>(() => read.ExecuteScalar());
    }

    [Fact]
    public void A_store_held_by_another_program_is_refused_as_in_use()
    {
        // Opened and closed once so that there is a finished database for the other program to
        // hold.
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.Close();
        using var other = new SqliteConnection($"Data Source={Dir.DatabasePath};Pooling=False");
        other.Open();
        using var hold = other.CreateCommand();
        // Takes the write lock at once without writing anything. It is held until the connection
        // is disposed at the end of the test.
        hold.CommandText = "BEGIN IMMEDIATE";
        hold.ExecuteNonQuery();

        var e = Assert.Throws<ProfileInUseException>(() => Engine.Prefs.Open(Dir.Path));
        Assert.Equal($"Another program or copy of Idle Dance Hall is already using the profile at {Dir.Path}", e.Message);
        Assert.False(Engine.Prefs.IsOpen);
    }

    [Fact]
    public void On_a_small_disk_saving_goes_on_and_after_it_fills_up_saving_resumes_once_space_is_free()
    {
        using var disk = SmallDisk.TryMount(2 * 1024 * 1024);
        if (disk == null) return; // needs root to mount a small disk; the rest of the store tests still run
        Engine.Prefs.Open(disk.Path);
        Engine.Prefs.SetString("padding", new string('x', 6000));
        // 3000 commits of a 4120-byte frame are about 12 MB, six times the disk, so saving can go
        // on only if the log's space is used again.
        PlayFrames(3000);
        Assert.False(Engine.Prefs.SavingFails, string.Join("\n", Log.Recent()));
        Assert.False(Log.Contains(LogLevel.Error, ""));

        string filler = System.IO.Path.Combine(disk.Path, "filler");
        disk.Fill(filler);
        Clock.Advance(TimeSpan.FromSeconds(10));
        // 400,000 new characters cannot squeeze into room left inside the existing files. The
        // values pile up in memory while the saves fail, and the log still gets a single error.
        for (int frame = 0; frame < 20; frame++)
        {
            Engine.Prefs.SetString("big" + frame, new string('y', 20_000));
            Engine.Prefs.EndFrame();
        }
        Assert.True(Engine.Prefs.SavingFails);
        Assert.Single(Log.Recent(), l => l.Level == LogLevel.Error);

        File.Delete(filler);
        PlayFrames(10, from: 5000);
        Assert.False(Engine.Prefs.SavingFails, string.Join("\n", Log.Recent()));
        // The line that says saving works again waits until no save has failed for FailureRunEnd.
        // The N of 5609 below means 600 frames from 5010, so it holds only while that time is 10
        // seconds.
        PlayFrames(60 * (int)PrefStore.FailureRunEnd.TotalSeconds, from: 5010);
        Assert.True(Log.Contains(LogLevel.Info, "saved to"));
        Engine.Prefs.Close();
        Engine.Prefs.Open(disk.Path);
        Assert.Equal(5609, Engine.Prefs.GetInt("N"));
        // Set while the disk was full, so it must have stayed pending and been written once there
        // was room.
        Assert.Equal(20_000, Engine.Prefs.GetString("big19").Length);
        // Closed here because the disk is unmounted when the test method ends, before the
        // fixture's own Close.
        Engine.Prefs.Close();
    }

    [Fact]
    public void Saves_that_fail_and_work_by_turns_are_told_once_as_they_start_failing_and_once_when_they_stop()
    {
        // Up to frame 3000 every even frame's save is refused, the way a full disk refuses what the room
        // freed by the last failure's checkpoint cannot take.
        OpenRefusingFrames("NEW.value % 2 = 0 AND NEW.value < 3000");

        // Frames run to 4799, which is 30 seconds past the last possible refusal and long enough
        // for the run of failures to count as over.
        for (int frame = 2; frame < 3000 + 60 * 30; frame++)
        {
            PlayFrames(1, from: frame);
            // SavingFails follows the latest save and flips every frame, while the log treats the
            // whole stretch as one run.
            Assert.Equal(frame % 2 == 0 && frame < 3000, Engine.Prefs.SavingFails);
            if (frame == 2999) Assert.Single(Log.Recent());
        }

        var lines = Log.Recent();
        Assert.Equal(2, lines.Count);
        Assert.Equal(LogLevel.Error, lines[0].Level);
        Assert.Contains("Could not save preferences", lines[0].Text);
        Assert.Equal(LogLevel.Info, lines[1].Level);
        // The even frames from 2 to 2998 are 1499 refusals, and the first and last lie 2996 / 60 =
        // 49.9 seconds apart.
        Assert.Contains("saved to " + Dir.DatabasePath + " again, after 1499 failed save(s) over 49.9 s", lines[1].Text);
        Assert.Equal(4799L, CommittedRows.Value(Dir.DatabasePath, "N"));
    }

    [Fact]
    public void A_run_of_failed_saves_still_open_at_the_end_is_closed_by_the_last_save_that_works()
    {
        // Only frame 2 is refused. Frames 3 and 4 save, but too little time passes to end the run,
        // so it falls to Close to write the closing line.
        OpenRefusingFrames("NEW.value = 2");

        PlayFrames(3, from: 2);
        Engine.Prefs.Close();

        Assert.Collection(Log.Recent(),
            l => Assert.Contains("Could not save preferences", l.Text),
            l => Assert.Contains("again, after 1 failed save(s)", l.Text));
    }

    [Fact]
    public void A_read_only_store_is_loaded_and_saving_is_known_to_fail()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetInt("coins", 900);
        Engine.Prefs.Close();
        using var readOnly = ReadOnlyFile.TryMake(Dir.DatabasePath);
        if (readOnly == null) return; // no way to make a file read-only here
        Log.ClearRecent();

        Engine.Prefs.Open(Dir.Path);
        Assert.Equal(900, Engine.Prefs.GetInt("coins"));
        // Loading alone does not reveal the trouble; the flag turns only when the first save is
        // tried.
        Assert.False(Engine.Prefs.SavingFails);
        for (int frame = 1; frame <= 5; frame++)
        {
            Engine.Prefs.SetInt("coins", 900 + frame);
            Engine.Prefs.EndFrame();
            Assert.True(Engine.Prefs.SavingFails);
        }
        Assert.Single(Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains("Could not save preferences"));
        // Close tries once more and logs its own error, since from here on the changes are lost.
        // The file still holds 900.
        Engine.Prefs.Close();
        Assert.True(Log.Contains(LogLevel.Error, "could not be saved"));
        Assert.Equal(900L, CommittedRows.Value(Dir.DatabasePath, "coins"));
    }

    // Opens a store whose file refuses to save the frames that fit the condition on N's new value.
    void OpenRefusingFrames(string condition)
    {
        Engine.Prefs.Open(Dir.Path);
        // The row for N must exist beforehand, because the trigger fires on an update and would
        // let a first insert through.
        PlayFrames(1);
        Engine.Prefs.Close();
        // ABORT undoes the statement and raises an error with the wording of a full disk. The
        // condition goes into the SQL as it is, so it must be a valid expression on NEW.
        Execute(Dir.DatabasePath, $"CREATE TRIGGER refuse BEFORE UPDATE ON prefs WHEN NEW.key = 'N' AND {condition} "
            + "BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END");
        Engine.Prefs.Open(Dir.Path);
        Log.ClearRecent();
    }

    /// <summary>
    /// Call it only while the store is closed, as an open store keeps other connections out.
    /// Without pooling, the file is released on return and the store can open it again.
    /// </summary>
    static void Execute(string path, string sql)
    {
        using var c = new SqliteConnection($"Data Source={path};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
