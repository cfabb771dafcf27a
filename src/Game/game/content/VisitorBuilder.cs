/*
 * Turns a VisitorLook into a hierarchy of simple shapes, placed through the helpers of Shapes.
 * BuildFigure makes the pivots Body, LegL, LegR, ArmL, ArmR and Head, hangs the visible shapes
 * below them and leaves the headwear to Hair. Build starts from that figure and adds the visit's
 * behaviour, the animator and the rig. The dance scene reads the same Looks for its dancers, so a
 * change to the table shows there too.
 */
using System.Numerics;
using Engine;
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Content;

/// <summary>
/// Builds a visitor: a little character of shapes with pivots at the hips, shoulders and neck,
/// posed by a rig from its animator, and carrying the visit's state machine.
/// </summary>
static class VisitorBuilder
{
    /// <summary>
    /// Order matters on the dance stage, where lane i takes its placeholder from Looks[i %
    /// Looks.Length]; with five looks and five lanes each look appears once. A look's name also
    /// becomes the name of its figure's root object.
    /// </summary>
    public static readonly VisitorLook[] Looks =
    {
        new("Visitor0", Rgb(255, 214, 180), Rgb(240, 70, 90), Rgb(50, 60, 110), Rgb(60, 40, 30), Rgb(250, 250, 250), HairStyle.Short),
        new("Visitor1", Rgb(230, 180, 140), Rgb(60, 170, 250), Rgb(240, 240, 240), Rgb(250, 200, 70), Rgb(240, 80, 120), HairStyle.Ponytail),
        new("Visitor2", Rgb(150, 100, 70), Rgb(255, 200, 50), Rgb(40, 40, 50), Rgb(240, 60, 60), Rgb(40, 40, 40), HairStyle.Cap),
        new("Visitor3", Rgb(255, 224, 200), Rgb(150, 90, 230), Rgb(90, 200, 170), Rgb(30, 30, 40), Rgb(255, 255, 255), HairStyle.Bun),
        new("Visitor4", Rgb(200, 150, 110), Rgb(100, 220, 120), Rgb(120, 80, 50), Rgb(130, 70, 200), Rgb(255, 200, 60), HairStyle.Spiky),
    };

    /// <summary>
    /// The figure is built first so that the components join a hierarchy that already has its
    /// pivots. The rig goes on last, after the animator it takes its pose from.
    /// </summary>
    public static GameObject Build(VisitorLook look)
    {
        var root = BuildFigure(look);
        root.AddComponent<PeopleAI>();
        root.AddComponent<Animator>().Controller = VisitorAnimation.Controller;
        root.AddComponent<CharacterRig>();
        return root;
    }

