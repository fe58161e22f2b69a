using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The window, and the game's view within it. There can be one to a process.</summary>
public sealed unsafe partial class GameWindow : IDisplay, IDisposable
{
    const float TallestShape = 9f / 21, WidestShape = 3f / 4, MonitorShare = 0.9f;
    const int IconSize = 128;
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBuffer = 0x4000;

    // A detail that is late is left out for a moment, mostly while it is only fading in. When much is missing, as in a
    // new scene, the last frame stays up instead.
    static readonly TimeSpan waitForPainters = TimeSpan.FromMilliseconds(5), longestHold = TimeSpan.FromSeconds(1.5);

    // The numbers are GLFW's errors for an API, a version or a pixel format that is not to be had.
    static readonly string[] noOpenGl = ["Failed to initialize Window", "Error: 65542", "Error: 65543", "Error: 65545"];
    static readonly Vector2 designSize = new(1080, 1920);

    readonly Renderer renderer;
    long lastShown = Stopwatch.GetTimestamp();
    DrawList? frame;

    /// <param name="size">Unless given: half the design size, or as much of that as fits the monitor.</param>
    /// <param name="multisampled">
    /// Unless given: as the launch's first camera setting allows. The library takes the hint only before the window opens.
    /// </param>
    public GameWindow(Vector2? size, bool vsync = true, bool? multisampled = null)
    {
        NativeHeap.Limit();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0)
            | (multisampled ?? MyCameraSetting.First.msaa ? ConfigFlags.Msaa4xHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        var wanted = size ?? designSize / 2;
        Raylib.InitWindow((int)wanted.X, (int)wanted.Y, "Quorvel");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null) FitMonitor(wanted);
        SetIcon();
        renderer = new();
    }

    /// <summary>In pixels from the window's bottom left. It follows the window between 9:21 and 3:4, and is centred beyond that.</summary>
    public Rect View => ViewIn(PixelSize);

    public int DrawCalls => renderer.DrawCalls;
    public DrawList? Frame => frame;

    internal static Vector2 PixelSize => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), new(16));

    public static Rect ViewIn(Vector2 window)
    {
        var size = Vector2.Round(Vector2.Min(window, new(window.Y * WidestShape, window.X / TallestShape)));
        return new(Vector2.Round((window - size) / 2), size);
    }

    public void Show(DrawList frame) => this.frame = frame;

    public void Prepare(Sprite sprite) => renderer.Pictures.Prepare(sprite);

    /// <summary>Puts the game's latest frame on the screen. False when it was held back for its pictures.</summary>
    public bool Present()
    {
        if (Stage(waitForPainters) == Missing.Much && Stopwatch.GetElapsedTime(lastShown) < longestHold) return false;
        Draw();
        Raylib.SwapScreenBuffer();
        lastShown = Stopwatch.GetTimestamp();
        return true;
    }

    public SKImage Capture()
    {
        Stage(waitForPainters);
        return ReadView();
    }

    /// <summary>A capture that waits until every picture has been painted at its best size.</summary>
    public SKImage Photograph()
    {
        renderer.Pictures.Exacting = true;
        Stage(TimeSpan.FromSeconds(30));
        renderer.Pictures.Exacting = false;
        return ReadView();
    }

    public void Dispose() => Raylib.CloseWindow();

    // Without a display or OpenGL the library warns and then crashes, so this is the last chance to say what is wrong.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            var text when text.Contains("Failed to initialize GLFW") => "there is no display to open a window on",
            var text when noOpenGl.Any(text.Contains) => "the display does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is null) return;
        Console.Error.WriteLine($"Quorvel cannot start: {problem}.");
        Environment.Exit(1);
    }

    static void FitMonitor(Vector2 wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var density = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y;
        var size = wanted * Math.Min(density, MonitorShare * room.Y / wanted.Y);
        Raylib.SetWindowMinSize(270, 360);
        if (size == wanted || room.Y <= 0) return;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void SetIcon()
    {
        var flower = (Sprite)GameContent.Catalog.FindShared(BloomSprites.Whole('R'))!;
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Stamp(flower, IconSize / 2, IconSize / 2, IconSize / flower.Size.X);
        var icon = new Raylib_cs.Image { Width = IconSize, Height = IconSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetWindowIcon(icon with { Data = (void*)bitmap.GetPixels() });
    }

    Missing Stage(TimeSpan patience)
    {
        var (start, scale) = (Stopwatch.GetTimestamp(), View.Size / designSize);
        renderer.Pictures.BeginFrame(Math.Min(scale.X, scale.Y));
        for (; ; Thread.Sleep(1))
        {
            var missing = frame is null ? Missing.Nothing : renderer.Stage(frame);
            if (missing == Missing.Nothing || Stopwatch.GetElapsedTime(start) > patience) return missing;
        }
    }

    void Draw()
    {
        Rlgl.ClearColor(22, 46, 34, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.Viewport((int)View.Min.X, (int)View.Min.Y, (int)View.Size.X, (int)View.Size.Y);
        renderer.Draw();
    }

    SKImage ReadView()
    {
        Draw();
        var info = new SKImageInfo((int)PixelSize.X, (int)PixelSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = ReadResolved(info.Width, info.Height);
        var corner = (nint)pixels + (int)(info.Height - View.Max.Y) * info.RowBytes + (int)View.Min.X * info.BytesPerPixel;
        var image = SKImage.FromPixelCopy(info.WithSize((int)View.Size.X, (int)View.Size.Y), corner, info.RowBytes);
        Raylib.MemFree(pixels);
        return image;
    }

    // Software OpenGL reads a multisampled screen back one sample to a pixel, with stepped edges, so its samples are first
    // averaged into a plain picture of the same size.
    static byte* ReadResolved(int width, int height)
    {
        var plain = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DrawFramebuffer, plain.Id);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.BindFramebuffer(ReadFramebuffer, plain.Id);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(plain);
        return pixels;
    }

    // The binding's own version of this takes no arguments.
    [LibraryImport("raylib")]
    private static partial void rlBlitFramebuffer(int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);
}
