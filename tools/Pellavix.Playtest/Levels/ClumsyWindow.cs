using System.Diagnostics;
using Pellavix.Content.Levels;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

/// <summary>
/// A new player's run through a stretch of the career in the real window, from a fresh profile and in one go: the
/// clumsy driver's hands press the keyboard and the mouse of the window's display, the game runs at the window's own
/// pace and is never paused between looks. From one level it goes on to the next by the finish panel's button; after
/// a level whose clock ran out, by the garage, with the next level opened for it. A row is a level.
/// </summary>
internal sealed class ClumsyWindow : IDisposable
{
    /// <summary>In real seconds: to read a panel before clicking, and to move the hand onto a button.</summary>
    private const float Reading = 1.5f;

    private const float Aiming = 0.3f;

    /// <summary>In real seconds: for a scene's load with its first picture, or for a panel.</summary>
    private const float Patience = 30;

    /// <summary>Where the pointer rests while driving: over the sky, clear of every button.</summary>
    private static readonly Vector2 Resting = new(640, 120);

    private readonly GameWindow window;
    private readonly Player player;
    private readonly XTestHands hands = XTestHands.Open();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;

    private ClumsyWindow(GameWindow window, Player player) => (this.window, this.player) = (window, player);

    public static void Run(Arguments arguments, Report report, VehicleEntry vehicle)
    {
        var (seed, _) = arguments.Range("--seeds", 1, 1_000_000, (1, 1));
        var (first, last) = arguments.Range("--levels", LevelNumbers.FirstCareer, LevelNumbers.LastCareer, (1, 3));
        var setup = new Setup { Seed = seed };
        if (!vehicle.IsOwned(setup.Store))
            setup.Store.SetInt(vehicle.OwnershipKey, 1);
        if (first > LevelNumbers.FirstCareer)
            setup.Store.SetInt(Keys.LevelUnlocked(first), 1);
        var launching = Task.Run(() => Player.Launch(setup));
        using var window = GameWindow.Open(1280, 720);
        using var run = new ClumsyWindow(window, launching.Result);
        report.Table(
            "level".PadRight(18),
            "seconds left",
            "hits",
            "knocked",
            "backed off",
            "median fps",
            "camera inside",
            "at the car"
        );
        new CareerPlay(run.player, vehicle, report, byHand: false).Enter(first);
        for (var level = first; level <= last; level++)
        {
            var finished = run.Play(level, seed, report);
            if (level == last)
                break;
            if (finished)
                run.ClickAndLoad("NextLevel");
            else
            {
                run.ClickAndLoad("Menu");
                run.player.Store.SetInt(Keys.LevelUnlocked(level + 1), 1);
                new CareerPlay(run.player, vehicle, report, byHand: false).Enter(level + 1);
            }
        }
    }

    /// <summary>From the start panel to the finish, or till the clock runs out. Returns whether it finished.</summary>
    private bool Play(int level, int seed, Report report)
    {
        Frames(Reading);
        Click("StartLevel");
        hands.MoveTo(window.Position + Resting);
        var camera = new CameraProbe(player);
        var frameTimes = new List<float>();
        var driver = new ClumsyDriver(
            player,
            new TrailSight(player.Scene),
            seed * 1000 + level,
            new ClumsyDriver.Controls(
                () =>
                {
                    var seconds = Frame();
                    camera.Sample();
                    frameTimes.Add(seconds);
                    return seconds;
                },
                hands.Hold
            )
        );
        var seconds = driver.Drive(() => HasFinished() || player.Sees("TimeExpiredPanel"));
        var finished = HasFinished();
        // The finish is celebrated for a while before its panel comes.
        WaitFor(() => !finished || player.Sees("FinishPanel"), "the finish panel");
        Frames(Reading);
        frameTimes.Sort();
        report.Row(
            finished ? null : "the clock ran out",
            [
                $"{level} {Career.Level(level).Name}",
                finished ? $"{LoadCarSelected.TimeLimit - seconds:0}" : "out",
                $"{driver.Hits}",
                $"{driver.Knocks}",
                $"{driver.Recoveries}",
                $"{1 / frameTimes[frameTimes.Count / 2]:0.0}",
                $"{camera.Inside}",
                $"{camera.AtCarShare:P1}",
            ]
        );
        return finished;
    }

    private bool HasFinished() => player.Scene.FindTagged(Tags.FinishPoint) is null;

    /// <summary>As the game's own loop runs a frame. Returns the real seconds since the last.</summary>
    private float Frame()
    {
        window.RunFrame(player.Run, window.LastFrameTime);
        player.Log.ThrowOnUnexpectedError();
        var now = clock.Elapsed.TotalSeconds;
        var seconds = (float)(now - lastFrame);
        lastFrame = now;
        return seconds;
    }

    private void Frames(float seconds)
    {
        for (var passed = 0f; passed < seconds; )
            passed += Frame();
    }

    /// <summary>Brings the pointer onto a button that is on screen, and clicks it.</summary>
    private void Click(string name)
    {
        hands.MoveTo(window.Position + player.Element(name).ScreenPosition);
        Frames(Aiming);
        hands.HoldMouse(true);
        Frames(0.1f);
        hands.HoldMouse(false);
        Frames(0.1f);
    }

    private void ClickAndLoad(string name)
    {
        var old = player.Scene;
        Click(name);
        WaitFor(() => player.Scene != old, $"{name} to load another scene");
        Frames(Reading);
    }

    private void WaitFor(Func<bool> condition, string what)
    {
        for (var waited = 0f; !condition(); waited += Frame())
        {
            if (waited > Patience)
                throw new PlaytestException($"Waited {Patience} s in vain for {what}");
        }
    }

    public void Dispose()
    {
        hands.Dispose();
        player.Dispose();
    }
}
