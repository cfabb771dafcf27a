using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.CashOut;

/// <summary>The cash coin effect: cash notes burst from the middle of the screen and fly up to the cash entry, then the effect hides itself.</summary>
public sealed class PaypalCoinBurst : Behaviour
{
    public const float Duration = 1.1f;
    const int Notes = 8;

    /// <summary>Where the notes end, in the canvas's reference units from its centre.</summary>
    public Vector2 Target = PPEntranceBuilder.ButtonCentre;

    [NonSerialized] float clock;
    [NonSerialized] Vector2[] spread = Array.Empty<Vector2>();

    /// <summary>The hidden effect object under the parent.</summary>
    public static GameObject Build(Transform parent)
    {
        var root = UiKit.Node("PaypalCoinTX", parent.GameObject);
        root.RectTransform!.Stretch();
        for (int i = 0; i < Notes; i++)
            UiKit.Icon(root, "imgNote" + i, SpriteShape.Cash, size: new Vector2(110, 110), position: Vector2.Zero, color: Color.White);
        root.AddComponent<PaypalCoinBurst>();
        root.SetActive(false);
        return root;
    }

    protected override void OnEnable()
    {
        clock = 0f;
        spread = new Vector2[Notes];
        for (int i = 0; i < Notes; i++)
        {
            float angle = i * MathF.Tau / Notes;
            spread[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 220f;
        }
        Place();
    }

    protected override void Update()
    {
        clock += Time.UnscaledDeltaTime;
        if (clock >= Duration)
        {
            GameObject.SetActive(false);
            return;
        }
        Place();
    }

    void Place()
    {
        float t = Math.Clamp(clock / Duration, 0f, 1f);
        int i = 0;
        foreach (var child in Transform.Children)
        {
            if (child is not RectTransform rt || i >= spread.Length) continue;
            // Out to the burst ring in the first third, then on to the entry.
            float burst = Math.Min(1f, t * 3f);
            float fly = Math.Max(0f, (t - 0.33f) / 0.67f);
            var ring = spread[i] * (1f - (1f - burst) * (1f - burst));
            rt.AnchoredPosition = Vector2.Lerp(ring, Target, fly * fly);
            float s = 1f - 0.5f * fly;
            rt.LocalScale = new Vector3(s, s, 1f);
            i++;
        }
    }
}
