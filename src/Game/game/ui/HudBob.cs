using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>Floats its rect up and down around where it was placed, for the flying offer buttons.</summary>
public sealed class HudBob : Behaviour
{
    public float Height = 26f;
    public float Rate = 2.4f;

    [NonSerialized] Vector2 home;
    [NonSerialized] bool placed;

    protected override void Update()
    {
        var rt = GameObject.RectTransform;
        if (rt == null) return;
        if (!placed) { home = rt.AnchoredPosition; placed = true; }
        rt.AnchoredPosition = home + new Vector2(0, Height * MathF.Sin(Time.UnscaledElapsed * Rate));
    }
}
