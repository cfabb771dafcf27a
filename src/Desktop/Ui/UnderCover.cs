using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The world under a window's dimmer: a window or pop-up dims the whole screen with a full-screen
/// image, and while it does the world is not drawn again but copied from a picture taken in the
/// dimmer's second frame (the UI, the HUD under the dimmer included, is drawn live).
/// The picture is taken again when the world's still part or the view changes under it (a hall
/// switched behind a curtain); once the dimmer goes (or another takes its place, or the frame's
/// size changes) the world is drawn live again.
/// </summary>
sealed class UnderCover
{
    /// <summary>How dim a full-screen image must make the screen to count as a window's dimmer.</summary>
    public const float MinAlpha = 0.5f;

    RenderTexture2D picture;
    GameObject? heldFor;
    int width, height;
    bool kept;

    /// <summary>What a frame does with what lies under the dimmer.</summary>
    public enum Step
    {
        /// <summary>No dimmer: the world is drawn.</summary>
        DrawAll,
        /// <summary>A dimmer in its second frame (or one whose world could not be kept yet): the world is drawn, then kept.</summary>
        DrawAndKeep,
        /// <summary>The same dimmer as before: the kept world is copied, unless its still part changed.</summary>
        Restore,
    }

    /// <summary>
    /// The index of the first node that dims the whole frame (an image, drawn over all of it
    /// unclipped and unturned, at least <see cref="MinAlpha"/> opaque), or -1.
    /// </summary>
    public static int FindDimmer(IReadOnlyList<UiNode> nodes, int width, int height)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var n = nodes[i];
            if (!n.Drawn || n.Graphic is not Engine.Image img) continue;
            if (img.Type == ImageType.Filled && img.FillAmount < 1f) continue;
            if (img.Sprite is { Shape: not SpriteShape.Rect }) continue;
            if (MathF.Abs(n.RotationZ) > 0.01f) continue;
            var r = n.ScreenRect;
            if (r.X > 0f || r.Y > 0f || r.XMax < width || r.YMax < height) continue;
            if (n.Clipped && (n.Clip.X > 0f || n.Clip.Y > 0f || n.Clip.XMax < width || n.Clip.YMax < height)) continue;
            if (img.DrawColor.A * n.Alpha >= MinAlpha) return i;
        }
        return -1;
    }

    /// <summary>What this frame does, for the dimmer found (null for none) at this frame size.</summary>
    public Step Next(GameObject? dimmer, int frameWidth, int frameHeight)
    {
        if (dimmer == null)
        {
            // Live again: the picture's memory is not held for the next window.
            if (heldFor != null) Unload();
            heldFor = null;
            kept = false;
            return Step.DrawAll;
        }
        if (!ReferenceEquals(dimmer, heldFor) || frameWidth != width || frameHeight != height)
        {
            // A dimmer's first frame is drawn live and not kept: a scene that starts under one
            // shows its world only from its second frame.
            heldFor = dimmer;
            width = frameWidth;
            height = frameHeight;
            kept = false;
            return Step.DrawAll;
        }
        return kept ? Step.Restore : Step.DrawAndKeep;
    }

    /// <summary>Keeps the colour of the frame's world; the frame's buffer stays bound for drawing.</summary>
    public void Keep(uint frameBuffer)
    {
        if (picture.Id == 0 || picture.Texture.Width != width || picture.Texture.Height != height)
        {
            Unload();
            picture = Raylib.LoadRenderTexture(width, height);
        }
        Framebuffers.Copy(frameBuffer, picture.Id, width, height, 0, 0, Framebuffers.ColorBit);
        Rlgl.EnableFramebuffer(frameBuffer);
        Kept();
    }

    /// <summary>Notes that the picture for the current dimmer is made, so later frames restore it.</summary>
    internal void Kept() => kept = true;

    /// <summary>Copies the kept picture into the frame's buffer, which stays bound for drawing.</summary>
    public void Restore(uint frameBuffer) =>
        Framebuffers.Copy(picture.Id, frameBuffer, width, height, 0, 0, Framebuffers.ColorBit);

    public void Unload()
    {
        if (picture.Id != 0) Raylib.UnloadRenderTexture(picture);
        picture = default;
        kept = false;
    }
}
