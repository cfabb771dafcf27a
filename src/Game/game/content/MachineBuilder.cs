/*
 * Assembles a vending, capsule, gift or dance machine as a tree of primitive shapes. Build creates
 * the named root, its "Machine" body and the "Point" marker, picks the body colour from the theme,
 * then hands the body to the method for the requested kind. Those methods only add children in
 * body coordinates, with the floor at y = 0 and the front toward -z. Details are layered by small
 * steps in z, so moving a cabinet face means moving what is mounted on it.
 */
using System.Numerics;
using Engine;
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Content;

/// <summary>
/// Builds the machines out of shapes. A machine faces -z (the camera); its "Machine/Point" is the
/// spot in front of it where a visitor stands, facing the machine.
/// </summary>
static class MachineBuilder
{
    /// <summary>
    /// The alpha of 90 out of 255 lets the capsules and gifts inside show through.
    /// </summary>
    static readonly Color Glass = Rgb(170, 225, 255, 90);
    static readonly Color DarkGlass = Rgb(30, 40, 70);
    static readonly Color Metal = Rgb(190, 196, 210);
    static readonly Color Black = Rgb(24, 22, 30);
    static readonly Color White = Rgb(250, 250, 250);
    /// <summary>
    /// Shared palette for drinks, buttons, capsules and gifts. Most lookups wrap by its length, but
    /// the drinks machine's buttons read entries 0 to 2 directly, so keep at least three.
    /// </summary>
    static readonly Color[] Candy =
    {
        Rgb(255, 80, 90), Rgb(80, 200, 255), Rgb(255, 220, 60), Rgb(120, 230, 120), Rgb(255, 140, 220), Rgb(255, 150, 50),
    };

    /// <summary>
    /// The variant shifts the colours of drinks and capsules; the other two kinds ignore it. It
    /// must not be negative, since % keeps the sign and could give an index below zero.
    /// </summary>
    public static GameObject Build(Transform parent, MachineKind kind, Vector3 spot, HallTheme theme, int variant)
    {
        // The kind's enum name becomes part of the object name, as in "BeverageMachine", so
        // renaming an enum member renames the object.
        var root = Node(parent, kind + "Machine", spot);
        root.Tag = CreatePeoples.FreeTag;
        var body = Node(root.Transform, "Machine", Vector3.Zero);
        Node(body.Transform, "Point", new Vector3(0, 0, -HallLayout.PointDepth));
        // Wraps when a theme has fewer colours than there are kinds; with four, each kind has its
        // own.
        var color = theme.MachineBodies[(int)kind % theme.MachineBodies.Length];
        switch (kind)
        {
            case MachineKind.Beverage: Beverage(body.Transform, color, theme, variant); break;
            case MachineKind.Gashapon: Gashapon(body.Transform, color, variant); break;
            case MachineKind.Giftbox: Giftbox(body.Transform, color, theme); break;
            case MachineKind.Dance: Dance(body.Transform, color, theme); break;
        }
        return root;
    }

    /// <summary>A word on a machine's top sign, so its kind reads at a glance.</summary>
    static void Label(Transform t, string word, Vector3 pos, Color color)
    {
        var text = Node(t, "Label", pos).AddComponent<TextMesh>();
        text.Text = word;
        text.CharacterSize = 0.3f;
        text.FontSize = 48;
        text.Color = color;
    }

