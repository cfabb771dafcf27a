namespace Engine;

/// <summary>
/// A text label. Line feeds break lines; with <see cref="Wrap"/> long lines wrap at the rect's width.
/// Markup (&lt;color=…&gt;, &lt;b&gt;) is read only when <see cref="RichText"/> is on, so text set from
/// code is otherwise shown exactly as given.
/// </summary>
public sealed class Text : Graphic
{
    string value = "";
    [NonSerialized] TextLayout? layout;

    /// <summary>The text shown; null reads back as empty.</summary>
    public string Value { get => value; set => this.value = value ?? ""; }

    /// <summary>Size in reference units (the height of one em).</summary>
    public float FontSize { get; set; } = 40f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Wraps lines wider than the rect; off, a line runs past the rect's edge.</summary>
    public bool Wrap { get; set; } = true;
    public bool Bold { get; set; }
    /// <summary>Reads the &lt;color&gt; and &lt;b&gt; tags; off by default.</summary>
    public bool RichText { get; set; }
    /// <summary>Line height as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1f;
    /// <summary>Drawn only inside its own rect (an input field's text scrolls within it).</summary>
    public bool ClipToRect { get; set; }

    /// <summary>The lines of the text laid out in the given width (reference units); cached until something changes.</summary>
    public TextLayout GetLayout(float width)
    {
        float w = Wrap ? width : float.PositiveInfinity;
        if (layout != null && layout.Matches(value, FontSize, Bold, RichText, w, LineSpacing)) return layout;
        return layout = TextLayout.Build(value, FontSize, Bold, RichText, w, LineSpacing);
    }

    /// <summary>Width of the widest line without wrapping, in reference units.</summary>
    public float PreferredWidth => TextLayout.Build(value, FontSize, Bold, RichText, float.PositiveInfinity, LineSpacing).Width;

    /// <summary>Height of the text laid out in the rect's current width, in its own units.</summary>
    public float PreferredHeight => GetLayout(UiLayout.GetLocalSize(RectTransform).X).Height;
}
