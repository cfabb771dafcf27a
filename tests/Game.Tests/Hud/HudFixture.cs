using System.Globalization;
using Engine;
using Game.Common;
using Game.Tests.Economy;

namespace Game.Tests.Hud;

/// <summary>A fresh hall stage for HUD tests, on an English device, with a local clock the test moves by hand.</summary>
public abstract class HudFixture : EconomyFixture
{
    /// <summary>The local time the HUD sees.</summary>
    protected DateTime Now = new(2026, 12, 30, 12, 0, 0, DateTimeKind.Local);

    protected HudFixture()
    {
        GameApp.RegisterContent();
        Application.SystemLanguage = 10;
        LocalClock.Source = () => Now;
    }

    /// <summary>Builds the hall stage with its HUD and runs its first frame.</summary>
    protected HallStage StartHud(int machines = 4)
    {
        var stage = new HallStage(machines);
        World.Step();
        return stage;
    }

    protected static GameObject? Find(HallStage stage, string path) => stage.Canvas.Transform.Find(path)?.GameObject;

    protected static bool Shown(HallStage stage, string path) => Find(stage, path) is { ActiveInHierarchy: true };

    protected static string TextAt(HallStage stage, string path) => Find(stage, path)!.GetComponent<Text>()!.Value;

    protected static void Click(HallStage stage, string path) => Find(stage, path)!.GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>Stores "Time" as the moment that many seconds before now.</summary>
    protected void StampAway(double seconds) =>
        Prefs.SetString("Time", (Now - TimeSpan.FromSeconds(seconds)).Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>How often the trigger operation of the event fired (no ads manager runs here, so each is logged as not sent).</summary>
    protected static int Sent(string eventName) =>
        Log.Recent().Count(l => l.Text.StartsWith("trigger " + eventName + " ", StringComparison.Ordinal));

    protected static int Warnings(string containing) =>
        Log.Recent().Count(l => l.Level == LogLevel.Warning && l.Text.Contains(containing, StringComparison.Ordinal));
}
