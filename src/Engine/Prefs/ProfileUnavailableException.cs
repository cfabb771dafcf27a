namespace Engine;

/// <summary>
/// Thrown by <see cref="Prefs.Open"/> when the profile's file cannot be opened at all (its path is a
/// folder, a broken link or a link loop, too long for the store, or refused by the system), or its
/// lock file is a link. The message is one line.
/// </summary>
public sealed class ProfileUnavailableException : IOException
{
    public ProfileUnavailableException(string message, Exception? inner = null) : base(message, inner) => Reason = message;

    /// <summary>A file of the profile that cannot be opened: the message names its path, and why.</summary>
    public ProfileUnavailableException(string what, string path, string reason, Exception? inner = null)
        : base($"the {what} {path} cannot be opened: {reason}", inner)
    {
        What = what;
        FileName = System.IO.Path.GetFileName(path);
        Reason = reason;
    }

    /// <summary>What the file is ("preference store", "lock file"), or null when the fault is not one file's.</summary>
    public string? What { get; }

    /// <summary>Name of the file in the data folder, or null when the fault is not one file's.</summary>
    public string? FileName { get; }

    /// <summary>Why it cannot be opened, without its path.</summary>
    public string Reason { get; }
}
