using System.Numerics;
using Engine;
using Game.Common;
using Game.Hall.Content;

namespace Game.Hall.Dance;

/// <summary>
/// Builds the scene "Dance": camera and light, the stage with five lanes, the input and name
/// services, the canvas, and the object "World" with <see cref="DanceScene"/> wired to all of it.
/// </summary>
static class DanceSceneBuilder
{
    public const int LaneCount = 5;
    /// <summary>Depth of the lanes in front of the camera, and where the dancers' feet sit on screen.</summary>
    const float Depth = 20f, FeetViewportY = 0.13f, Pitch = 8f;

    static readonly Color[] LaneColors =
    {
        Color.FromBytes(255, 94, 126), Color.FromBytes(255, 190, 60), Color.FromBytes(80, 220, 160),
        Color.FromBytes(70, 170, 255), Color.FromBytes(180, 110, 255),
    };

    public static void Build()
    {
        var camGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.FieldOfView = 45f;
        cam.Background = Color.FromBytes(24, 12, 40);
        camGo.Transform.Position = new Vector3(0, 6f, -20f);
        camGo.Transform.EulerAngles = new Vector3(Pitch, 0, 0);

        var sun = new GameObject("Directional Light");
        var light = sun.AddComponent<Light>();
        light.Intensity = 1f;
        light.Ambient = new Color(0.45f, 0.4f, 0.55f);
        sun.Transform.LocalEulerAngles = new Vector3(40f, -20f, 0f);

        // The lanes split the screen's width evenly; each bar stands above its lane's dancer.
        var laneX = new float[LaneCount];
        var feet = new Vector3[LaneCount];
        for (int i = 0; i < LaneCount; i++)
        {
            laneX[i] = (i + 0.5f) / LaneCount;
            feet[i] = cam.ViewportToWorldPoint(new Vector3(laneX[i], FeetViewportY, Depth));
        }
        // The wall's neon tubes line up with the gaps between the bars, seen across the stage's depth.
        var wallDepth = Depth + DanceStage.WallDistance * MathF.Cos(Pitch * MathUtil.Deg2Rad);
        var tubeX = Enumerable.Range(0, LaneCount + 1)
            .Select(i => cam.ViewportToWorldPoint(new Vector3(i / (float)LaneCount, FeetViewportY, wallDepth)).X).ToArray();
        var lanes = DanceStage.Build(feet, tubeX, LaneColors);
        var flag = DanceStage.PlayerFlag();
        flag.Transform.Position = feet[0];

        new GameObject("InputManager").AddComponent<InputManager>();
        new GameObject("RandomName").AddComponent<RandomName>();
        var ui = DanceUi.Build(laneX, LaneColors);

        var world = new GameObject("World");
        var dance = world.AddComponent<DanceScene>();
        dance.PeoplesTemplates = VisitorBuilder.Looks.Select(l => Assets.Load<GameObject>(DancerBuilder.TemplatePath(l))).OfType<GameObject>().ToArray();
        dance.PlayerFlag = flag;
        dance.Peoples = lanes;
        dance.Progress = ui.Progress;
        dance.UI = ui.UI;
        dance.Cli = ui.Cli;
        dance.TipsUI = ui.TipsUI;
        dance.LoadSceneUI = ui.LoadSceneUI;
        dance.LoadPercent_txt = ui.LoadPercent;
        dance.LoadSlider_img = ui.LoadSlider;
    }
}
