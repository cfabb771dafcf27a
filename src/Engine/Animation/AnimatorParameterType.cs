namespace Engine;

/// <summary>Kinds of animator parameter.</summary>
public enum AnimatorParameterType { Float, Int, Bool, Trigger }
