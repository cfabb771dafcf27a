using System.Numerics;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The static layer's picture: the background and every static batch drawn once into an off-screen
/// colour and depth buffer, and copied into the frame (both buffers) every frame, so what stays put
/// under a fixed camera is not shaded again. Drawn anew when its content, the view or the light changes
/// (content that only grew is drawn on top of the picture); while the view keeps changing (a moving
/// camera) the layer is drawn straight into the frame instead.
/// </summary>
sealed class StaticLayer
{
    RenderTexture2D picture;
    int width, height;
    ViewKey drawnFor, lastView;
    bool valid, movedBefore;

    /// <summary>Everything besides the batches that the picture depends on.</summary>
    public readonly record struct ViewKey(Camera3D Camera, Vector3 LightDir, Vector3 LightColor, Vector3 Ambient, RayColor Background, int Width, int Height);

    /// <summary>
    /// Puts the layer into the frame (called inside the 3D pass): <paramref name="drawContent"/> draws
    /// every batch, <paramref name="drawAdded"/> those the picture does not hold yet. Without
    /// <paramref name="show"/> the picture is only brought up to date (a hall coming in over a few frames).
    /// </summary>
    public void Put(in ViewKey key, bool contentChanged, bool onlyGrew, uint frameBuffer, Action drawContent, Action drawAdded, bool show = true)
    {
        bool viewMoved = !Same(lastView, key);
        bool moving = viewMoved && movedBefore;
        lastView = key;
        movedBefore = viewMoved;
        if (moving && show)
        {
            // A picture would be stale by the next frame: no point keeping one.
            Rlgl.DrawRenderBatchActive();
            Clear(key.Background);
            drawContent();
            valid = false;
            return;
        }
        bool current = valid && Same(drawnFor, key);
        if (current && contentChanged && onlyGrew) Draw(key, frameBuffer, drawAdded, clear: false);
        else if (!current || contentChanged) Draw(key, frameBuffer, drawContent);
        if (show) CopyInto(frameBuffer);
    }

    static void Clear(RayColor background)
    {
        Rlgl.ClearColor(background.R, background.G, background.B, background.A);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Draws the picture; the frame's own buffer is bound again afterwards.</summary>
    void Draw(in ViewKey key, uint frameBuffer, Action drawContent, bool clear = true)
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
        if (clear) Clear(key.Background);
        drawContent();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(frameBuffer);
        drawnFor = key;
        valid = true;
    }

    /// <summary>Copies the picture's colour and depth into the frame's buffer (bound again afterwards).</summary>
    void CopyInto(uint frameBuffer) =>
        Framebuffers.Copy(picture.Id, frameBuffer, width, height, 0, 0, Framebuffers.ColorBit | Framebuffers.DepthBit);

    internal static bool Same(in ViewKey a, in ViewKey b) =>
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
