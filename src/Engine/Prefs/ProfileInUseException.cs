namespace Engine;

/// <summary>Thrown by <see cref="Prefs.Open"/> when another running copy of the game, or another program, holds the profile.</summary>
public sealed class ProfileInUseException : Exception
{
    public ProfileInUseException(string dataDir, string profile, Exception? inner = null)
        : base($"Another program or copy of Idle Dance Hall is already using the profile at {dataDir}", inner)
    {
        DataDir = dataDir;
        Profile = profile;
    }

    /// <summary>Data folder holding the profile.</summary>
    public string DataDir { get; }

    /// <summary>Name of the profile that is in use.</summary>
    public string Profile { get; }
}
