using Engine;

namespace Game.Framework;

/// <summary>Turns a ring of dots: the lit dot runs clockwise and the others fade behind it. Runs on unscaled time, so it turns at time scale 0 too.</summary>
public sealed class LoadingSpinner : Behaviour
{
    /// <summary>Turns of the lit dot per second.</summary>
    public float turnsPerSecond = 1f;

    [NonSerialized] Image[] dots = Array.Empty<Image>();

    protected override void Awake()
    {
        var list = new List<Image>();
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<Image>() is Image image) list.Add(image);
        dots = list.ToArray();
    }

    protected override void Update()
    {
        if (dots.Length == 0) return;
        float head = Time.UnscaledElapsed * turnsPerSecond * dots.Length;
        for (int i = 0; i < dots.Length; i++)
        {
            // How many steps this dot trails the lit one, 0 .. count.
            float behind = ((head - i) % dots.Length + dots.Length) % dots.Length;
            float alpha = 1f - 0.8f * behind / dots.Length;
            dots[i].Color = dots[i].Color.WithAlpha(alpha);
        }
    }
}
