/*
 * Composes effects in code from primitive shapes, text and particle systems. The coin label and
 * the emoji bubbles carry their own lifetime (GoPoolDespawn) and drift (FloatUp) on the root,
 * while the tap burst is a child of the scene that starts inactive. The coin's sparks are built
 * without a target: GameSceneBuilder loads the coin by its path, creates the wallet target and
 * only then calls AimCoinSparks, which finds the sparks by child name.
 */
using System.Numerics;
using Engine;
using static Game.Hall.Content.Shapes;
using Game.Common;

namespace Game.Hall.Content;

/// <summary>The shared effects: the floating coin label, the emoji bubbles and the tap burst.</summary>
static class FxBuilder
{
    public const string CoinPath = "Fx/FxCoin";
    /// <summary>
    /// The index is the kind passed to Emoji, so the order must match its switch: 0 heart, 1 star,
    /// 2 note.
    /// </summary>
    public static readonly string[] EmojiPaths = { "Fx/EmojiHeart", "Fx/EmojiStar", "Fx/EmojiNote" };

    /// <summary>A coin and its amount that rise for a moment, then go back to the pool.</summary>
    public static GameObject Coin()
    {
        var root = new GameObject("FxCoin");
        root.AddComponent<GoPoolDespawn>().ShowTime = 1.2f;
        // With the 1.2 s show time the label climbs about 1.9 units (1.2 × 1.6).
        root.AddComponent<FloatUp>().Speed = 1.6f;
        Cylinder(root.Transform, "Coin", new Vector3(-0.5f, 0, 0), 0.5f, 0.1f, Rgb(255, 210, 40), new Vector3(90, 0, 0));
        // The coin is 0.1 thick, so its front lies at z -0.05; the face spans -0.05 to -0.07 and
        // sits on top of it, on the camera's side.
        Cylinder(root.Transform, "CoinFace", new Vector3(-0.5f, 0, -0.06f), 0.32f, 0.02f, Rgb(255, 240, 120), new Vector3(90, 0, 0));
        var label = Node(root.Transform, "txtCoin", new Vector3(0.1f, 0, 0));
        var text = label.AddComponent<TextMesh>();
        text.CharacterSize = 0.7f;
        text.Color = Rgb(255, 225, 60);
        text.Anchor = TextAnchor.MiddleLeft;
        CoinSparks(root.Transform);
        return root;
    }

    /// <summary>A few coins that burst from the label and home onto the wallet (see <see cref="AimCoinSparks"/>).</summary>
    static void CoinSparks(Transform parent)
    {
        // AimCoinSparks looks this child up by name, so both strings must change together.
        var sparks = Node(parent, "CoinSparks", new Vector3(-0.5f, 0, 0));
        var burst = sparks.AddComponent<ParticleSystem>();
        burst.Loop = false;
        burst.Duration = 0.3f;
        // With no steady emission, the six coins of the burst at time 0 are all that is emitted,
        // within the limit of 8.
        burst.EmissionRate = 0f;
        burst.Bursts.Add(new ParticleBurst(0f, 6));
        burst.MaxParticles = 8;
        // Shorter than the label's 1.2 s, so the sparks end before their parent is put away.
        burst.StartLifetime = 1f;
        burst.StartSpeed = 3f;
        burst.SpeedVariation = 0.3f;
        burst.StartSize = 0.42f;
        burst.StartColor = Rgb(255, 210, 40);
        burst.SpreadAngle = 75f;
        var fixer = sparks.AddComponent<ParticleEndPosFixer>();
        fixer.timeDelay = 0.2f;
        fixer.ani = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    }

    /// <summary>Points the coin label's sparks at the target (the wallet's stand-in in the world).</summary>
    public static void AimCoinSparks(GameObject? coinTemplate, GameObject target)
    {
        // A missing template, child or component ends the lookup in null, and the call then does
        // nothing.
        var fixer = coinTemplate?.Transform.Find("CoinSparks")?.GameObject.GetComponent<ParticleEndPosFixer>();
        if (fixer != null) fixer.targetObj = target;
    }

    /// <summary>
    /// Builds the bubble of one kind, 0 to 2; any other value throws at the path lookup, before the
    /// switch is reached.
    /// </summary>
    public static GameObject Emoji(int kind)
    {
        // Drops the "Fx/" prefix, so "Fx/EmojiHeart" names the object "EmojiHeart"; each path
        // needs a prefix of exactly three characters.
        var root = new GameObject(EmojiPaths[kind].Substring(3));
        root.AddComponent<GoPoolDespawn>().ShowTime = 1.0f;
        root.AddComponent<FloatUp>().Speed = 0.8f;
        var t = root.Transform;
        Ball(t, "Bubble", Vector3.Zero, 0.9f, Rgb(255, 255, 255, 230));
        Add(t, "Tail", ShapeKind.Cone, new Vector3(0, -0.5f, 0), new Vector3(0.3f, 0.3f, 0.3f), Rgb(255, 255, 255, 230), new Vector3(180, 0, 0));
        switch (kind)
        {
            case 0:
                Ball(t, "HeartL", new Vector3(-0.1f, 0.06f, -0.4f), 0.28f, Rgb(240, 50, 80));
                Ball(t, "HeartR", new Vector3(0.1f, 0.06f, -0.4f), 0.28f, Rgb(240, 50, 80));
                Add(t, "HeartTip", ShapeKind.Cone, new Vector3(0, -0.1f, -0.4f), new Vector3(0.4f, 0.3f, 0.2f), Rgb(240, 50, 80), new Vector3(180, 0, 0));
                break;
            case 1:
                // Five flat cones share one centre, turned by 0, 72, 144, 216 and 288 degrees,
                // which makes the star.
                for (int i = 0; i < 5; i++)
                    Add(t, "Ray", ShapeKind.Cone, new Vector3(0, 0, -0.42f), new Vector3(0.18f, 0.5f, 0.05f), Rgb(255, 200, 30), new Vector3(0, 0, i * 72));
                break;
            default:
                Ball(t, "NoteHead", new Vector3(-0.06f, -0.1f, -0.42f), 0.2f, Rgb(40, 40, 60));
                Box(t, "NoteStem", new Vector3(0.03f, 0.08f, -0.42f), new Vector3(0.04f, 0.36f, 0.04f), Rgb(40, 40, 60));
                Box(t, "NoteFlag", new Vector3(0.1f, 0.22f, -0.42f), new Vector3(0.14f, 0.06f, 0.04f), Rgb(40, 40, 60));
                break;
        }
        return root;
    }

    /// <summary>The tap burst: a scene object, hidden until the first tap.</summary>
    public static GameObject Click(Transform parent)
    {
        var fx = Node(parent, "FxClick", Vector3.Zero);
        var burst = fx.AddComponent<ParticleSystem>();
        burst.PlayOnAwake = false;
        burst.Loop = false;
        burst.Duration = 0.5f;
        burst.EmissionRate = 0f;
        burst.Bursts.Add(new ParticleBurst(0f, 18));
        burst.StartLifetime = 0.45f;
        burst.StartSpeed = 3.5f;
        burst.SpeedVariation = 0.4f;
        burst.StartSize = 0.18f;
        burst.StartColor = Rgb(255, 236, 120);
        burst.EndTint = new Color(1f, 0.5f, 0.8f, 0f);
        burst.SpreadAngle = 180f;
        // Particles already in flight stay where they burst when the object is moved to another
        // tap.
        burst.SimulationSpace = ParticleSimulationSpace.World;
        fx.SetActive(false);
        return fx;
    }
}
