namespace Engine;

/// <summary>A profile file that opens as SQLite but is not a preference store this game can read.</summary>
internal sealed class InvalidStoreException(string reason) : Exception(reason);
