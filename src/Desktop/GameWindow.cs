/*
 * Opens a hidden Raylib window, fits it to the monitor, builds a Skia context on its OpenGL
 * context and only then reveals it. Each frame is drawn through a surface wrapped round the
 * window's own framebuffer, then flushed and swapped. The Skia objects need the OpenGL context, so
 * they are made after the window opens and released before it closes. Showing a frame does not
 * read window events; that takes a separate poll.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace ReruLumora.Desktop;

/// <summary>The native window, with a Skia canvas on its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Reru Lumora";
    const float Aspect = 9f / 16;
    const float ShareOfMonitor = 0.86f;
    const int LeastHeight = 480;
    const int IconPixels = 128;
    const int StencilBits = 8;
    /// <summary>
    /// 48 MiB, the budget for what Skia's cache keeps on the graphics card.
    /// </summary>
    const long MostTextureBytes = 48 << 20;

    readonly GRGlInterface gl;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    /// <summary>
    /// The news now in the title, so that announcing the same news every frame makes no native
    /// call.
    /// </summary>
    string? announced;

    public GameWindow(Picture? icon)
    {
        // Both calls must come before InitWindow, and the level must let warnings through, or the
        // callback would miss the messages that explain a failure.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfNoWindow);
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;

        // Elsewhere a window is measured in real pixels already.
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        // Opens at the least size, 270 by 480, because the monitor can only be asked for once
        // there is a window.
        Raylib.InitWindow((int)(LeastHeight * Aspect), LeastHeight, Title);
        // Raylib closes the window on Escape unless told otherwise, and the game uses that key for
        // going back.
        Raylib.SetExitKey(KeyboardKey.Null);
        FitMonitor();
        if (icon is not null)
            SetIcon(icon);

        gl = GRGlInterface.Create() ?? throw new LaunchException("Cannot draw: OpenGL 3.3 is needed.");
        context = GRContext.CreateGl(gl) ?? throw new LaunchException("Cannot draw: OpenGL 3.3 is needed.");
        context.SetResourceCacheLimit(MostTextureBytes);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Puts news before the window's title, where a task bar shows it; null takes it away.</summary>
    public void Announce(string? news)
    {
        if (news != announced)
            Raylib.SetWindowTitle((announced = news) is null ? Title : $"{news} - {Title}");
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        // Polls at once, so that the new size is taken in before the next frame asks for it.
        Raylib.PollInputEvents();
    }

    /// <param name="draw">Takes the canvas, and its width and height in pixels.</param>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        // A window can report a size of zero, for which no surface can be made.
        int width = Math.Max(1, Raylib.GetRenderWidth()), height = Math.Max(1, Raylib.GetRenderHeight());
        if (surface is null || target is null || target.Width != width || target.Height != height)
        {
            ReleaseSurface();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, so the
            // surface is given that origin to keep the picture upright.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // The window library sets the viewport behind Skia's back whenever the window is resized.
        context.ResetContext(GRGlBackendState.View);
        draw(surface.Canvas, width, height);
        // Hands Skia's pending drawing to OpenGL; swapping first would show a frame without it.
        context.Flush();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Frees the textures that no frame has drawn for this long.</summary>
    public void ReleaseUnusedTextures(TimeSpan unused) => context.PurgeUnusedResources((long)unused.TotalMilliseconds);

    public void Dispose()
    {
        ReleaseSurface();
        // Frees Skia's objects on the graphics card, which needs the OpenGL context that
        // CloseWindow destroys.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        gl.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Leaves both fields on disposed objects, so a caller must replace them at once, as Show does,
    /// or be finished with the window.
    /// </summary>
    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // A 1920 by 1080 monitor gives 1080 * 0.86 = 928.8 high and 522.45 wide, cut to 522 by
        // 928. On a monitor too narrow for its height, the width decides instead.
        float height = Math.Max(LeastHeight, Math.Min(room.Y, room.X / Aspect) * ShareOfMonitor);
        var size = new Vector2(height * Aspect, height);
        // Monitors share one desktop, so centring starts from this one's own corner.
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize((int)(LeastHeight * Aspect), LeastHeight);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void SetIcon(Picture icon)
    {
        SKImage image = icon.ImageAt(IconPixels / icon.Size.X);
        // Raylib's format expects colours not multiplied by alpha, so ReadPixels converts them.
        // The bitmap must outlive SetWindowIcon, which reads its memory directly.
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    // InitWindow does not return when it fails: it logs a warning and then crashes. This is the last chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ExitIfNoWindow(int level, sbyte* format, sbyte* arguments)
    {
        // Compares the raw format string, before any arguments are filled in. Other warnings match
        // nothing and are dropped, as this callback replaces Raylib's own output.
        string? reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display",
            "GLFW: Failed to initialize Window" => "OpenGL 3.3 is needed",
            _ => null,
        };
        if (reason is not null)
            Environment.Exit(Program.Fail($"Cannot open a window: {reason}."));
    }
}