    /// <summary>The character's shapes and pivots alone, without the visit's behaviour or its animator.</summary>
    public static GameObject BuildFigure(VisitorLook look)
    {
        var root = new GameObject(look.Name);
        // Everything hangs from the hips so that a jump lifts the whole character.
        var body = Node(root.Transform, "Body", new Vector3(0, 0.5f, 0));
        var b = body.Transform;
        // s takes only the values -1 and 1, so the body runs once per side: LegL at x = -0.1, then
        // LegR at x = 0.1.
        for (int s = -1; s <= 1; s += 2)
        {
            var leg = Node(b, s < 0 ? "LegL" : "LegR", new Vector3(s * 0.1f, 0f, 0));
            Add(leg.Transform, "Leg", ShapeKind.Capsule, new Vector3(0, -0.24f, 0), new Vector3(0.17f, 0.5f, 0.17f), look.Pants);
            // The sole lies at 0.5 - 0.46 - 0.045 = -0.005, practically at the root's own height,
            // so placing the root on a floor stands the character on it. Changing the leg's length
            // means changing Body's height of 0.5 as well.
            Box(leg.Transform, "Shoe", new Vector3(0, -0.46f, 0.04f), new Vector3(0.17f, 0.09f, 0.26f), look.Shoes);
        }
        Add(b, "Torso", ShapeKind.Capsule, new Vector3(0, 0.26f, 0), new Vector3(0.42f, 0.56f, 0.3f), look.Shirt);
        Box(b, "Belt", new Vector3(0, 0.04f, 0), new Vector3(0.38f, 0.07f, 0.27f), look.Pants);
        for (int s = -1; s <= 1; s += 2)
        {
            // The pivot sits at the shoulder and the shapes hang below it at negative y, so
            // turning this one node swings sleeve, arm and hand together. The sleeve is wider than
            // the arm (0.14 against 0.11) and hides its upper end.
            var arm = Node(b, s < 0 ? "ArmL" : "ArmR", new Vector3(s * 0.27f, 0.46f, 0));
            Add(arm.Transform, "Sleeve", ShapeKind.Capsule, new Vector3(0, -0.1f, 0), new Vector3(0.14f, 0.24f, 0.14f), look.Shirt);
            Add(arm.Transform, "Arm", ShapeKind.Capsule, new Vector3(0, -0.26f, 0), new Vector3(0.11f, 0.26f, 0.11f), look.Skin);
            Ball(arm.Transform, "Hand", new Vector3(0, -0.4f, 0), 0.12f, look.Skin);
        }

        var head = Node(b, "Head", new Vector3(0, 0.58f, 0));
        var h = head.Transform;
        Ball(h, "Face", new Vector3(0, 0.2f, 0), 0.46f, look.Skin);
        // Eyes, mouth and cheeks sit at positive z, which makes +z the figure's front. The eye's
        // centre is about 0.22 from the face's centre, just inside its radius of 0.23, so only
        // part of the ball shows.
        Ball(h, "EyeL", new Vector3(-0.09f, 0.23f, 0.2f), 0.07f, Rgb(30, 30, 40));
        Ball(h, "EyeR", new Vector3(0.09f, 0.23f, 0.2f), 0.07f, Rgb(30, 30, 40));
        Box(h, "Mouth", new Vector3(0, 0.1f, 0.21f), new Vector3(0.1f, 0.03f, 0.02f), Rgb(200, 70, 80));
        // The blush is mixed into the skin here rather than drawn see-through: it only ever shows over the face.
        var blush = Color.Lerp(look.Skin, Rgb(255, 150, 160), 200f / 255f);
        // For Visitor0 the mix is about 78% blush: skin (255, 214, 180) becomes roughly (255, 164,
        // 164).
        Ball(h, "CheekL", new Vector3(-0.15f, 0.14f, 0.16f), 0.08f, blush);
        Ball(h, "CheekR", new Vector3(0.15f, 0.14f, 0.16f), 0.08f, blush);
        Hair(h, look);
        return root;
    }

    /// <summary>
    /// Positions are relative to the Head pivot, so the hair follows the head's turns. There is no
    /// default case: a style without a case here leaves the head bare.
    /// </summary>
    static void Hair(Transform h, VisitorLook look)
    {
        switch (look.Style)
        {
            case HairStyle.Short:
                Add(h, "Hair", ShapeKind.Sphere, new Vector3(0, 0.3f, -0.03f), new Vector3(0.5f, 0.34f, 0.5f), look.Hair);
                break;
            case HairStyle.Ponytail:
                Add(h, "Hair", ShapeKind.Sphere, new Vector3(0, 0.3f, -0.04f), new Vector3(0.5f, 0.36f, 0.5f), look.Hair);
                Add(h, "Tail", ShapeKind.Capsule, new Vector3(0, 0.12f, -0.27f), new Vector3(0.14f, 0.36f, 0.14f), look.Hair, new Vector3(20, 0, 0));
                break;
            case HairStyle.Cap:
                Cylinder(h, "Cap", new Vector3(0, 0.4f, 0), 0.48f, 0.14f, look.Hair);
                Box(h, "Visor", new Vector3(0, 0.35f, 0.26f), new Vector3(0.36f, 0.03f, 0.22f), look.Hair);
                break;
            case HairStyle.Bun:
                Add(h, "Hair", ShapeKind.Sphere, new Vector3(0, 0.3f, -0.04f), new Vector3(0.5f, 0.34f, 0.5f), look.Hair);
                Ball(h, "Bun", new Vector3(0, 0.5f, -0.08f), 0.2f, look.Hair);
                break;
            case HairStyle.Spiky:
                Add(h, "Hair", ShapeKind.Sphere, new Vector3(0, 0.3f, -0.03f), new Vector3(0.48f, 0.3f, 0.48f), look.Hair);
                // Five cones run from x = -0.16 to 0.16 while their roll goes from -30 to 30
                // degrees; the middle one, i = 2, stands upright at x = 0.
                for (int i = 0; i < 5; i++)
                    Add(h, "Spike" + i, ShapeKind.Cone, new Vector3(-0.16f + i * 0.08f, 0.47f, -0.02f), new Vector3(0.1f, 0.16f, 0.1f), look.Hair, new Vector3(0, 0, -30 + i * 15));
                break;
        }
    }
}
