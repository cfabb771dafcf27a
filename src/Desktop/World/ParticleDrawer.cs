/*
 * Draws particles as camera-facing billboards sharing one gradient texture, which Load must create
 * before Draw and Unload releases.
 */
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws every live particle as a soft round glow (added light), without writing depth so they blend.</summary>
sealed class ParticleDrawer
{
    Texture2D dot;

    public void Load()
    {
        var image = Raylib.GenImageGradientRadial(64, 64, 0.35f, RayColor.White, new RayColor(255, 255, 255, 0));
        dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(dot, TextureFilter.Bilinear);
    }

    public void Draw(Camera3D camera, List<ParticleSystem> systems)
    {
        if (systems.Count == 0) return;
        // Flushes geometry queued earlier, so it is still drawn with depth writes and its own
        // blending.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.Additive);
        foreach (var ps in systems)
        {
            foreach (ref readonly var p in ps.Live)
            {
                float size = ps.SizeOf(p);
                if (size <= 0f) continue;
                // Particle positions are mirrored into the renderer's space, which the camera also
                // uses.
                var pos = WorldRenderer.Mirror(ps.WorldPosition(p));
                Raylib.DrawBillboard(camera, dot, pos, size, WorldRenderer.ToRl(ps.ColorOf(p)));
            }
        }
        // Leaving additive mode flushes the queued billboards, so this must come before depth
        // writes return.
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    public void Unload()
    {
        if (dot.Id != 0) Raylib.UnloadTexture(dot);
    }
}
