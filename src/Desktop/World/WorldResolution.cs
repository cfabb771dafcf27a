using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Caps the 3D world's resolution in very large windows: above <see cref="MaxHeight"/> rows the
/// world is drawn into a smaller buffer of the same shape and scaled up (smoothly) into the frame,
/// under the UI, which stays at full resolution. A software renderer pays for every pixel shaded;
/// the scaled world looks the same at the sizes where it applies.
/// </summary>
sealed class WorldResolution
{
    public const int MaxHeight = 1440;

    RenderTexture2D buffer;

    /// <summary>The size the world is drawn at for a frame of this size.</summary>
    public static (int Width, int Height) For(int width, int height)
    {
        if (height <= MaxHeight) return (width, height);
        return (Math.Max(1, (int)MathF.Round(width * (float)MaxHeight / height)), MaxHeight);
    }

    /// <summary>Binds the smaller buffer (made or resized as needed) for the world's drawing; returns its framebuffer.</summary>
    public uint Begin(int width, int height)
    {
        if (buffer.Id == 0 || buffer.Texture.Width != width || buffer.Texture.Height != height)
        {
            Unload();
            buffer = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(buffer.Texture, TextureFilter.Bilinear);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(buffer.Id);
        Rlgl.Viewport(0, 0, width, height);
        return buffer.Id;
    }

    /// <summary>Binds the frame's buffer again and draws the world into it, scaled to fill it, as it is (no blending).</summary>
    public void End(uint frameBuffer, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(frameBuffer);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableColorBlend();
        var src = new Rectangle(0, 0, buffer.Texture.Width, -buffer.Texture.Height);
        Raylib.DrawTexturePro(buffer.Texture, src, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, RayColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Unload()
    {
        if (buffer.Id != 0) Raylib.UnloadRenderTexture(buffer);
        buffer = default;
    }
}
