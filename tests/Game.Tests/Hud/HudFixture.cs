using System.Globalization;
using Engine;
using Game.Common;
using Game.Tests.Economy;
using Game.Tests.Hall;
using Game.Tests.Sdk;

namespace Game.Tests.Hud;

/// <summary>A fresh hall stage for HUD tests, on an English device, with a local clock the test moves by hand.</summary>
public abstract class HudFixture : EconomyFixture
{
    /// <summary>The local time the HUD sees.</summary>
    protected DateTime Now = new(2026, 12, 30, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The triggers the HUD fires, as requests to the plugin.</summary>
    protected readonly TriggerRecorder Triggers;

    protected HudFixture()
    {
        Triggers = new TriggerRecorder();
        GameApp.RegisterContent();
        Application.SystemLanguage = 10;
        LocalClock.Source = () => Now;
    }

    /// <summary>Builds the hall stage with its HUD and runs its first frame.</summary>
    protected TestHall StartHud(int machines = 4)
    {
        var stage = TestHall.Asleep(machines);
        World.Step();
        return stage;
    }

    protected static GameObject? Find(TestHall stage, string path) => stage.Canvas.Transform.Find(path)?.GameObject;

    protected static bool Shown(TestHall stage, string path) => Find(stage, path) is { ActiveInHierarchy: true };

    protected static string TextAt(TestHall stage, string path) => stage.Canvas.Transform.TextAt(path);

    protected static void Click(TestHall stage, string path) => stage.Canvas.Transform.ClickAt(path);

    /// <summary>Stores "Time" as the moment that many seconds before now.</summary>
    protected void StampAway(double seconds) =>
        Prefs.SetString("Time", (Now - TimeSpan.FromSeconds(seconds)).Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>How often the trigger operation of the event fired.</summary>
    protected int Sent(string eventName) => Triggers.Sent(eventName);

    protected static int Warnings(string containing) =>
        Log.Recent().Count(l => l.Level == LogLevel.Warning && l.Text.Contains(containing, StringComparison.Ordinal));
}
