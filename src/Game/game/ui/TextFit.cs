using Engine;

namespace Game.UI;

/// <summary>
/// Keeps a one-line label inside its rect's width: a text too wide for it is drawn smaller, one
/// that fits at the label's own size keeps that size.
/// </summary>
public sealed class TextFit : Behaviour
{
    [NonSerialized] Text? text;
    [NonSerialized] float fullSize;
    [NonSerialized] string? fitted;

    protected override void Awake()
    {
        text = GetComponent<Text>();
        fullSize = text?.FontSize ?? 0f;
    }

    // After the frame's updates, so a value set this frame is drawn fitted.
    protected override void LateUpdate() => Fit();

    /// <summary>Sizes the font for the current text; nothing to do while the text stays the same.</summary>
    public void Fit()
    {
        if (text == null || GameObject.RectTransform is not { } rect || ReferenceEquals(fitted, text.Value)) return;
        fitted = text.Value;
        text.FontSize = fullSize;
        float room = UiLayout.GetLocalSize(rect).X;
        if (room <= 0f) return;
        // The measure need not scale exactly with the size: measure again after each step.
        for (int step = 0; step < 4; step++)
        {
            float needed = text.PreferredWidth;
            if (needed <= room) break;
            text.FontSize *= room / needed;
        }
    }
}
