namespace Game.Framework;

/// <summary>A bus listener; receives the dispatcher's argument array as given (possibly null).</summary>
public delegate void EventListener(object[]? args);
