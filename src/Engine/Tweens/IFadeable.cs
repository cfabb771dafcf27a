namespace Engine;

/// <summary>Anything with an alpha that <see cref="TweenExtensions.DoFade"/> can fade (the UI's canvas group).</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
