/*
 * Furnishes a hall with props in its theme's style. Build makes one node per fixed spot and passes
 * it to the builder for theme.Decor, which adds shapes in coordinates local to that node, with the
 * floor at y = 0. The spot index also travels along, and most builders take their variant or
 * colour from it, so reordering the spots changes which prop stands where. The DJ booth is added
 * last, whatever the style.
 */
using System.Numerics;
using Engine;
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Content;

/// <summary>The props that tell the cities apart: palms, candy, snowmen, jungle plants, palace pillars or neon.</summary>
static class HallDecor
{
    /// <summary>Free spots for props: the front right, the back corners and along the side walls.</summary>
    static readonly Vector3[] Spots =
    {
        new(3.2f, 0, -7.2f), new(5.6f, 0, -5.6f), new(5.9f, 0, -10.0f), new(-6.0f, 0, -10.0f),
        new(-6.1f, 0, 14.0f), new(6.1f, 0, 14.0f), new(6.2f, 0, 1.7f), new(-6.2f, 0, 1.7f), new(6.2f, 0, 7.0f), new(-6.2f, 0, 7.0f),
    };

    public static void Build(Transform hall, HallTheme theme)
    {
        var decor = Node(hall, "Decor", Vector3.Zero).Transform;
        for (int i = 0; i < Spots.Length; i++)
        {
            var prop = Node(decor, "Prop" + i, Spots[i]).Transform;
            // A style with no case here leaves the prop nodes empty; a new DecorStyle needs its
            // own builder and case.
            switch (theme.Decor)
            {
                case DecorStyle.Neon: NeonTotem(prop, theme, i); break;
                case DecorStyle.Beach: Palm(prop, theme, i); break;
                case DecorStyle.Candy: Lollipop(prop, theme, i); break;
                case DecorStyle.Ice: Snowman(prop, theme, i); break;
                case DecorStyle.Jungle: Plant(prop, theme, i); break;
                case DecorStyle.Palace: Pillar(prop, theme, i); break;
            }
        }
        DjBooth(decor, theme);
    }

    static void NeonTotem(Transform t, HallTheme theme, int i)
    {
        Cylinder(t, "Base", new Vector3(0, 0.1f, 0), 0.7f, 0.2f, Rgb(30, 30, 40));
        // Tube and glow swap the theme's two colours on alternate spots: even ones get a Neon tube
        // with an Accent glow.
        Cylinder(t, "Tube", new Vector3(0, 1.3f, 0), 0.16f, 2.4f, i % 2 == 0 ? theme.Neon : theme.Accent);
        Ball(t, "Glow", new Vector3(0, 2.6f, 0), 0.4f, Shade(i % 2 == 0 ? theme.Accent : theme.Neon, 1.3f));
    }

    static void Palm(Transform t, HallTheme theme, int i)
    {
        // Spot 0, at the front right, gets a low beach ball instead of a tall palm.
        if (i == 0)
        {
            Ball(t, "BeachBall", new Vector3(0, 0.35f, 0), 0.7f, Rgb(255, 255, 255));
            // The flattened spheres are 0.72 across against the ball's 0.7, so their rims show
            // 0.01 above its surface as stripes.
            Add(t, "Stripe", ShapeKind.Sphere, new Vector3(0, 0.35f, 0), new Vector3(0.72f, 0.72f, 0.25f), Rgb(255, 80, 80));
            Add(t, "Stripe2", ShapeKind.Sphere, new Vector3(0, 0.35f, 0), new Vector3(0.25f, 0.72f, 0.72f), Rgb(60, 140, 255));
            return;
        }
        Cylinder(t, "Pot", new Vector3(0, 0.25f, 0), 0.7f, 0.5f, theme.Accent);
        // Four segments climb by their own height, 0.55, while shifting, thinning and tilting a
        // little more each time: centres run from y = 0.7 to 2.35, tilts from 0 to -12 degrees.
        for (int k = 0; k < 4; k++)
            Cylinder(t, "Trunk", new Vector3(k * 0.05f, 0.7f + k * 0.55f, 0), 0.26f - k * 0.03f, 0.55f, Rgb(150, 100, 60), new Vector3(0, 0, -k * 4));
        for (int k = 0; k < 5; k++)
        {
            // Five leaves share the full turn. Positions use radians but Node wants degrees, hence
            // the 57.3: k = 1 gives about 1.257 radians and a turn of -72 degrees.
            float a = k * MathF.PI * 2 / 5;
            Add(t, "Leaf", ShapeKind.Sphere, new Vector3(0.2f + MathF.Cos(a) * 0.55f, 2.9f, MathF.Sin(a) * 0.55f), new Vector3(1.1f, 0.12f, 0.4f), Rgb(60, 170, 80), new Vector3(0, -a * 57.3f, -20));
        }
    }

