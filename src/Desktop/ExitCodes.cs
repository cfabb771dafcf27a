namespace Desktop;

/// <summary>How a run of the program ended, as its exit code.</summary>
public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>An error nothing else names ended the run (what the stop line says until a code is known).</summary>
    public const int Failed = 1;

    /// <summary>The command line (or a scene it names) is not understood.</summary>
    public const int BadArguments = 2;

    /// <summary>No display, or the window could not be opened.</summary>
    public const int NoWindow = 3;

    /// <summary>The data folder (or a file in it) cannot be used.</summary>
    public const int Folder = 4;

    /// <summary>Another copy of the game, or another program, holds the profile.</summary>
    public const int ProfileInUse = 5;

    /// <summary>The screenshot could not be written.</summary>
    public const int Screenshot = 6;
}
