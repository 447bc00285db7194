using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Storage;
using Pellavix.Engine.Timing;

namespace Pellavix.Engine;

/// <summary>
/// One run of the game, from launch to quit. It owns all that outlives a scene and nothing is static, so any
/// number of runs can share a process. The same seed and input give the same run.
/// </summary>
/// <param name="scenes">The builder of each scene, by build index. Scene 0 is loaded by the first frame.</param>
public sealed class GameRun(RunOptions options, IReadOnlyList<Action<Scene>> scenes) : IDisposable
{
    private Scene? scene;
    private int? sceneToLoad = 0;
    private Scene? overlay;
    private bool overlayIsClosing;

    public Clock Clock { get; } = new();
    public Random Random { get; } = new(options.Seed);
    public InputState Input { get; } = new();
    public Display Display { get; } = new();
    public Mixer Mixer { get; } = new();
    public Services Services { get; } = new();
    public PreferenceStore Store => options.Store;
    public ILogger Log => options.Log;

    /// <summary>The date and the time of day. Anything shorter is measured on <see cref="Clock"/>.</summary>
    public TimeProvider Calendar => options.Calendar;

    public Scene Scene => scene ?? throw new InvalidOperationException("No frame has run yet.");

    /// <summary>The scene that runs, is drawn and takes input: an overlay if one is open, else <see cref="Scene"/>.</summary>
    public Scene Foreground => overlay ?? Scene;

    public bool QuitRequested { get; private set; }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(int buildIndex) => sceneToLoad = buildIndex;

    /// <summary>The scene that <see cref="LoadScene"/> asked for, until the end of the frame builds it.</summary>
    public int? SceneToLoad => sceneToLoad;

    public void Quit() => QuitRequested = true;

    /// <summary>Covers the scene with another that has a clock of its own. The covered scene stands still.</summary>
    public void OpenOverlay(Action<Scene> build)
    {
        overlay?.End();
        overlayIsClosing = false;
        overlay = new Scene(this, buildIndex: -1, new Clock());
        build(overlay);
        overlay.Begin();
    }

    /// <summary>Closes the overlay at the end of the frame.</summary>
    public void CloseOverlay() => overlayIsClosing = true;

    /// <summary>Runs one frame that covers the given real time.</summary>
    public void Advance(float realSeconds, Action<Scene>? draw = null)
    {
        LoadPendingScene();
        var running = Foreground;
        running.Clock.BeginFrame(realSeconds);
        Input.BeginFrame(running.Clock.RealFrameTime);
        running.Update();
        Mixer.Update(running);
        draw?.Invoke(running);
        running.FinishFrame();
        if (overlayIsClosing)
            EndOverlay();
        // Before the load, which can take longer than a change may stay unsaved.
        Store.Commit();
        LoadPendingScene();
    }

    public void Dispose()
    {
        EndOverlay();
        scene?.End();
        Store.Dispose();
    }

    private void EndOverlay()
    {
        overlay?.End();
        (overlay, overlayIsClosing) = (null, false);
    }

    private void LoadPendingScene()
    {
        if (sceneToLoad is not { } buildIndex)
            return;
        sceneToLoad = null;
        var started = Stopwatch.GetTimestamp();
        Mixer.Hush();
        scene?.End();
        scene = new Scene(this, buildIndex, Clock);
        scenes[buildIndex](scene);
        scene.Begin();
        // Real time, for a bug report: a slow load says more about the machine than about the game.
        Log.LogInformation(
            EngineAccount.Line,
            "Loaded scene {Index} in {Seconds:0.00} s",
            buildIndex,
            Stopwatch.GetElapsedTime(started).TotalSeconds
        );
    }
}