    /// <summary>A drinks vending machine: tall cabinet, window with rows of bottles and cans, a lit sign.</summary>
    static void Beverage(Transform t, Color color, HallTheme theme, int variant)
    {
        Box(t, "Cabinet", new Vector3(0, 1.15f, 0), new Vector3(1.5f, 2.3f, 0.8f), color);
        Box(t, "Sign", new Vector3(0, 2.42f, -0.02f), new Vector3(1.54f, 0.34f, 0.86f), Shade(theme.Neon, 1.3f));
        // The sign's front face is at z = -0.45, so the text floats 0.05 before it.
        Label(t, "DRINKS", new Vector3(0, 2.42f, -0.5f), color);
        Box(t, "Window", new Vector3(-0.18f, 1.38f, -0.41f), new Vector3(1.0f, 1.34f, 0.02f), DarkGlass);
        for (int row = 0; row < 3; row++)
        {
            // Rows sit at y = 0.86, 1.31 and 1.76; shelf, cans, bottles and caps are all placed
            // relative to this.
            float y = 0.86f + row * 0.45f;
            Box(t, "Shelf" + row, new Vector3(-0.18f, y - 0.17f, -0.42f), new Vector3(0.96f, 0.03f, 0.04f), Metal);
            for (int col = 0; col < 3; col++)
            {
                // Numbers the drinks 0 to 8 and shifts them by the variant: row 2, column 1,
                // variant 2 gives 9 % 6 = 3, the green entry.
                var drink = Candy[(row * 3 + col + variant) % Candy.Length];
                float x = -0.5f + col * 0.32f;
                // A checkerboard of five cans and four bottles.
                if ((row + col) % 2 == 0)
                {
                    Cylinder(t, "Can", new Vector3(x, y - 0.03f, -0.44f), 0.2f, 0.26f, drink);
                }
                else
                {
                    Cylinder(t, "Bottle", new Vector3(x, y - 0.03f, -0.44f), 0.16f, 0.28f, drink);
                    // The bottle ends at y + 0.11, exactly where the cap begins.
                    Cylinder(t, "Cap", new Vector3(x, y + 0.15f, -0.44f), 0.08f, 0.08f, White);
                }
            }
        }
        Box(t, "Panel", new Vector3(0.53f, 1.45f, -0.41f), new Vector3(0.3f, 1.0f, 0.02f), Shade(color, 1.35f));
        for (int i = 0; i < 3; i++)
            Box(t, "Button" + i, new Vector3(0.53f, 1.75f - i * 0.2f, -0.43f), new Vector3(0.14f, 0.1f, 0.03f), Candy[i]);
        Box(t, "CoinSlot", new Vector3(0.53f, 1.12f, -0.43f), new Vector3(0.06f, 0.16f, 0.03f), Black);
        Box(t, "Tray", new Vector3(-0.18f, 0.32f, -0.42f), new Vector3(0.9f, 0.24f, 0.04f), Black);
    }

    /// <summary>A capsule-toy machine: a glass globe full of coloured capsules on a base with a big turning knob.</summary>
    static void Gashapon(Transform t, Color color, int variant)
    {
        Box(t, "Base", new Vector3(0, 0.55f, 0), new Vector3(1.15f, 1.1f, 0.95f), color);
        Box(t, "Plate", new Vector3(0, 0.62f, -0.48f), new Vector3(0.82f, 0.62f, 0.02f), White);
        // Turned 90 degrees about x so that the round face looks at the visitor; the handle lies
        // across it, slightly nearer the front.
        Cylinder(t, "Knob", new Vector3(0, 0.7f, -0.53f), 0.36f, 0.1f, Metal, new Vector3(90, 0, 0));
        Box(t, "Handle", new Vector3(0, 0.7f, -0.6f), new Vector3(0.42f, 0.08f, 0.06f), Shade(color, 0.7f), new Vector3(0, 0, 30));
        Box(t, "Chute", new Vector3(0, 0.22f, -0.48f), new Vector3(0.38f, 0.22f, 0.04f), Black);
        Cylinder(t, "Collar", new Vector3(0, 1.14f, 0), 1.0f, 0.1f, Shade(color, 0.75f));
        for (int i = 0; i < 11; i++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, scatter the capsules around the axis
            // without lining them up.
            float a = i * 2.4f;
            // The first six form a wide lower layer and the other five a narrow upper one. Capsule
            // 7 gets radius 0.15 and height 1.64 + 0.05 = 1.69. Larger radii could push capsules
            // through the globe, whose own radius is 0.56.
            float r = i < 6 ? 0.3f : 0.15f;
            float y = i < 6 ? 1.38f : 1.64f;
            Ball(t, "Capsule" + i, new Vector3(MathF.Cos(a) * r, y + (i % 3) * 0.05f, MathF.Sin(a) * r), 0.26f, Candy[(i + variant) % Candy.Length]);
        }
        Ball(t, "Globe", new Vector3(0, 1.62f, 0), 1.12f, Glass);
        Cylinder(t, "Cap", new Vector3(0, 2.2f, 0), 0.5f, 0.14f, color);
        Ball(t, "Top", new Vector3(0, 2.32f, 0), 0.2f, White);
    }

