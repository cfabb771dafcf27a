using System.Numerics;
using Engine;

namespace Game;

/// <summary>A first look at the hall until the real one is built: a floor, a few machines, a camera.</summary>
static class PlaceholderScene
{
    [Content]
    static void Register()
    {
        // A "Game" scene registered earlier wins; this one only fills the gap, so the outcome
        // depends on registration order.
        if (SceneManager.IsRegistered("Game")) return;
        SceneManager.Register("Game", Build);
    }

    static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = new Color(0.16f, 0.1f, 0.22f);
        cam.Transform.Position = new Vector3(0, 9, -11);
        cam.Transform.LookAt(new Vector3(0, 0, 1));

        // Centre height -0.05 with thickness 0.1 puts the floor's top at 0, the level the shapes
        // below stand on.
        Shape("Floor", ShapeKind.Box, new Vector3(0, -0.05f, 2), new Vector3(10, 0.1f, 14), Color.FromBytes(120, 70, 150));
        var colors = new[] { Color.FromBytes(230, 80, 90), Color.FromBytes(250, 190, 60), Color.FromBytes(80, 190, 230), Color.FromBytes(120, 220, 120) };
        // Machines sit at x = -3, -1, 1 and 3; the bound of 4 must not exceed the number of
        // colours.
        for (int i = 0; i < 4; i++)
            Shape("Machine" + i, ShapeKind.Box, new Vector3(-3 + i * 2, 0.8f, 5), new Vector3(1.2f, 1.6f, 1), colors[i]);
        for (int i = 0; i < 5; i++)
            Shape("Visitor" + i, ShapeKind.Capsule, new Vector3(-2 + i, 0.5f, 0), new Vector3(0.5f, 1f, 0.5f), Color.FromBytes(255, 220, 180));
    }

    static void Shape(string name, ShapeKind kind, Vector3 pos, Vector3 size, Color color)
    {
        var go = new GameObject(name);
        go.Transform.Position = pos;
        var s = go.AddComponent<ShapeRenderer>();
        s.Kind = kind;
        s.Size = size;
        s.Color = color;
    }
}
