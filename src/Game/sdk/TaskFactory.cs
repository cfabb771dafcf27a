namespace Game.Sdk;

/// <summary>Makes one task record (of the registered task type).</summary>
public delegate object TaskFactory();
