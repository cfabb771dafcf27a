/*
 * Builds four alternative sets of hall decoration under the walls, one per stage of growth.
 * BuildVariants stacks Posters, Neon and Screen by level, so each set repeats the lower levels'
 * shapes. All sets start hidden, and the caller picks from the returned array. Positions come from
 * HallLayout, where a smaller z than BackZ lies further into the room, and most colours come from
 * the theme.
 */
using System.Numerics;
using Engine;
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Content;

/// <summary>
/// The wall decorations a growing hall earns: bare walls, then posters, then neon and a disco
/// ball, then a big screen with spotlights. Each variant is complete on its own.
/// </summary>
static class WallDecor
{
    public static GameObject[] BuildVariants(Transform walls, HallTheme theme)
    {
        var variants = new GameObject[4];
        // Variant 0 stays an empty node and variant 3 gets all three layers. Because the sets
        // repeat each other's shapes in the same places, only one should be active at a time. All
        // four are built at once, so the theme needs at least two MachineBodies even if the screen
        // is never shown.
        for (int v = 0; v < variants.Length; v++)
        {
            var set = Node(walls, "Wall" + v, Vector3.Zero);
            if (v >= 1) Posters(set.Transform, theme);
            if (v >= 2) Neon(set.Transform, theme);
            if (v >= 3) Screen(set.Transform, theme);
            set.SetActive(false);
            variants[v] = set;
        }
        return variants;
    }

    static void Posters(Transform t, HallTheme theme)
    {
        float z = HallLayout.BackZ - 0.04f;
        // One ink per entry of xs: a fifth poster would need a fifth ink, and the % 4 below would
        // have to follow.
        Color[] inks = { theme.Accent, theme.Neon, theme.Trim, theme.MachineBodies[0] };
        float[] xs = { -5.2f, -3.1f, 3.1f, 5.2f };
        for (int i = 0; i < xs.Length; i++)
        {
            float x = xs[i];
            Box(t, "Poster" + i, new Vector3(x, 1.9f, z), new Vector3(1.3f, 1.6f, 0.04f), Rgb(250, 245, 235));
            // Each layer steps towards the room: the paper's front is at z - 0.02, exactly where
            // the art's back begins. Art on the paper's own plane would be buried in it.
            Box(t, "PosterArt" + i, new Vector3(x, 2.0f, z - 0.03f), new Vector3(1.1f, 1.1f, 0.02f), inks[i]);
            Ball(t, "PosterStar" + i, new Vector3(x, 2.0f, z - 0.05f), 0.5f, Shade(inks[(i + 1) % 4], 1.3f));
        }
        for (int s = -1; s <= 1; s += 2)
            for (int i = 0; i < 3; i++)
            {
                float zz = 0.5f + i * 5f;
                // The left wall uses inks 0, 1, 2 and the right wall 2, 3, 0, so facing posters
                // differ.
                Box(t, "SidePoster", new Vector3(s * (HallLayout.HalfWidth - 0.04f), 1.9f, zz), new Vector3(0.04f, 1.4f, 1.1f), inks[(i + (s + 1)) % 4]);
            }
    }

    static void Neon(Transform t, HallTheme theme)
    {
        float top = HallLayout.WallHeight - 0.2f, z = HallLayout.BackZ - 0.06f, hw = HallLayout.HalfWidth - 0.06f;
        Box(t, "NeonBack", new Vector3(0, top, z), new Vector3(hw * 2, 0.1f, 0.06f), theme.Neon);
        Box(t, "NeonBack2", new Vector3(0, 0.45f, z), new Vector3(hw * 2, 0.06f, 0.06f), theme.Accent);
        for (int s = -1; s <= 1; s += 2)
        {
            // The side tubes run from the back wall to 1.2 short of DoorZ. A box is placed by its
            // middle, hence BackZ - len / 2.
            float len = HallLayout.BackZ - (HallLayout.DoorZ + 1.2f);
            Box(t, "NeonSide", new Vector3(s * hw, top, HallLayout.BackZ - len / 2), new Vector3(0.06f, 0.1f, len), theme.Neon);
        }
        var ball = new Vector3(0, 5.2f, 5.5f);
        // The string spans y = 5.3 to 7.5; its lower end is hidden inside the ball, whose top is
        // at 5.7.
        Cylinder(t, "DiscoString", ball + new Vector3(0, 1.2f, 0), 0.03f, 2.2f, Rgb(200, 200, 200));
        Ball(t, "DiscoBall", ball, 1.0f, Rgb(220, 225, 240));
        for (int i = 0; i < 8; i++)
        {
            // Steps of 45 degrees around the ball. The height cycles through -0.2, 0 and 0.2, and
            // the radius of 0.48 leaves the mirrors half sunk in the surface.
            float a = i * MathF.PI / 4;
            Box(t, "Mirror", ball + new Vector3(MathF.Cos(a) * 0.48f, (i % 3 - 1) * 0.2f, MathF.Sin(a) * 0.48f), new Vector3(0.14f, 0.14f, 0.14f), Color.White);
        }
    }

    static void Screen(Transform t, HallTheme theme)
    {
        float z = HallLayout.BackZ - 0.1f;
        Box(t, "ScreenFrame", new Vector3(0, 2.2f, z), new Vector3(4.4f, 2.4f, 0.1f), Rgb(30, 30, 36));
        Color[] pix = { theme.Neon, theme.Accent, theme.Trim, Rgb(255, 255, 255), theme.MachineBodies[1] };
        for (int ix = 0; ix < 8; ix++)
            for (int iy = 0; iy < 4; iy++)
            {
                // Leaves one pixel dark in each column, at row ix % 4: column 1 skips row 1
                // because 3 + 5 = 8. That makes two diagonals, with 24 of the 32 pixels lit.
                if ((ix * 3 + iy * 5) % 4 == 0) continue;
                Box(t, "Pixel", new Vector3(-1.82f + ix * 0.52f, 1.42f + iy * 0.52f, z - 0.07f), new Vector3(0.44f, 0.44f, 0.02f), pix[(ix + iy) % pix.Length]);
            }
        for (int s = -1; s <= 1; s += 2)
        {
            for (int i = 0; i < 3; i++)
            {
                var p = new Vector3(s * (HallLayout.HalfWidth - 0.3f), HallLayout.WallHeight + 0.1f, 1.5f + i * 4.5f);
                Cylinder(t, "LampMount", p, 0.12f, 0.4f, Rgb(50, 50, 60));
                // The factor -s moves each cone towards the middle of the hall and mirrors its
                // tilt, so both rows of lamps point inwards.
                Add(t, "Spotlight", ShapeKind.Cone, p + new Vector3(-s * 0.25f, -0.3f, 0), new Vector3(0.4f, 0.5f, 0.4f), Shade(theme.Neon, 1.2f), new Vector3(0, 0, -s * 140));
            }
            Box(t, "StageSpeaker", new Vector3(s * 3.0f, 0.9f, z - 0.5f), new Vector3(0.9f, 1.8f, 0.8f), Rgb(34, 34, 40));
            // Turned 90 degrees about x so that the flat side faces the room. The speaker's front
            // is at z - 0.9, and the disc, 0.04 thick around z - 0.92, rests right on it.
            Cylinder(t, "Woofer", new Vector3(s * 3.0f, 0.6f, z - 0.92f), 0.6f, 0.04f, Rgb(80, 80, 90), new Vector3(90, 0, 0));
            Cylinder(t, "Tweeter", new Vector3(s * 3.0f, 1.4f, z - 0.92f), 0.3f, 0.04f, Rgb(80, 80, 90), new Vector3(90, 0, 0));
        }
    }
}
