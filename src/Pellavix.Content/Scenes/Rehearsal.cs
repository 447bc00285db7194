using Microsoft.Extensions.Logging.Abstractions;
using Pellavix.Engine.Storage;
using Pellavix.Game.Core;

namespace Pellavix.Content.Scenes;

/// <summary>
/// Puts the menu's loading screen to use. While it shows, a throwaway run plays the first frames of free mode on another
/// thread. That builds the world and compiles the scene's code, which would otherwise take seconds on a black screen.
/// </summary>
internal sealed class Rehearsal : Component
{
    private const int Frames = 5;
    private const float FrameTime = 0.02f;

    // Once is enough for a process. Nobody waits for it: the real scene needs only the world, and waits for that.
    private static readonly Lazy<Task> Playing = new(() =>
        Task.Factory.StartNew(Play, TaskCreationOptions.LongRunning)
    );

    protected override void Enabled() => _ = Playing.Value;

    private static void Play()
    {
        var store = new PreferenceStore();
        store.SetInt(Keys.Level, LevelNumbers.FreeMode);
        using var run = PellavixGame.Launch(new RunOptions(store, NullLogger.Instance, TimeProvider.System, Seed: 0));
        run.LoadScene(SceneIndices.Driving);
        for (var frame = 0; frame < Frames; frame++)
            run.Advance(FrameTime);
    }
}
