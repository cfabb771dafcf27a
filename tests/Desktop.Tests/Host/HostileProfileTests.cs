using Engine;
using Tests.Shared;

namespace Desktop.Tests.Host;

/// <summary>The real program on an edited profile whose levels once made the hall's first frame endless.</summary>
public sealed class HostileProfileTests : IDisposable
{
    readonly TempDataDir data = new("hostile");

    string dir => data.Path;

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_hall_with_huge_stored_levels_keeps_running_frames_and_stops_on_the_first_SIGTERM()
    {
        if (!OperatingSystem.IsLinux()) return;
        Prefs.Open(dir);
        Prefs.SetInt("0ExtUpUI0", 100_000);
        Prefs.SetInt("0UpLevelDevices", 1_000_000_000);
        Prefs.EndFrame();
        Prefs.Close();
        string log = Path.Combine(dir, "game.log");
        using var game = GameProcess.Start("--headless", "--data-dir", dir);
        // The hall is up and its HUD has asked the plugin about the dance offer.
        GameProcess.WaitForText(log, "\"event\":\"dance_appear\"");

        game.Signal(15);

        Assert.Equal(0, game.WaitForExit());
        string text = GameProcess.ReadShared(log);
        Assert.Contains("Idle Dance Hall stopped on SIGTERM (exit code 0)", text);
        Assert.Contains("Stored \"0ExtUpUI0\" holds 100000, which is out of range; the default is used", text);
        Assert.Contains("Stored \"0UpLevelDevices\" holds 1000000000, which is out of range; the default is used", text);
    }
}
