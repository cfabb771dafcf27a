/*
 * Joins the temp path with a random GUID name, so that tests running side by side do not share a
 * folder.
 */
namespace Engine.Tests.Prefs;

/// <summary>A fresh data folder for one test, removed afterwards.</summary>
public sealed class TempDataDir : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor's body, so Path is already set here.
    /// </summary>
    public TempDataDir() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "idh-prefs-" + Guid.NewGuid().ToString("N"));

    public string DatabasePath => System.IO.Path.Combine(Path, "default.db");

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
