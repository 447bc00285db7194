using Pellavix.Content;
using Pellavix.Engine.Input;
using Pellavix.Engine.Storage;
using Pellavix.Game.Platform;

namespace Pellavix.Playtest;

/// <summary>
/// A scripted player with a game of its own. It acts only through the devices, as a person would, and throws when
/// it cannot do what it is told or when the game logs an error.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private Player(Setup setup)
    {
        Log = new RecordedLog(setup.Log);
        var options = new RunOptions(setup.Store, Log, setup.Calendar, setup.Seed);
        Run = setup.Scenes is null ? PellavixGame.Launch(options) : PellavixGame.Launch(options, setup.Scenes);
        Run.Services.Provide<IBrowser>(() => Browser);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public GameRun Run { get; }
    public RecordedLog Log { get; }
    public RecordedBrowser Browser { get; } = new();
    public Scene Scene => Run.Scene;
    public PreferenceStore Store => Run.Store;
    public Devices Devices => Run.Input.Devices;

    /// <summary>Starts the game and runs its first frame.</summary>
    public static Player Launch(Setup? setup = null)
    {
        setup ??= new Setup();
        var player = new Player(setup);
        setup.Prepare?.Invoke(player);
        player.Step();
        return player;
    }

    /// <summary>Starts in a scene made for the occasion.</summary>
    public static Player Launch(Action<Scene> scene) => Launch(new Setup { Scenes = [scene] });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Advance(FrameTime);
            Log.ThrowOnUnexpectedError();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real time pass, which is game time only at a time scale of 1.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Waits for a condition and returns the seconds that it took.</summary>
    public float WaitUntil(
        Func<bool> condition,
        float patience = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var frames = 0;
        while (!condition())
        {
            if (++frames * FrameTime > patience)
                throw new PlaytestException($"Waited {patience} s in vain for {description}");
            Step();
        }
        return frames * FrameTime;
    }

    public void Hold(Key key, bool down = true) => Devices[key] = down;

    public void Release(Key key) => Devices[key] = false;

    /// <summary>Taps a key: one frame down, one frame up.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Step();
        Release(key);
        Step();
    }

    public void Dispose() => Run.Dispose();
}
