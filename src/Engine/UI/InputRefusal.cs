namespace Engine;

/// <summary>Why an input field refused what was typed or pasted.</summary>
public enum InputRefusal
{
    /// <summary>It holds a character the field does not take (by its content type, or a control character).</summary>
    Character,
    /// <summary>It would take the text past the field's character limit.</summary>
    Length,
}
