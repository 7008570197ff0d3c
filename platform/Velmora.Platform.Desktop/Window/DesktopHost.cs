using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Desktop.Audio;
using Velmora.Platform.Desktop.Device;
using Velmora.Platform.Desktop.Input;
using Velmora.Platform.Desktop.Rendering;
using Velmora.Platform.Desktop.Text;
using Velmora.Platform.Resources;
using Velmora.Platform.Scene;
using Velmora.Platform.Services;

namespace Velmora.Platform.Desktop.Window;

/// <summary>
/// The game's window. It opens portrait and fitted to the monitor; its screen metrics (from the window, or from
/// a device profile) are fixed at creation, and later resizes only rescale the picture with letterboxing.
/// <para>
/// Each frame of <see cref="Run"/>: poll input and window events; route the mouse and key taps; advance audio
/// and tick the stage with the real frame time; draw and present only when the stage's visual version moved, the
/// window changed, a scripted screenshot is due, or a quarter second passed since the last drawing; then sleep
/// to the next frame. Scripted key presses enter the key input at the start of their frame.
/// </para>
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private const double SafetyRedrawSeconds = 0.25;
    private const int DefaultDpi = 96;

    private readonly ResourceCatalog _catalog;
    private readonly FontLibrary _fonts;
    private readonly TextureCache _textures;
    private readonly LabelTextures _labels;
    private readonly Renderer _renderer;
    private readonly Vector2 _designSize;

    public DesktopHost(WindowOptions options, ResourceCatalog? catalog = null)
    {
        _catalog = catalog ?? ResourceCatalog.Shipped;
        var icon = _catalog.ImageFile(options.IconPath);
        if (!File.Exists(icon)) throw new MissingResourceException(options.IconPath, icon);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)DesignScale.ReferenceWidth / 2, (int)DesignScale.ReferenceHeight / 2, options.Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        var size = OpenAtMonitorSize(options.DeviceProfile);
        SetIcon(icon);

        Metrics = options.DeviceProfile ?? ScreenMetrics.FullSafeArea(size.X, size.Y, MonitorDpi());
        _designSize = Letterbox.DesignSizeOf(Metrics);
        Clock = new DesktopClock();
        Audio = RaylibAudio.Open(_catalog);
        _fonts = new FontLibrary(_catalog);
        _textures = new TextureCache(_catalog);
        _labels = new LabelTextures(_fonts);
        _renderer = new Renderer(_textures, _labels);
    }

    /// <summary>The screen the game lays itself out for.</summary>
    public ScreenMetrics Metrics { get; }

    public DesktopClock Clock { get; }

    public IAudio Audio { get; }

    public KeyTaps KeyTaps { get; } = new();

    /// <summary>Runs frames until the window is closed or <see cref="LoopOptions.Frames"/> have run.</summary>
    /// <returns>Frames drawn and presented.</returns>
    public long Run(Stage stage, LoopOptions loop)
    {
        var input = new InputPoller(KeyTaps);
        var pacer = new FramePacer(stage.TargetFrameRate);
        var lastVersion = long.MinValue;
        var lastDrawSeconds = double.NegativeInfinity;
        var lastTickSeconds = Clock.RunningSeconds;
        long drawn = 0;
        // The first WindowShouldClose call allocates once; make it before the steady frames.
        Raylib.WindowShouldClose();

        for (var frame = 1; loop.Frames is null || frame <= loop.Frames; frame++)
        {
            loop.Observer?.BeforeFrame(frame);
            InjectScriptedKeys(loop, frame);
            Raylib.PollInputEvents();
            if (Raylib.WindowShouldClose()) break;
            var windowChanged = Raylib.IsWindowResized();
            var background = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
            if (background != stage.IsInBackground)
            {
                stage.SetInBackground(background);
                windowChanged = true;
            }

            var letterbox = new Letterbox(_designSize, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            input.Poll(stage, letterbox);
            var now = Clock.RunningSeconds;
            var frameSeconds = now - lastTickSeconds;
            lastTickSeconds = now;
            Audio.Update((float)frameSeconds);
            stage.Tick(frameSeconds);

            var last = loop.Frames == frame;
            var shoot = last && loop.ScreenshotFile is not null;
            var scripted = HasScriptedScreenshot(loop, frame);
            var draw = loop.RedrawEveryFrame || shoot || scripted || windowChanged ||
                stage.VisualVersion != lastVersion || now - lastDrawSeconds >= SafetyRedrawSeconds;
            if (draw)
            {
                lastVersion = stage.VisualVersion;
                lastDrawSeconds = now;
                Present(stage, letterbox, loop, frame, shoot ? loop.ScreenshotFile : null);
                drawn++;
            }
            loop.Observer?.AfterFrame(frame, draw);
            if (!last) pacer.WaitForNextFrame();
        }
        return drawn;
    }

    public void Dispose()
    {
        (Audio as IDisposable)?.Dispose();
        _labels.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>While set, every draw call of the renderer is also written into this list (cleared per frame).</summary>
    public DrawList? Recording
    {
        get => _renderer.Recording;
        set => _renderer.Recording = value;
    }

    private void Present(Stage stage, Letterbox letterbox, LoopOptions loop, int frame, string? lastFrameFile)
    {
        Raylib.BeginDrawing();
        _renderer.Draw(stage, letterbox);
        Rlgl.DrawRenderBatchActive();
        for (var i = 0; i < loop.Screenshots.Count; i++)
            if (loop.Screenshots[i].Frame == frame) SaveScreenshot(loop.Screenshots[i].File);
        if (lastFrameFile is not null) SaveScreenshot(lastFrameFile);
        Raylib.SwapScreenBuffer();
    }

    private void InjectScriptedKeys(LoopOptions loop, int frame)
    {
        for (var i = 0; i < loop.KeyPresses.Count; i++)
            if (loop.KeyPresses[i].Frame == frame) KeyTaps.Inject(loop.KeyPresses[i].Key);
    }

    private static bool HasScriptedScreenshot(LoopOptions loop, int frame)
    {
        for (var i = 0; i < loop.Screenshots.Count; i++)
            if (loop.Screenshots[i].Frame == frame) return true;
        return false;
    }

    private static void SaveScreenshot(string file)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, file)) throw new IOException($"Could not write the screenshot {file}.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Vector2 OpenAtMonitorSize(ScreenMetrics? profile)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var size = WindowSizing.Fit(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), profile);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        var position = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)(position.X + (Raylib.GetMonitorWidth(monitor) - size.X) / 2),
            (int)(position.Y + (Raylib.GetMonitorHeight(monitor) - size.Y) / 2));
        // The new size reaches GetScreenWidth/Height within a few event polls.
        for (var i = 0; i < 5 && Raylib.GetScreenHeight() != (int)size.Y; i++)
        {
            Raylib.PollInputEvents();
            Thread.Sleep(10);
        }
        return size;
    }

    private static float MonitorDpi()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var millimetres = Raylib.GetMonitorPhysicalHeight(monitor);
        return millimetres > 0 ? MathF.Round(Raylib.GetMonitorHeight(monitor) * 25.4f / millimetres) : DefaultDpi;
    }

    private static void SetIcon(string file)
    {
        var image = Raylib.LoadImage(file);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
