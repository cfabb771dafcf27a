using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The least a frame of the game's pipeline costs on this renderer: a window of the given size with
// the game's window flags, an off-screen target of the window's size cleared and copied into it,
// uncapped. Prints the frame times after the first second, as the game's summary line counts them.
//     Floor WIDTH HEIGHT SECONDS

if (args.Length != 3 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
    || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
    || !double.TryParse(args[2], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double seconds)
    || width < 1 || height < 1 || seconds <= 1)
{
    Console.Error.WriteLine("usage: Floor WIDTH HEIGHT SECONDS (seconds over 1)");
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(width, height, "Floor");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("Floor: the window could not be opened");
    return 3;
}
var target = Raylib.LoadRenderTexture(width, height);
var frames = new List<float>(1 << 16);
var clock = Stopwatch.StartNew();
double last = 0;
while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
{
    Raylib.BeginTextureMode(target);
    Raylib.ClearBackground(new Color(20, 18, 30, 255));
    Raylib.EndTextureMode();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(12, 10, 18, 255));
    Rlgl.DrawRenderBatchActive();
    Rlgl.BindFramebuffer(0x8CA8, target.Id); // read
    Rlgl.BindFramebuffer(0x8CA9, 0); // draw: the window
    Blit.Framebuffer(0, 0, width, height, 0, 0, width, height, 0x4000);
    Rlgl.DisableFramebuffer();
    Raylib.EndDrawing();
    double now = clock.Elapsed.TotalMilliseconds;
    if (last >= 1000.0) frames.Add((float)(now - last));
    last = now;
}
Raylib.UnloadRenderTexture(target);
Raylib.CloseWindow();
if (frames.Count == 0) return 1;
var sorted = frames.ToArray();
Array.Sort(sorted);
float Pct(double p) => sorted[Math.Clamp((int)Math.Ceiling(p / 100.0 * sorted.Length) - 1, 0, sorted.Length - 1)];
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"Floor {width}x{height}: {sorted.Length} frames after the first second: mean {sorted.Average():0.00} ms, p50 {Pct(50):0.00}, p99 {Pct(99):0.00}, worst {sorted[^1]:0.00} ms"));
return 0;

static class Blit
{
    // The game copies its target the same way (Raylib-cs's binding lacks the native arguments).
    [System.Runtime.InteropServices.DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = System.Runtime.InteropServices.CallingConvention.Cdecl)]
    public static extern void Framebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
