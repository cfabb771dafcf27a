namespace Engine;

/// <summary>
/// Thrown by <see cref="Prefs.Open"/> when the profile's file cannot be opened at all (its path is a
/// folder, a broken link, too long for the store, or refused by the system). The message is one line.
/// </summary>
public sealed class ProfileUnavailableException(string message, Exception? inner = null) : IOException(message, inner);
