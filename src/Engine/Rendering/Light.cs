namespace Engine;

/// <summary>A directional light shining along its transform's forward, with the scene's ambient light.</summary>
public sealed class Light : Behaviour
{
    public Color Color = Color.White;
    public float Intensity = 1f;
    /// <summary>Light reaching every surface regardless of its facing.</summary>
    public Color Ambient = new(0.35f, 0.33f, 0.4f);

    /// <summary>The first enabled light in the loaded scenes, or null (the renderer then uses a default).</summary>
    public static Light? Main => EngineObject.FindFirst<Light>();
}
