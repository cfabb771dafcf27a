using Engine;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Prefs;

/// <summary>A profile that is damaged, held or starved of space: a clear error or a store that goes on working.</summary>
public sealed class StoreFaultTests : StoreFixture
{
    [Theory]
    [InlineData("folder", "it is a folder")]
    [InlineData("dangling link", "which does not exist")]
    [InlineData("long path", "characters long")]
    public void A_store_path_that_cannot_be_opened_is_one_clear_error(string kind, string reason)
    {
        string dir = Dir.Path;
        if (kind == "folder") Directory.CreateDirectory(Dir.DatabasePath);
        if (kind == "dangling link") File.CreateSymbolicLink(Dir.DatabasePath, Path.Combine(Dir.Path, "gone", "x.db"));
        if (kind == "long path") dir = Path.Combine(Dir.Path, new string('a', 200), new string('b', 200), new string('c', 100));

        var e = Assert.Throws<ProfileUnavailableException>(() => Engine.Prefs.Open(dir));

        Assert.True(e.Message.Contains(reason), e.Message);
        Assert.DoesNotContain('\n', e.Message);
        Assert.False(Engine.Prefs.IsOpen);
    }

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
        Execute(Dir.DatabasePath, "INSERT INTO prefs (key, type, value) VALUES ('bad', 1, 'not a number')");
        Log.ClearRecent();

        Engine.Prefs.Open(Dir.Path);

        Assert.Equal(900, Engine.Prefs.GetInt("coins"));
        Assert.Equal("hall", Engine.Prefs.GetString("name"));
        Assert.False(Engine.Prefs.HasKey("bad"));
        var line = Assert.Single(Log.Recent(), l => l.Level != LogLevel.Info);
        string copy = Assert.Single(Directory.GetFiles(Dir.Path, "default.db.corrupt-*"));
        Assert.Contains("\"bad\"", line.Text);
        Assert.Contains(copy, line.Text);
        Assert.Equal("not a number", CommittedRows.Value(copy, "bad"));

        Engine.Prefs.Close();
        Log.ClearRecent();
        Engine.Prefs.Open(Dir.Path);
        Assert.DoesNotContain(Log.Recent(), l => l.Level != LogLevel.Info);
        Assert.Single(Directory.GetFiles(Dir.Path, "default.db.corrupt-*"));
    }

    [Fact]
    public void The_write_ahead_log_stays_small_and_the_main_file_is_never_more_than_a_checkpoint_behind()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetString("padding", new string('x', 6000));
        long largest = 0;
        for (int second = 0; second < 40; second++)
        {
            PlayFrames(60, from: second * 60 + 1);
            largest = Math.Max(largest, new FileInfo(Dir.DatabasePath + "-wal").Length);
            // What the file alone holds, as if its log were lost: at most one checkpoint interval old.
            var alone = Convert.ToInt64(CommittedRows.Value(Dir.DatabasePath, "N", withLog: false));
            Assert.InRange(alone, (second + 1) * 60 - PrefStore.CheckpointInterval.TotalSeconds * 60, (second + 1) * 60);
        }
        Assert.InRange(largest, 0, 512 * 1024);

        Engine.Prefs.Close();
        Assert.False(File.Exists(Dir.DatabasePath + "-wal") && new FileInfo(Dir.DatabasePath + "-wal").Length > 0);
        Assert.Equal(2400L, CommittedRows.Value(Dir.DatabasePath, "N", withLog: false));
    }

    [Fact]
    public void An_open_profile_keeps_out_a_second_copy_and_other_programs_even_without_its_lock_file()
    {
        Engine.Prefs.Open(Dir.Path);
        File.Delete(Path.Combine(Dir.Path, "default.lock"));

        var e = Assert.Throws<ProfileInUseException>(() => PrefStore.OpenFile(Dir.Path, "default", Clock).Dispose());
        Assert.Contains(Dir.Path, e.Message);
        using var other = new SqliteConnection($"Data Source={Dir.DatabasePath};Pooling=False;Default Timeout=1");
        other.Open();
        using var read = other.CreateCommand();
        read.CommandText = "SELECT count(*) FROM prefs";
        Assert.Throws<SqliteException>(() => read.ExecuteScalar());
    }

    [Fact]
    public void A_store_held_by_another_program_is_refused_as_in_use()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.Close();
        using var other = new SqliteConnection($"Data Source={Dir.DatabasePath};Pooling=False");
        other.Open();
        using var hold = other.CreateCommand();
        hold.CommandText = "BEGIN IMMEDIATE";
        hold.ExecuteNonQuery();

        Assert.Throws<ProfileInUseException>(() => Engine.Prefs.Open(Dir.Path));
        Assert.False(Engine.Prefs.IsOpen);
    }

    [Fact]
    public void On_a_small_disk_saving_goes_on_and_after_it_fills_up_saving_resumes_once_space_is_free()
    {
        using var disk = SmallDisk.TryMount(2 * 1024 * 1024);
        if (disk == null) return; // needs root to mount a small disk; the rest of the store tests still run
        Engine.Prefs.Open(disk.Path);
        Engine.Prefs.SetString("padding", new string('x', 6000));
        PlayFrames(3000);
        Assert.False(Engine.Prefs.SavingFails, string.Join("\n", Log.Recent()));
        Assert.False(Log.Contains(LogLevel.Error, ""));

        string filler = System.IO.Path.Combine(disk.Path, "filler");
        disk.Fill(filler);
        Clock.Advance(TimeSpan.FromSeconds(10));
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
        Assert.True(Log.Contains(LogLevel.Info, "saved to"));
        Engine.Prefs.Close();
        Engine.Prefs.Open(disk.Path);
        Assert.Equal(5009, Engine.Prefs.GetInt("N"));
        Assert.Equal(20_000, Engine.Prefs.GetString("big19").Length);
        Engine.Prefs.Close();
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
        Assert.False(Engine.Prefs.SavingFails);
        for (int frame = 1; frame <= 5; frame++)
        {
            Engine.Prefs.SetInt("coins", 900 + frame);
            Engine.Prefs.EndFrame();
            Assert.True(Engine.Prefs.SavingFails);
        }
        Assert.Single(Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains("Could not save preferences"));
        Engine.Prefs.Close();
        Assert.True(Log.Contains(LogLevel.Error, "could not be saved"));
        Assert.Equal(900L, CommittedRows.Value(Dir.DatabasePath, "coins"));
    }

    static void Execute(string path, string sql)
    {
        using var c = new SqliteConnection($"Data Source={path};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
