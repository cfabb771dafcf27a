namespace Game;

/// <summary>
/// Marks a static field kept for the whole process on purpose: a one-time registration or a cache of
/// fixed data, never game state. <see cref="GameStatics.ResetAll"/> leaves such a field alone.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
