using Pellavix.Desktop;
using Pellavix.Graphics;
using Pellavix.Interface;
using Raylib_cs;

namespace Pellavix;

/// <summary>The native window: it hands a run its input and draws its scenes. A process can have only one.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly DeviceFeed devices = new();
    private readonly GpuAssets assets;
    private readonly SceneRenderer renderer;
    private readonly Painter painter;
    private readonly Action<Scene> present;
    private readonly ProcessMemory memory = new();
    private (Scene?, int QualityLevel) lastDrawn;
    private int frameRate;

    private GameWindow()
    {
        var lettering = new Lettering();
        assets = new GpuAssets(lettering);
        renderer = new SceneRenderer(assets, lettering);
        painter = new Painter(assets);
        present = Present;
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The real seconds that the last frame took, with its wait for the target frame rate.</summary>
    public float LastFrameTime => Raylib.GetFrameTime();

    /// <summary>What the last frame drew for its cameras, and into the shadow map.</summary>
    public FrameStatistics Statistics => renderer.Statistics;
    public FrameStatistics ShadowStatistics => renderer.ShadowStatistics;

    /// <summary>Where no window can be had, this says so on stderr and ends the process.</summary>
    public static GameWindow Open(int width, int height)
    {
        ProcessMemory.KeepFreedBlocks();
        NativeWindow.Open("Pellavix", width, height);
        return new GameWindow();
    }

    /// <summary>Reads the devices, runs one frame that covers the given real time, and shows it.</summary>
    public void RunFrame(GameRun run, float realSeconds)
    {
        run.Display.Size = Vector2.Max(Size, Vector2.One);
        devices.Feed(run.Input);
        run.Advance(realSeconds, present);
    }

    /// <summary>Draws a scene as it stands and shows it, no sooner than the run's target frame rate allows.</summary>
    public void Present(Scene scene)
    {
        if (frameRate != scene.Run.Display.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = scene.Run.Display.TargetFrameRate);
        // A new quality level, too, has the shaders and the shadows made anew, and the old ones freed.
        var drawn = (scene.Run.Scene, scene.Run.Display.QualityLevel);
        if (lastDrawn != drawn)
            memory.TidyBeforeUploading(() => assets.UploadLastingTextures(scene));
        Raylib.BeginDrawing();
        Draw(scene);
        Raylib.EndDrawing();
        if (lastDrawn == drawn)
            return;
        lastDrawn = drawn;
        memory.TidyAfterLoading();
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
    public void Dispose() => Raylib.CloseWindow();

    private void Draw(Scene scene)
    {
        if (!Painter.CoversWindow(scene))
            renderer.Draw(scene, Size);
        painter.Paint(scene);
        assets.EndFrame();
    }
}
