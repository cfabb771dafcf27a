/*
 * A store file that can't be used must not stop the program or be lost: it is renamed with a time
 * stamp and a fresh store takes its place. The first test spoils a real store in several ways and
 * goes through Prefs.Open, while the second calls FileQuarantine.MoveAside directly with a fixed
 * time to check the naming.
 */
using Engine;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Prefs;

public sealed class CorruptStoreTests : StoreFixture
{
    [Theory]
    [InlineData("garbage")]
    [InlineData("other sqlite file")]
    [InlineData("prefs table with other columns")]
    public void An_invalid_file_is_moved_aside_and_a_fresh_store_starts(string kind)
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetInt("kept", 1);
        Engine.Prefs.Close();
        Spoil(Dir.DatabasePath, kind);
        // The bytes are taken after spoiling and before opening, to prove that the file is moved
        // aside unchanged.
        byte[] spoiled = File.ReadAllBytes(Dir.DatabasePath);

        Engine.Prefs.Open(Dir.Path);

        string aside = Assert.Single(Directory.GetFiles(Dir.Path, "default.db.corrupt-*"));
        Assert.Matches(@"default\.db\.corrupt-\d{8}-\d{6}$", aside);
        Assert.Equal(spoiled, File.ReadAllBytes(aside));
        Assert.True(Log.Contains(LogLevel.Error, aside));
        Assert.False(Engine.Prefs.HasKey("kept"));

        Engine.Prefs.SetInt("fresh", 2);
        Engine.Prefs.Close();
        Engine.Prefs.Open(Dir.Path);
        Assert.Equal(2, Engine.Prefs.GetInt("fresh"));
        // Still one copy after another reopen: the fresh store is accepted as valid and not moved
        // aside in turn.
        Assert.Single(Directory.GetFiles(Dir.Path, "default.db.corrupt-*"));
    }

    [Fact]
    public void Moving_aside_keeps_side_files_with_the_file_and_never_overwrites_an_earlier_copy()
    {
        // Both calls get the same time, so the second name collides with the first and gets the
        // suffix -2.
        var now = new DateTime(2026, 12, 30, 6, 15, 0);
        string path = Dir.DatabasePath;
        File.WriteAllText(path, "first");
        File.WriteAllText(path + "-wal", "first wal");
        Assert.Equal(path + ".corrupt-20261230-061500", FileQuarantine.MoveAside(path, now));

        File.WriteAllText(path, "second");
        Assert.Equal(path + ".corrupt-20261230-061500-2", FileQuarantine.MoveAside(path, now));

        Assert.Equal("first", File.ReadAllText(path + ".corrupt-20261230-061500"));
        Assert.Equal("first wal", File.ReadAllText(path + ".corrupt-20261230-061500-wal"));
        Assert.Equal("second", File.ReadAllText(path + ".corrupt-20261230-061500-2"));
        Assert.False(File.Exists(path) || File.Exists(path + "-wal"));
    }

    static void Spoil(string path, string kind)
    {
        if (kind == "garbage")
        {
            File.WriteAllBytes(path, Enumerable.Range(0, 8192).Select(i => (byte)(i * 7919 >> 3)).ToArray());
            return;
        }
        // With the file gone, the connection below creates a new database without a prefs table.
        // The remaining kind keeps the file and only swaps the table.
        if (kind == "other sqlite file") File.Delete(path);
        // Without pooling, disposing the connection really closes the file, so the test can then
        // read it and the store can move it.
        using var c = new SqliteConnection($"Data Source={path};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = kind switch
        {
            "other sqlite file" => "CREATE TABLE notes (text TEXT)",
            _ => "DROP TABLE prefs; CREATE TABLE prefs (key TEXT PRIMARY KEY, value)",
        };
        cmd.ExecuteNonQuery();
    }
}