    /// <summary>A gift-box prize machine: a glass case of wrapped gifts with a claw, and a huge gift on its roof.</summary>
    static void Giftbox(Transform t, Color color, HallTheme theme)
    {
        Box(t, "Cabinet", new Vector3(0, 0.5f, 0), new Vector3(1.5f, 1.0f, 0.95f), color);
        Box(t, "Console", new Vector3(0, 1.04f, -0.3f), new Vector3(1.44f, 0.12f, 0.5f), Shade(color, 0.7f), new Vector3(-12, 0, 0));
        Cylinder(t, "Stick", new Vector3(-0.3f, 1.2f, -0.35f), 0.05f, 0.24f, Black);
        Ball(t, "StickKnob", new Vector3(-0.3f, 1.34f, -0.35f), 0.13f, Rgb(255, 60, 60));
        Cylinder(t, "Press", new Vector3(0.3f, 1.12f, -0.35f), 0.16f, 0.07f, Rgb(255, 220, 60));
        for (int i = 0; i < 5; i++)
        {
            var gift = Candy[(i * 2 + 1) % Candy.Length];
            // Three gifts fill the bottom layer and two the next, 0.28 higher, which clears the
            // box height of 0.26. Gift 4 lands at (0, 1.50, 0.05).
            var p = new Vector3(-0.45f + (i % 3) * 0.45f, 1.22f + (i / 3) * 0.28f, 0.05f + (i % 2) * 0.15f);
            Box(t, "Gift" + i, p, new Vector3(0.3f, 0.26f, 0.3f), gift);
            // Slightly taller and deeper than the gift, so the band stands out from its faces
            // instead of being buried in them.
            Box(t, "Ribbon" + i, p, new Vector3(0.07f, 0.27f, 0.31f), White);
        }
        Box(t, "Case", new Vector3(0, 1.65f, 0.05f), new Vector3(1.4f, 1.2f, 0.8f), Glass);
        // Bit-like counting over the corners: i % 2 picks left or right, i < 2 picks front. The
        // offsets match the edges of the glass case, so resize both together.
        for (int i = 0; i < 4; i++)
            Box(t, "Post" + i, new Vector3(i % 2 == 0 ? -0.7f : 0.7f, 1.65f, i < 2 ? -0.35f : 0.45f), new Vector3(0.08f, 1.2f, 0.08f), Shade(color, 0.75f));
        Box(t, "Roof", new Vector3(0, 2.32f, 0.05f), new Vector3(1.5f, 0.16f, 0.92f), color);
        Cylinder(t, "ClawRope", new Vector3(0.15f, 2.0f, 0.05f), 0.03f, 0.5f, Metal);
        // Flipped by 180 degrees so that the cone's tip points down at the gifts.
        Add(t, "Claw", ShapeKind.Cone, new Vector3(0.15f, 1.72f, 0.05f), new Vector3(0.22f, 0.16f, 0.22f), Metal, new Vector3(180, 0, 0));
        Box(t, "BigGift", new Vector3(0, 2.7f, 0.05f), new Vector3(0.62f, 0.58f, 0.62f), theme.Accent);
        Box(t, "BigRibbonX", new Vector3(0, 2.7f, 0.05f), new Vector3(0.64f, 0.59f, 0.13f), Rgb(255, 225, 80));
        Box(t, "BigRibbonZ", new Vector3(0, 2.7f, 0.05f), new Vector3(0.13f, 0.59f, 0.64f), Rgb(255, 225, 80));
        Ball(t, "BowL", new Vector3(-0.13f, 3.04f, 0.05f), 0.22f, Rgb(255, 225, 80));
        Ball(t, "BowR", new Vector3(0.13f, 3.04f, 0.05f), 0.22f, Rgb(255, 225, 80));
    }

