using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Runs the world in a resizable portrait window at up to 60 frames per second. The game is drawn
/// into an off-screen target with the reference aspect ratio and letterboxed into the window.
/// </summary>
sealed class DesktopHost : GameHost
{
    const int DefaultWidth = 540;
    const int DefaultHeight = 960;

    readonly Options options;
    RenderTexture2D target;
    int targetW, targetH;
    Rectangle letterbox;
    readonly WorldRenderer worldRenderer = new();
    readonly UiRenderer uiRenderer = new();
    readonly UnderCover underCover = new();
    readonly AudioSystem audio = new();
    readonly FrameTimes times = new();

    public DesktopHost(Options options)
    {
        this.options = options;
        MaxFrames = options.Frames;
    }

    protected override int Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Idle Dance Hall");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("IdleDanceHall: the window could not be opened; run with --headless to play without one");
            return ExitCodes.NoWindow;
        }
        Raylib.SetWindowMinSize(270, 480);
        // Paced by the frame timer (60 a second), which times the work apart from the wait.
        Raylib.SetExitKey(KeyboardKey.Null);
        return ExitCodes.Ok;
    }

    protected override void Prepare()
    {
        UpdateTarget();
        uiRenderer.Load();
        audio.Load();
    }

    protected override bool SurfaceClosed => Raylib.WindowShouldClose();

    protected override float BeginFrame()
    {
        times.BeginFrame();
        UpdateTarget();
        InputMapper.Feed(letterbox, targetW, targetH);
        return Raylib.GetFrameTime();
    }

    protected override void Present()
    {
        audio.Update();
        DrawFrame();
    }

    protected override void AfterFrame() => times.EndWork(worldRenderer.Triangles, worldRenderer.Draws);

    protected override int LastFrame() => options.Screenshot != null ? SaveScreenshot(options.Screenshot) : ExitCodes.Ok;

    protected override void Pace() => times.WaitForNext(60);

    protected override void Close()
    {
        times.LogSummary();
        audio.Unload();
        worldRenderer.Unload();
        uiRenderer.Unload();
        underCover.Unload();
        if (targetW > 0) Raylib.UnloadRenderTexture(target);
        Raylib.CloseWindow();
    }

    /// <summary>Keeps the off-screen target at the letterboxed size of the window.</summary>
    void UpdateTarget()
    {
        var (x, y, w, h) = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Screen.ReferenceWidth, Screen.ReferenceHeight);
        letterbox = new Rectangle(x, y, w, h);
        if (w == targetW && h == targetH) return;
        if (targetW > 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        targetW = w;
        targetH = h;
        Screen.Width = w;
        Screen.Height = h;
    }

    void DrawFrame()
    {
        Raylib.BeginTextureMode(target);
        int dimmer = uiRenderer.Prepare(targetW, targetH);
        var step = underCover.Next(dimmer >= 0 ? UiRenderer.NodeObject(dimmer) : null, targetW, targetH);
        // Under a window's dimmer the world stays as it was when the dimmer came, while its still
        // part and the view stay as they are (a hall switched behind a curtain is drawn again).
        if (!worldRenderer.Draw(targetW, targetH, keepIfStill: step == UnderCover.Step.Restore)) underCover.Restore(target.Id);
        else if (step != UnderCover.Step.DrawAll) underCover.Keep(target.Id);
        uiRenderer.Draw();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RayColor(12, 10, 18, 255));
        // Copied as it is (no blending: translucent UI leaves the target's alpha below 1 though its colours are final).
        Framebuffers.Copy(target.Id, 0, targetW, targetH, (int)letterbox.X, Raylib.GetScreenHeight() - (int)(letterbox.Y + letterbox.Height), Framebuffers.ColorBit);
        Raylib.EndDrawing();
    }

    int SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        bool ok = MakeFolderOf(full);
        if (ok)
        {
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
        }
        if (!ok)
        {
            Console.Error.WriteLine($"IdleDanceHall: could not write the screenshot to '{full}'");
            return ExitCodes.Screenshot;
        }
        Log.Info($"Screenshot written to {full}");
        return ExitCodes.Ok;
    }

    /// <summary>Makes the folder a file goes in; false when it cannot be made (a file in the way, no permission).</summary>
    internal static bool MakeFolderOf(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
