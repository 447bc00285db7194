using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Pellavix.Desktop;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Graphics;
using Pellavix.Interface;
using Raylib_cs;

namespace Pellavix;

/// <summary>The native window: it hands a run its input and draws its scenes. A process can have only one.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Frames a second while nothing on screen changes.</summary>
    private const int UnchangedFrameRate = 30;

    private readonly DeviceFeed devices = new();
    private readonly GpuAssets assets;
    private readonly SceneRenderer renderer;
    private readonly Painter painter;
    private readonly Action<Scene> present;
    private readonly ProcessMemory memory = new();
    private readonly FullScreen fullScreen;
    private readonly HeldFrame held = new();
    private readonly StageTimer timer = new();
    private readonly NativeLog nativeLog;
    private readonly ILogger log;
    private (Scene?, int QualityLevel) lastDrawn;
    private int frameRate;

    private GameWindow(NativeLog nativeLog, ILogger log, FullScreen fullScreen)
    {
        this.nativeLog = nativeLog;
        this.log = log;
        this.fullScreen = fullScreen;
        var lettering = new Lettering();
        assets = new GpuAssets(lettering);
        renderer = new SceneRenderer(assets, lettering, timer);
        painter = new Painter(assets);
        present = Present;
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>In pixels of the screen: where the window's picture begins.</summary>
    public Vector2 Position => Raylib.GetWindowPosition();
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsFullScreen => fullScreen.IsOn;

    /// <summary>The real seconds that the last frame took, with its wait for the target frame rate.</summary>
    public float LastFrameTime => Raylib.GetFrameTime();

    /// <summary>What the last frame drew for its cameras, and into the shadow map.</summary>
    public FrameStatistics Statistics => renderer.Statistics;
    public FrameStatistics ShadowStatistics => renderer.ShadowStatistics;

    /// <summary>Times the stages of each frame while it is on, which slows them.</summary>
    public StageTimer Stages => timer;

    /// <summary>Where no window can be had, this says so on stderr and ends the process.</summary>
    public static GameWindow Open(int width, int height)
    {
        var log = new StandardErrorLog();
        return Open(new WindowLayout(width, height, false), null, log, new NativeLog(log, NullLogger.Instance));
    }

    /// <summary>Opens the window as it was left in the folder, and keeps it there as it is left this time.</summary>
    /// <param name="nativeLog">Is kept as long as the window, which outlives the sound device.</param>
    internal static GameWindow Open(string folder, ILogger log, NativeLog nativeLog) =>
        Open(WindowLayout.Load(folder, log), folder, log, nativeLog);

    private static GameWindow Open(WindowLayout layout, string? folder, ILogger log, NativeLog nativeLog)
    {
        ProcessMemory.KeepFreedBlocks();
        NativeWindow.Open("Pellavix", layout.Width, layout.Height, nativeLog);
        var window = new GameWindow(nativeLog, log, new FullScreen(folder, log));
        if (layout.FullScreen)
            Raylib.ToggleBorderlessWindowed();
        return window;
    }

    /// <summary>Reads the devices, runs one frame that covers the given real time, and shows it.</summary>
    public void RunFrame(GameRun run, float realSeconds)
    {
        run.Display.Size = Vector2.Max(Size, Vector2.One);
        devices.Feed(run.Input);
        fullScreen.Follow();
        if (devices.ScreenSwitchAsked)
            fullScreen.Switch();
        run.Advance(realSeconds, present);
    }

    /// <summary>Draws a scene as it stands and shows it, no sooner than the run's target frame rate allows.</summary>
    public void Present(Scene scene)
    {
        // A new quality level, too, has the shaders and the shadows made anew, and the old ones freed.
        var drawn = (scene.Run.Scene, scene.Run.Display.QualityLevel);
        var started = Stopwatch.GetTimestamp();
        if (lastDrawn != drawn)
            memory.TidyBeforeUploading(letGo => assets.UploadLastingTextures(scene, letGo));
        Raylib.BeginDrawing();
        timer.Start();
        var target = scene.Run.Display.TargetFrameRate;
        // The devices are still read as often, which is quicker than the quickest of clicks.
        if (!Draw(scene))
            target = target == 0 ? UnchangedFrameRate : Math.Min(target, UnchangedFrameRate);
        var drawing = Stopwatch.GetElapsedTime(started);
        if (frameRate != target)
            Raylib.SetTargetFPS(frameRate = target);
        Raylib.EndDrawing();
        timer.End(FrameStage.Showing);
        if (scene.Run.SceneToLoad is { } next && next != scene.Run.Scene.BuildIndex)
        {
            // The last frame of this scene: what it holds on the GPU, and the scene itself, go before the next is built.
            assets.Forget();
            lastDrawn = default;
            return;
        }
        if (lastDrawn == drawn)
            return;
        lastDrawn = drawn;
        memory.TidyAfterLoading();
        // Beside the scene's build, the rest of the wait at a load: what the graphics card is given of it.
        log.LogInformation(
            "Drew the first frame of scene {Index} at graphics level {Level} in {Seconds:0.00} s",
            drawn.Item1.BuildIndex,
            drawn.QualityLevel,
            drawing.TotalSeconds
        );
    }

    /// <summary>Draws a scene as it stands into a PNG file, and says whether the file could be written.</summary>
    public bool SaveScreenshot(Scene scene, string path)
    {
        Raylib.BeginDrawing();
        Draw(scene);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved;
    }

    /// <summary>Closing the window frees all that is on the GPU.</summary>
    public void Dispose()
    {
        fullScreen.Keep();
        Raylib.CloseWindow();
        GC.KeepAlive(nativeLog);
    }

    /// <summary>Returns false if the window was only shown again what it showed last.</summary>
    private bool Draw(Scene scene)
    {
        var covered = Painter.CoversWindow(scene);
        var world = covered ? 0 : renderer.LookOf(scene, Size);
        var interfaceLook = UiLook.Of(CollectionsMarshal.AsSpan(scene.Ui.BackToFront()));
        var look = HashCode.Combine(scene, Size, scene.Run.Display.QualityLevel, covered, world, interfaceLook);
        if (held.ShowAgain(look))
            return false;
        var worldRests = !covered && !renderer.Draw(scene, Size, world);
        painter.Paint(scene);
        timer.End(FrameStage.Interface);
        // Frames that only show the last picture again do not count towards forgetting what the world is made of.
        if (!worldRests && assets.EndFrame())
            ProcessMemory.ReturnFreedBlocks();
        held.Drawn(look);
        return true;
    }
}
