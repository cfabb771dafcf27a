namespace Engine;

/// <summary>How an image fills its rectangle: whole, or cut by its fill amount.</summary>
public enum ImageType { Simple, Filled }
