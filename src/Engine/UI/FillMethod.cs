namespace Engine;

/// <summary>Direction in which a filled image grows with its fill amount.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }
