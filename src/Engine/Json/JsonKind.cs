namespace Engine.Json;

/// <summary>The kind of one value in a parsed JSON tree.</summary>
public enum JsonKind { Object, Array, String, Number, True, False, Null }
