using System.Text.Json;
using Engine;
using Game.Framework;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>
/// The full-hall profile that the frame measurements and the benchmarks share
/// (tools/full-hall.json) is a state play reaches: every upgrade and extra upgrade of the first
/// city at its cap, no further, and the tutorial done, so no hint shows while it is measured.
/// </summary>
public sealed class FullHallProfileTests : GameFixture
{
    [Fact]
    public void The_profile_puts_every_upgrade_of_the_first_city_at_its_cap_and_no_hint_shows()
    {
        foreach (var (key, value) in Profile()) PrefsHelper.SetInt(key, value);
        GameApp.Boot();
        World.StepSeconds(8f); // through the loading screen into the hall
        Assert.NotNull(CreateMachines.Inst);

        foreach (var kind in new[] { UpType.Price, UpType.Speed, UpType.Devices })
        {
            var button = BtnUpUI.Inst[kind];
            Assert.Equal(button.Cap, PrefsHelper.GetInt(CityKeys.Of(0, "UpLevel" + kind)));
            Assert.True(button.Transform.Find("Max")!.GameObject.ActiveInHierarchy, $"{kind} is not at its cap");
        }
        Assert.Equal(CreateMachines.Inst!.GetMaxCount(), BtnUpUI.Inst[UpType.Devices].Cap);
        for (int i = 0; i < ExtUpUI.Max; i++) Assert.Equal(ExtUpUI.MaxLevel, ExtUpUI.GetLevel(i));

        var guide = GuideMG.instance!;
        for (int frame = 0; frame < 30 * 60; frame++)
        {
            World.Step();
            var shown = new[] { guide.firstXSBtn?.GameObject, guide.clickUpSpeedXSBtn?.GameObject, guide.skillUpXSBtn, guide.levelUpXSBtn }
                .Where(h => h is { ActiveInHierarchy: true } && (h.GetComponent<CanvasGroup>()?.Alpha ?? 1f) > 0f)
                .Select(h => h!.Name).ToArray();
            Assert.True(shown.Length == 0, $"frame {frame}: a hint shows ({string.Join(", ", shown)})");
        }
    }

    static IEnumerable<(string Key, int Value)> Profile()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "tools", "full-hall.json"))) dir = dir.Parent;
        Assert.True(dir != null, "tools/full-hall.json not found above the test's folder");
        using var profile = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir!.FullName, "tools", "full-hall.json")));
        return profile.RootElement.EnumerateObject().Select(p => (p.Name, p.Value.GetInt32())).ToArray();
    }
}
