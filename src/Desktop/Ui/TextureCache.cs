/*
 * Keeps one GPU texture per UiTexture object, keyed by reference, so Get can be called on every
 * draw and uploads pixels only on first use or when Version differs. Clear frees them all, after
 * which Get uploads afresh.
 */
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>GPU copies of the raw images' textures, uploaded again when a texture's version changes.</summary>
sealed class TextureCache
{
    readonly Dictionary<UiTexture, (Texture2D Gpu, int Version)> cache = new(ReferenceEqualityComparer.Instance);

    public unsafe Texture2D Get(UiTexture t)
    {
        if (cache.TryGetValue(t, out var e))
        {
            if (e.Version == t.Version) return e.Gpu;
            // Overwrites the existing GPU texture using its own width and height, so the pixels
            // must still have the size of the first upload.
            fixed (byte* p = t.Pixels) Raylib.UpdateTexture(e.Gpu, p);
            cache[t] = (e.Gpu, t.Version);
            return e.Gpu;
        }
        Texture2D gpu;
        fixed (byte* p = t.Pixels)
        {
            var img = new Raylib_cs.Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        cache[t] = (gpu, t.Version);
        return gpu;
    }

    public void Clear()
    {
        foreach (var (gpu, _) in cache.Values) Raylib.UnloadTexture(gpu);
        cache.Clear();
    }
}
