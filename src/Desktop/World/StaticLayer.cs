using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The static layer's picture: the background and every static batch drawn once into an off-screen
/// colour and depth buffer, and copied into the frame (both buffers) every frame, so what stays put
/// under a fixed camera is not shaded again. Drawn anew when its content, the view or the light changes.
/// </summary>
sealed class StaticLayer
{
    RenderTexture2D picture;
    int width, height;
    ViewKey drawnFor;
    bool valid;

    /// <summary>Everything besides the batches that the picture depends on.</summary>
    public readonly record struct ViewKey(Camera3D Camera, Vector3 LightDir, Vector3 LightColor, Vector3 Ambient, Raylib_cs.Color Background, int Width, int Height);

    public bool NeedsDrawing(bool contentChanged, in ViewKey key) => !valid || contentChanged || !Same(drawnFor, key);

    /// <summary>
    /// Draws the picture: called inside the world's 3D pass, with <paramref name="drawContent"/>
    /// drawing the batches; the frame's own buffer is bound again afterwards.
    /// </summary>
    public void Draw(in ViewKey key, uint frameBuffer, Action drawContent)
    {
        if (key.Width != width || key.Height != height || picture.Id == 0)
        {
            Unload();
            picture = Raylib.LoadRenderTexture(key.Width, key.Height);
            width = key.Width;
            height = key.Height;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(picture.Id);
        Rlgl.ClearColor(key.Background.R, key.Background.G, key.Background.B, key.Background.A);
        Rlgl.ClearScreenBuffers();
        drawContent();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(frameBuffer);
        drawnFor = key;
        valid = true;
    }

    /// <summary>Copies the picture's colour and depth into the frame's buffer (bound again afterwards).</summary>
    public void CopyInto(uint frameBuffer) =>
        Framebuffers.Copy(picture.Id, frameBuffer, width, height, 0, 0, Framebuffers.ColorBit | Framebuffers.DepthBit);

    public void Invalidate() => valid = false;

    static bool Same(in ViewKey a, in ViewKey b) =>
        a.Camera.Position == b.Camera.Position && a.Camera.Target == b.Camera.Target && a.Camera.Up == b.Camera.Up
        && a.Camera.FovY == b.Camera.FovY && a.Camera.Projection == b.Camera.Projection
        && a.LightDir == b.LightDir && a.LightColor == b.LightColor && a.Ambient == b.Ambient
        && a.Background.R == b.Background.R && a.Background.G == b.Background.G && a.Background.B == b.Background.B
        && a.Background.A == b.Background.A && a.Width == b.Width && a.Height == b.Height;

    public void Unload()
    {
        if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
        picture = default;
        valid = false;
    }
}
