/*
 * Carries a run from arguments to exit code, each stage returning early with its own code when it
 * fails. Bad arguments, help and a missing display are settled before anything touches the disk.
 * Then the data folder and log are opened, the signal handlers registered and the store opened,
 * and a host runs the game until it ends. The finally block closes the store before the log, so
 * the log's last line can give the exit code.
 */
using Engine;

namespace Desktop;

/// <summary>Entry point: parses the command line, opens the store and runs a window or the headless host.</summary>
public static class Program
{
    /// <summary>The one-line error for a data folder that cannot be used.</summary>
    public static string FolderError(string dataDir, string reason) => $"cannot use the data folder '{Shortened(dataDir)}': {reason}";

    /// <summary>Longest path the one-line errors show whole; a longer one keeps its start and its end.</summary>
    public const int LongestShownPath = 160;

    /// <summary>
    /// With the limit at 160, a longer path becomes its first 80 characters, the ellipsis and its
    /// last 79, which is 160 again.
    /// </summary>
    static string Shortened(string path) =>
        path.Length <= LongestShownPath ? path : $"{path[..(LongestShownPath / 2)]}…{path[^(LongestShownPath / 2 - 1)..]}";

    public static int Main(string[] args)
    {
        var options = Options.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine("IdleDanceHall: " + error);
            Console.Error.WriteLine(Options.Usage);
            return ExitCodes.BadArguments;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return ExitCodes.Ok;
        }
        if (!options.Headless && !DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine("IdleDanceHall: no display found (DISPLAY and WAYLAND_DISPLAY are unset); run with --headless to play without a window");
            return ExitCodes.NoWindow;
        }

        var dataDir = DataPaths.Resolve(options.DataDir);
        try
        {
            Directory.CreateDirectory(dataDir);
            Log.OpenFile(Path.Combine(dataDir, "game.log"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("IdleDanceHall: " + FolderError(dataDir, e.Message));
            return ExitCodes.Folder;
        }
        Application.DataPath = dataDir;
        // Declared outside the try, so it is disposed after the finally block, which still reads
        // Received.
        using var stopSignals = StopSignals.Register();
        Log.Info($"Idle Dance Hall starting, data in {dataDir}");
        // Holds Failed until a path below replaces it, so a finally block reached through another
        // kind of exception does not log success.
        int exit = ExitCodes.Failed;

        try
        {
            if (!StoreSetup.Open(dataDir, out var storeError, out int storeExit))
            {
                Console.Error.WriteLine("IdleDanceHall: " + storeError);
                // Assigning within the return sets exit before the finally block logs it.
                return exit = storeExit;
            }
            var start = new Game.StartOptions { Seed = options.Seed, Scene = options.Scene, Testers = options.Testers };
            GameHost host = options.Headless ? new HeadlessHost { MaxFrames = options.Frames } : new DesktopHost(options);
            exit = host.Run(() => Game.GameApp.Start(start));
            if (options.Headless) Log.Info($"Headless run ended after {host.FramesRun} frames");
            return exit;
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine("IdleDanceHall: " + e.Message);
            return exit = ExitCodes.BadArguments;
        }
        finally
        {
            // Also runs when Open returned false, since that return leaves through this block.
            StoreSetup.Close();
            string cause = stopSignals.Received is { } signal ? $" on {signal}" : "";
            Log.Info($"Idle Dance Hall stopped{cause} (exit code {exit})");
            Log.CloseFile();
        }
    }
}
