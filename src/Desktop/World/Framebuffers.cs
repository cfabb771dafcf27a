using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Copies between framebuffers on the GPU, without drawing a textured quad.</summary>
static class Framebuffers
{
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    public const int ColorBit = 0x4000, DepthBit = 0x0100;

    /// <summary>
    /// Copies a width × height block from the bottom left of one framebuffer to (x, y) from the
    /// bottom left of another (0 is the window), unscaled, then binds the destination for drawing.
    /// </summary>
    public static void Copy(uint from, uint to, int width, int height, int x, int y, int buffers)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        // The arguments are corners, as glBlitFramebuffer takes them.
        BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, buffers);
        if (to == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(to);
    }

    // The binding in Raylib-cs lacks the arguments the native function takes.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