    static void Lollipop(Transform t, HallTheme theme, int i)
    {
        Cylinder(t, "Stick", new Vector3(0, 1.0f, 0), 0.1f, 2.0f, Rgb(255, 255, 255));
        var swirl = new[] { theme.Neon, theme.Accent, Rgb(255, 230, 90) }[i % 3];
        // The three discs are turned so that their height runs along z. Their front faces lie at z
        // = -0.10, -0.13 and -0.16, so each smaller disc shows in front of the larger one.
        Cylinder(t, "Candy", new Vector3(0, 2.3f, 0), 1.1f, 0.2f, swirl, new Vector3(90, 0, 0));
        Cylinder(t, "Swirl", new Vector3(0, 2.3f, -0.02f), 0.7f, 0.22f, Rgb(255, 255, 255), new Vector3(90, 0, 0));
        Cylinder(t, "Core", new Vector3(0, 2.3f, -0.04f), 0.35f, 0.24f, swirl, new Vector3(90, 0, 0));
        // Needs at least four machine colours in the theme, as i % 4 ignores the array's real
        // length.
        Add(t, "Gumdrop", ShapeKind.Cone, new Vector3(0.5f, 0.2f, 0.3f), new Vector3(0.5f, 0.4f, 0.5f), theme.MachineBodies[i % 4]);
    }

    static void Snowman(Transform t, HallTheme theme, int i)
    {
        // Odd spots get a snow-topped pine, even ones the snowman.
        if (i % 2 == 1)
        {
            Add(t, "Pine", ShapeKind.Cone, new Vector3(0, 1.0f, 0), new Vector3(1.3f, 1.6f, 1.3f), Rgb(40, 120, 90));
            Add(t, "Pine2", ShapeKind.Cone, new Vector3(0, 1.9f, 0), new Vector3(0.9f, 1.2f, 0.9f), Rgb(50, 140, 100));
            Add(t, "Snow", ShapeKind.Cone, new Vector3(0, 2.45f, 0), new Vector3(0.45f, 0.4f, 0.45f), Rgb(250, 250, 255));
            Cylinder(t, "Trunk", new Vector3(0, 0.15f, 0), 0.25f, 0.3f, Rgb(110, 80, 60));
            return;
        }
        Ball(t, "Bottom", new Vector3(0, 0.45f, 0), 0.9f, Rgb(250, 250, 255));
        Ball(t, "Middle", new Vector3(0, 1.15f, 0), 0.65f, Rgb(250, 250, 255));
        Ball(t, "Head", new Vector3(0, 1.7f, 0), 0.46f, Rgb(250, 250, 255));
        Add(t, "Nose", ShapeKind.Cone, new Vector3(0, 1.7f, -0.3f), new Vector3(0.1f, 0.25f, 0.1f), Rgb(255, 140, 40), new Vector3(-90, 0, 0));
        Cylinder(t, "Hat", new Vector3(0, 2.05f, 0), 0.32f, 0.35f, Rgb(30, 30, 40));
        Cylinder(t, "Brim", new Vector3(0, 1.9f, 0), 0.5f, 0.04f, Rgb(30, 30, 40));
        Box(t, "Scarf", new Vector3(0, 1.45f, 0), new Vector3(0.55f, 0.1f, 0.55f), theme.Accent);
    }

