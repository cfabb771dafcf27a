using Engine;
using Game.Framework;
using Game.Hall;
using Game.Hall.Dance;

namespace Game.Gallery;

/// <summary>
/// The scene "DanceResult": the dance's result panel as the player sees it after a race, filled
/// with sample rivals (syllable names while Chinese is selected, as in a race) and amounts and
/// the player in third place, for screenshots.
/// </summary>
static class DanceResultGallery
{
    public const string Name = "DanceResult";

    static readonly string[] Rivals = { "Victor", "Stella", "", "Nora Bennett", "Leo" };
    const long SampleBase = 12_500;
    const int PlayerRow = 2;

    /// <summary>The names pool's reading: <c>IsChinese</c> holds while English is selected.</summary>
    static string RivalName(int k) => Game.Common.Language.IsChinese() ? Rivals[k] : Game.Common.RandomName.GetSyllableName(3 + k % 3);

    [Content]
    static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Background = Color.FromBytes(24, 12, 40);
        var ui = DanceResultPanel.Build(DanceUi.CanvasRoot("DanceOverlay", CanvasLayers.DanceOverlay));
        var rank = ui.Find("Rank");
        int n = Rivals.Length;
        for (int k = 0; k < n; k++)
            DanceScene.SetRow(rank, k, k == PlayerRow ? Game.Common.Language.GetStr("Your", false) : RivalName(k), SampleBase * (n - k), k == PlayerRow);
        ui.GameObject.SetActive(true);
    }
}