    /// <summary>A dance machine: a cabinet with a screen and speakers, and a four-arrow dance pad in front.</summary>
    static void Dance(Transform t, Color color, HallTheme theme)
    {
        Box(t, "Cabinet", new Vector3(0, 1.2f, 0.15f), new Vector3(1.7f, 2.4f, 0.55f), color);
        Box(t, "Screen", new Vector3(0, 1.62f, -0.135f), new Vector3(1.24f, 0.84f, 0.02f), Rgb(20, 18, 40));
        // Used for both the notes on the screen and the pad's arrows, in the order up, down, left,
        // right, so each lane matches a pad by colour.
        var arrows = new[] { Rgb(255, 80, 160), Rgb(80, 170, 255), Rgb(90, 230, 120), Rgb(255, 210, 60) };
        for (int i = 0; i < 4; i++)
        {
            // Screen, lanes and notes step toward the visitor at z = -0.135, -0.15 and -0.16,
            // which keeps the notes on top.
            Box(t, "Lane" + i, new Vector3(-0.42f + i * 0.28f, 1.62f, -0.15f), new Vector3(0.04f, 0.78f, 0.01f), Rgb(60, 55, 100));
            Box(t, "Note" + i, new Vector3(-0.42f + i * 0.28f, 1.35f + (i % 3) * 0.18f, -0.16f), new Vector3(0.2f, 0.1f, 0.01f), arrows[i]);
        }
        // s takes the values -1 and 1, mirroring the parts to the left and right.
        for (int s = -1; s <= 1; s += 2)
        {
            Cylinder(t, "Speaker", new Vector3(s * 0.55f, 0.62f, -0.14f), 0.42f, 0.04f, Rgb(40, 40, 50), new Vector3(90, 0, 0));
            Cylinder(t, "Cone", new Vector3(s * 0.55f, 0.62f, -0.17f), 0.2f, 0.03f, Metal, new Vector3(90, 0, 0));
        }
        Box(t, "Marquee", new Vector3(0, 2.52f, 0.08f), new Vector3(1.8f, 0.28f, 0.7f), Shade(theme.Neon, 1.2f));
        Label(t, "DANCE", new Vector3(0, 2.52f, -0.3f), Shade(color, 0.6f));
        // Centred at z = -1.0, where "Point" puts the visitor; a new PointDepth would need the pad
        // moved as well. Its front edge at -1.6 stays just short of the walking lane at -1.65.
        Box(t, "Pad", new Vector3(0, 0.05f, -1.0f), new Vector3(1.5f, 0.1f, 1.2f), Rgb(70, 72, 90));
        // Up is the arrow nearest the cabinet because the dancer faces the screen.
        Box(t, "PadUp", new Vector3(0, 0.11f, -0.62f), new Vector3(0.38f, 0.04f, 0.34f), arrows[0]);
        Box(t, "PadDown", new Vector3(0, 0.11f, -1.38f), new Vector3(0.38f, 0.04f, 0.34f), arrows[1]);
        Box(t, "PadLeft", new Vector3(-0.48f, 0.11f, -1.0f), new Vector3(0.34f, 0.04f, 0.38f), arrows[2]);
        Box(t, "PadRight", new Vector3(0.48f, 0.11f, -1.0f), new Vector3(0.34f, 0.04f, 0.38f), arrows[3]);
        for (int s = -1; s <= 1; s += 2)
        {
            // At x = 0.8 the posts stand just outside the pad, whose half width is 0.75.
            Cylinder(t, "RailPost", new Vector3(s * 0.8f, 0.45f, -1.4f), 0.06f, 0.9f, Metal);
            Box(t, "Rail", new Vector3(s * 0.8f, 0.9f, -0.95f), new Vector3(0.06f, 0.06f, 0.9f), Metal);
        }
    }
}