    static void Plant(Transform t, HallTheme theme, int i)
    {
        // Spots 2, 5 and 8 get bamboo, the others a potted plant.
        if (i % 3 == 2)
        {
            // Each cane is 0.2 taller than the last and its centre 0.1 higher, which keeps all
            // three feet at y = 0.
            for (int k = 0; k < 3; k++)
                Cylinder(t, "Bamboo", new Vector3(-0.25f + k * 0.25f, 1.2f + k * 0.1f, (k % 2) * 0.15f), 0.14f, 2.4f + k * 0.2f, Rgb(140, 190, 80));
            return;
        }
        Cylinder(t, "Pot", new Vector3(0, 0.3f, 0), 0.8f, 0.6f, Rgb(170, 100, 60));
        for (int k = 0; k < 6; k++)
        {
            // Leaves stand 60 degrees apart, alternating between heights 1.0 and 1.3 so that
            // neighbours overlap less.
            float a = k * MathF.PI / 3;
            Add(t, "Leaf", ShapeKind.Sphere, new Vector3(MathF.Cos(a) * 0.35f, 1.0f + (k % 2) * 0.3f, MathF.Sin(a) * 0.35f), new Vector3(0.9f, 0.18f, 0.4f), Rgb(40 + k * 10, 150 + k * 8, 60), new Vector3(0, -a * 57.3f, 35));
        }
        Ball(t, "Flower", new Vector3(0, 1.55f, 0), 0.3f, theme.Accent);
    }

    static void Pillar(Transform t, HallTheme theme, int i)
    {
        // Plinth, column and capital meet exactly at y = 0.3 and 2.9; changing one height means
        // moving the parts above it.
        Box(t, "Plinth", new Vector3(0, 0.15f, 0), new Vector3(0.8f, 0.3f, 0.8f), theme.Trim);
        Cylinder(t, "Column", new Vector3(0, 1.6f, 0), 0.55f, 2.6f, Rgb(250, 240, 220));
        Box(t, "Capital", new Vector3(0, 3.0f, 0), new Vector3(0.8f, 0.2f, 0.8f), theme.Trim);
        if (i % 2 == 0) Ball(t, "Orb", new Vector3(0, 3.35f, 0), 0.45f, theme.Neon);
    }

    /// <summary>A DJ booth at the back left where the 28th machine spot would be.</summary>
    static void DjBooth(Transform decor, HallTheme theme)
    {
        // Index 27 is column 3, row 6, or (-4.65, 0, 13.4). It is free only while MaxMachines
        // stays at 27, since machines then use indices 0 to 26.
        var booth = Node(decor, "DjBooth", HallLayout.MachineSpot(27)).Transform;
        Box(booth, "Desk", new Vector3(0, 0.55f, 0), new Vector3(1.8f, 1.1f, 0.8f), Rgb(36, 34, 44));
        Box(booth, "DeskFront", new Vector3(0, 0.55f, -0.41f), new Vector3(1.6f, 0.5f, 0.02f), theme.Neon);
        Cylinder(booth, "DeckL", new Vector3(-0.45f, 1.13f, 0), 0.5f, 0.05f, Rgb(20, 20, 20));
        Cylinder(booth, "DeckR", new Vector3(0.45f, 1.13f, 0), 0.5f, 0.05f, Rgb(20, 20, 20));
        Ball(booth, "DjHead", new Vector3(0, 1.75f, 0.45f), 0.45f, Rgb(230, 190, 150));
        Add(booth, "DjBody", ShapeKind.Capsule, new Vector3(0, 1.25f, 0.45f), new Vector3(0.45f, 0.7f, 0.35f), theme.Accent);
        Box(booth, "Headphones", new Vector3(0, 1.85f, 0.45f), new Vector3(0.52f, 0.12f, 0.12f), Rgb(30, 30, 30));
    }
}
