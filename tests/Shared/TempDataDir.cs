/*
 * Creates a folder with a GUID in its name under the temp path, so tests running together do not
 * share data.
 */
namespace Tests.Shared;

/// <summary>A fresh data folder for one test, removed afterwards.</summary>
public sealed class TempDataDir : IDisposable
{
    public TempDataDir(string name = "prefs")
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"idh-{name}-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string DatabasePath => System.IO.Path.Combine(Path, "default.db");

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException stays behind without failing
        // the test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
