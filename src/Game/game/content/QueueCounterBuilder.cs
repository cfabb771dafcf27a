using System.Numerics;
using Engine;
using Game.UI;
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Content;

/// <summary>The counter over a hall's queue: a small sign on a post with the 3D text that <see cref="QueueCountUI"/> writes.</summary>
static class QueueCounterBuilder
{
    /// <summary>
    /// Across the aisle from the queue, level with its row nearest the camera: from there it hides
    /// no machine and no waiting visitor, the exit path passing behind it.
    /// </summary>
    static readonly Vector3 At = new(1.2f, 0f, HallLayout.QueueFrontZ - 2 * HallLayout.RowGap);

    public static GameObject Build(Transform hall, HallTheme theme)
    {
        var sign = Node(hall, "QueueSign", At);
        Cylinder(sign.Transform, "Post", new Vector3(0, 1.1f, 0.1f), 0.16f, 2.2f, theme.Trim);
        Box(sign.Transform, "Board", new Vector3(0, 2.7f, 0.05f), new Vector3(2.3f, 1.0f, 0.12f), Rgb(20, 10, 30, 235));
        Box(sign.Transform, "Frame", new Vector3(0, 2.7f, 0.1f), new Vector3(2.45f, 1.15f, 0.06f), theme.Neon);
        var counter = Node(sign.Transform, "QueueCount", new Vector3(0, 3.3f, -0.6f)); // clear of the board: the text leans back toward the camera
        var text = counter.AddComponent<TextMesh>();
        text.CharacterSize = 0.75f;
        text.Color = Rgb(255, 230, 90);
        text.Text = "00/01";
        counter.AddComponent<QueueCountUI>();
        return counter;
    }
}
