using System.Numerics;
using Engine;
using Game.Common;
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Dance;

/// <summary>
/// The dance scene's world: a stage with one coloured lane per dancer, neon tubes on the back wall
/// in the lanes' colours, the lanes themselves (placeholders inside) and the player's flag.
/// </summary>
static class DanceStage
{
    /// <summary>How much bigger than in the hall the dancers stand, so five fill the portrait screen.</summary>
    public const float DancerScale = 1.75f;
    /// <summary>Height of a dancer's head top above its feet at scale 1.</summary>
    const float FigureHeight = 1.8f;

    /// <summary>How far behind the dancers the back wall stands.</summary>
    public const float WallDistance = 5.7f;

    /// <summary>
    /// Builds the stage for the lanes' feet positions (equal height and depth) and returns the lanes;
    /// <paramref name="tubeX"/> places the wall's neon tubes where they show between the bars.
    /// </summary>
    public static GameObject[] Build(IReadOnlyList<Vector3> feet, IReadOnlyList<float> tubeX, IReadOnlyList<Color> colors)
    {
        float spacing = feet.Count > 1 ? feet[1].X - feet[0].X : 2f;
        float width = spacing * feet.Count + 1.2f;
        var floorAt = new Vector3(0, feet[0].Y, feet[0].Z);

        var stage = new GameObject("Stage");
        stage.Transform.Position = floorAt;
        var s = stage.Transform;
        var floor = Add(s, "Floor", ShapeKind.RoundedBox, new Vector3(0, -0.2f, 2.2f), new Vector3(width, 0.4f, 7.5f), Rgb(58, 28, 92));
        floor.GetComponent<ShapeRenderer>()!.Rounding = 0.1f;
        Box(s, "FrontTrim", new Vector3(0, -0.05f, -1.55f), new Vector3(width, 0.12f, 0.12f), Rgb(255, 94, 180));
        Box(s, "BackWall", new Vector3(0, 5f, WallDistance + 0.3f), new Vector3(width + 6f, 12f, 0.3f), Rgb(36, 16, 62));
        Box(s, "WallTrim", new Vector3(0, 0.1f, WallDistance + 0.1f), new Vector3(width + 6f, 0.2f, 0.2f), Rgb(120, 220, 255));

        var lanes = new GameObject[feet.Count];
        for (int i = 0; i < feet.Count; i++)
        {
            float x = feet[i].X;
            var color = colors[i % colors.Count];
            Box(s, "Lane" + i, new Vector3(x, 0.01f, 2.2f), new Vector3(spacing * 0.82f, 0.02f, 7.4f), Shade(color, 0.45f));
            Cylinder(s, "Pad" + i, new Vector3(x, 0.03f, 0), 1.5f, 0.05f, Shade(color, 0.9f));

            var lane = new GameObject("People" + i);
            lane.Transform.Position = feet[i];
            // The figures face +z; the lane turns them to the camera.
            lane.Transform.EulerAngles = new Vector3(0, 180, 0);
            lane.Transform.LocalScale = new Vector3(DancerScale);
            DancerBuilder.Placeholder(Content.VisitorBuilder.Looks[i % Content.VisitorBuilder.Looks.Length], lane.Transform);
            lanes[i] = lane;
        }
        for (int i = 0; i < tubeX.Count; i++)
            Cylinder(s, "Tube" + i, new Vector3(tubeX[i], 4.5f, WallDistance), 0.16f, 9f, i % 2 == 0 ? Rgb(255, 94, 180) : Rgb(120, 220, 255));
        return lanes;
    }

    /// <summary>The marker under and above the player's dancer: a gold ring, a bobbing arrow and "YOU" (or "你").</summary>
    public static GameObject PlayerFlag()
    {
        var gold = Rgb(255, 206, 58);
        var flag = new GameObject("PlayerFlag");
        var f = flag.Transform;
        Cylinder(f, "Ring", new Vector3(0, 0.06f, 0), 1.9f, 0.04f, gold);
        Cylinder(f, "RingHole", new Vector3(0, 0.07f, 0), 1.55f, 0.04f, Rgb(255, 240, 190));
        var arrow = Node(f, "Arrow", new Vector3(0, FigureHeight * DancerScale + 0.45f, 0));
        arrow.AddComponent<Bob>();
        var a = arrow.Transform;
        Add(a, "Head", ShapeKind.Cone, Vector3.Zero, new Vector3(0.7f, 0.6f, 0.7f), gold, new Vector3(180, 0, 0));
        Cylinder(a, "Stem", new Vector3(0, 0.45f, 0), 0.28f, 0.45f, gold);
        // In front of the stage, under the feet: the bars fill the space above the heads.
        var label = Node(f, "txtYou", new Vector3(0, -0.6f, -1.75f));
        label.AddComponent<ScreenColumn>();
        var text = label.AddComponent<TextMesh>();
        // IsChinese reads true while English is selected; in Chinese the table's word for "Your" marks the player.
        text.Text = Language.IsChinese() ? "YOU" : Language.GetStr("Your", false);
        text.CharacterSize = 0.55f;
        text.FontSize = 72;
        text.Color = gold;
        return flag;
    }
}
