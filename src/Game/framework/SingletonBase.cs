namespace Game.Framework;

/// <summary>Common root of every plain singleton.</summary>
public abstract class SingletonBase
{
}
