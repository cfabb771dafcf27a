namespace Engine;

/// <summary>
/// Marks a class-wide value kept for the whole process on purpose: a one-time registration, a cache
/// of fixed data, or what the host sets up before the game boots (the log, the store, the data
/// folder). The resets of class-wide values (<see cref="EngineStatics.ResetAll"/> and the game's)
/// leave it alone. On a class, it marks every static field of the class.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
