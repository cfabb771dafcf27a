/*
 * These tests cover the static Prefs store: typed values kept in memory, and a database file that
 * receives changes when a frame ends or the store closes. A test opens the store on the fixture's
 * directory, changes values, then reads them back, often after a reopen so that they must come
 * from the file. Where the timing of a write matters, CommittedRows looks at the file while the
 * store is still open.
 */
using Engine;

namespace Engine.Tests.Prefs;

public sealed class PrefsTests : StoreFixture
{
    /// <summary>
    /// Closing also saves what is pending, so tests may reopen without calling EndFrame first.
    /// </summary>
    void Reopen()
    {
        Engine.Prefs.Close();
        Engine.Prefs.Open(Dir.Path);
    }

    [Fact]
    public void Values_of_every_type_survive_close_and_open()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetInt("coins", int.MinValue);
        Engine.Prefs.SetFloat("volume", -0.1f);
        Engine.Prefs.SetFloat("nan", float.NaN);
        // The quotes and SQL in this value would break or alter the table if it were pasted into a
        // statement instead of being passed as data.
        Engine.Prefs.SetString("name", "舞厅 'x'; DROP TABLE prefs; --");
        Engine.Prefs.SetString("", "empty key");

        Reopen();

        Assert.Equal(int.MinValue, Engine.Prefs.GetInt("coins"));
        Assert.Equal(-0.1f, Engine.Prefs.GetFloat("volume"));
        Assert.True(float.IsNaN(Engine.Prefs.GetFloat("nan")));
        Assert.Equal("舞厅 'x'; DROP TABLE prefs; --", Engine.Prefs.GetString("name"));
        Assert.Equal("empty key", Engine.Prefs.GetString(""));
        Assert.False(Log.Contains(LogLevel.Error, ""));
    }

    [Fact]
    public void Each_key_keeps_one_type_and_a_set_of_another_type_replaces_it()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetString("k", "7");
        // A key holding a string is treated as missing by the other getters: "7" is not parsed,
        // and the caller's default 5 comes back.
        Assert.Equal(5, Engine.Prefs.GetInt("k", 5));
        Assert.Equal(2f, Engine.Prefs.GetFloat("k", 2f));

        Engine.Prefs.SetInt("k", 7);
        Reopen();

        Assert.Equal(7, Engine.Prefs.GetInt("k"));
        Assert.Equal("none", Engine.Prefs.GetString("k", "none"));
        Assert.Equal(3, Engine.Prefs.GetInt("missing", 3));
    }

    [Fact]
    public void Deletions_and_delete_all_are_saved_with_writes_after_them_in_the_same_frame()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetInt("a", 1);
        Engine.Prefs.SetInt("b", 2);
        Engine.Prefs.EndFrame();

        Engine.Prefs.DeleteKey("a");
        // Deleting a key that doesn't exist is harmless.
        Engine.Prefs.DeleteKey("never-set");
        Reopen();
        Assert.False(Engine.Prefs.HasKey("a"));
        Assert.True(Engine.Prefs.HasKey("b"));

        Engine.Prefs.DeleteAll();
        // This set comes after DeleteAll in the same frame, so the order has to survive saving;
        // clearing the table last would lose "c".
        Engine.Prefs.SetInt("c", 3);
        Reopen();
        Assert.False(Engine.Prefs.HasKey("b"));
        Assert.Equal(3, Engine.Prefs.GetInt("c"));
    }

    [Fact]
    public void Writes_reach_the_file_only_when_the_frame_ends()
    {
        Engine.Prefs.Open(Dir.Path);
        Engine.Prefs.SetInt("a", 1);

        // The store itself sees the new value at once, while the file doesn't have it until
        // EndFrame.
        Assert.Equal(1, Engine.Prefs.GetInt("a"));
        Assert.False(CommittedRows.Has(Dir.DatabasePath, "a"));

        Engine.Prefs.EndFrame();
        Assert.True(CommittedRows.Has(Dir.DatabasePath, "a"));

        Engine.Prefs.DeleteKey("a");
        // Deletions wait for the end of the frame as well, so the row is still on disk here.
        Assert.True(CommittedRows.Has(Dir.DatabasePath, "a"));
        Engine.Prefs.EndFrame();
        Assert.False(CommittedRows.Has(Dir.DatabasePath, "a"));
    }

    [Fact]
    public void Without_open_the_store_works_in_memory_and_leaves_no_file()
    {
        Engine.Prefs.SetInt("a", 4);
        Engine.Prefs.EndFrame();
        Assert.Equal(4, Engine.Prefs.GetInt("a"));
        Assert.False(Engine.Prefs.IsOpen);

        // Switching to memory starts with an empty store, and the value set before is gone.
        Engine.Prefs.UseMemory();
        Assert.False(Engine.Prefs.HasKey("a"));
    }

    /// <summary>
    /// The profile becomes part of a file name, so path separators, parent references and colons
    /// are refused, and the store stays closed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../other")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("con:")]
    public void Open_refuses_a_profile_name_that_is_not_a_plain_file_name(string profile)
    {
        Assert.Throws<ArgumentException>(() => Engine.Prefs.Open(Dir.Path, profile));
        Assert.False(Engine.Prefs.IsOpen);
    }

    [Fact]
    public void Profiles_are_separate_files_and_open_twice_is_an_error()
    {
        Engine.Prefs.Open(Dir.Path, "alice");
        Engine.Prefs.SetInt("a", 1);
        // Only one store can be open at a time, even for a different profile; the first has to be
        // closed before "bob" can open.
        Assert.Throws<InvalidOperationException>(() => Engine.Prefs.Open(Dir.Path, "bob"));
        Engine.Prefs.Close();

        Engine.Prefs.Open(Dir.Path, "bob");
        Assert.False(Engine.Prefs.HasKey("a"));
        Assert.True(File.Exists(Path.Combine(Dir.Path, "alice.db")));
    }
}
