/*
 * Plays the game by drawing one weighted habit after another until enough game time has passed.
 * Habits act through the Player's pointer, keys and pad, and record themselves with Note before
 * acting. Launch hooks into every frame to advance the clock and run the watchdog, so a failure
 * surfaces as an exception out of Play. The click counts, the clock and the remembered actions
 * outlive a relaunch, while the Player itself is replaced.
 */
using Pellavix.Content.World;
using Pellavix.Engine.Input;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Soak;

/// <summary>Does whatever a person could, with no regard for what the game is in the middle of.</summary>
internal sealed class RandomPlayer : IDisposable
{
    private const int ActionsRemembered = 25;

    /// <summary>Quitting counts as this many clicks, since each time it undoes all the way that has been made.</summary>
    private const int QuitReluctance = 12;

    private static readonly Key[] AnyKey = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Up fills three of the eight places, so a draw gives it 3 times in 8 and the car mostly moves
    /// forward.
    /// </summary>
    private static readonly Key[] DrivingKeys =
    [
        Key.Up,
        Key.Up,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.F,
    ];

    private readonly Random random;
    private readonly Setup setup;
    private readonly Watchdog watchdog = new();
    /// <summary>
    /// Keyed by button name and kept across launches, so buttons already tried stay less attractive
    /// after a restart.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];
    private readonly Queue<string> lastActions = [];
    private readonly Action[] habits;
    private Player player;

    public RandomPlayer(int seed)
    {
        // The single source of chance for habits and launch seeds. Adding, removing or reordering
        // a draw changes everything that a given seed does afterwards.
        random = new Random(seed);
        setup = new Setup { Seed = seed };
        // Every other seed can afford things.
        if (seed % 2 == 0)
            setup.Store.SetInt(Keys.Cash, 400_000);
        (int Weight, Action Act)[] weighted =
        [
            (60, ClickAButton),
            (25, PressAKey),
            (25, DriveWildly),
            (22, DriveToSomething),
            (8, Idle),
            (5, DragAnywhere),
            (3, MoveTheSticks),
            (2, TypeNonsense),
            (1, ComeBackLater),
        ];
        // Repeats each habit by its weight, so a plain even pick honours the table. The weights
        // add up to 151, which gives ClickAButton 60 chances in 151, about 40 %.
        habits = [.. weighted.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
        // Comes last because Launch draws from random and copies setup.
        player = Launch();
    }

    public double Seconds { get; private set; }
    public int Actions { get; private set; }
    public int Launches { get; private set; }
    public int Scenes => watchdog.Scenes;
    public int ButtonsMet => clicks.Count;
    public IEnumerable<string> LastActions => lastActions;

    /// <summary>
    /// Time is checked between habits only, so the last one may run past the limit.
    /// </summary>
    public void Play(double seconds)
    {
        while (Seconds < seconds)
        {
            if (player.Run.QuitRequested)
                ComeBackLater();
            random.Pick(habits)();
        }
    }

    public void Dispose() => player.Dispose();

    private Player Launch()
    {
        Launches++;
        // Each launch gets a new seed drawn from the run's own, so restarts differ from each other
        // yet repeat with the same run seed.
        var launched = Player.Launch(setup with { Seed = random.Next() });
        // Uses launched and not the field, which is still unset or holds the former player until
        // Launch returns. Seconds is therefore game time, added frame by frame, whatever the real
        // time taken.
        launched.Stepped += () =>
        {
            Seconds += Player.FrameTime;
            watchdog.Check(launched);
        };
        return launched;
    }

    /// <summary>Favours the buttons that it has clicked least, or it would seldom get past the first screens.</summary>
    private void ClickAButton()
    {
        if (player.Buttons is not [_, ..] buttons)
        {
            Idle();
            return;
        }
        // The score is a random number divided by one more than the clicks so far. An untried
        // button scores up to 1 and one clicked 9 times up to 0.1, so familiar buttons are rare
        // but not ruled out.
        var name = buttons.MaxBy(button => random.NextDouble() / (1 + clicks.GetValueOrDefault(button)))!;
        clicks[name] = clicks.GetValueOrDefault(name) + (name.StartsWith("Quit") ? QuitReluctance : 1);
        Note($"clicks {name}");
        player.Devices.Pointer = player.Element(name).ScreenPosition;
        player.Press(Key.MouseLeft);
        player.Step(random.Next(30));
    }

    private void PressAKey()
    {
        var key = random.Next(4) == 0 ? Key.Enter : random.Pick(AnyKey);
        Note($"presses {key}");
        HoldFor(random.Range(0, 0.3f), key);
    }

    private void DriveWildly()
    {
        // The draws are independent, so the same key may come up twice, or opposite ones together.
        Key[] keys = [random.Pick(DrivingKeys), random.Pick(DrivingKeys), random.Pick(DrivingKeys)];
        Note($"holds {string.Join(", ", keys)}");
        HoldFor(random.Range(0.3f, 4), keys);
    }

    /// <summary>Heads for the finish, or for any volume nearby: zones, checkpoints, chests and teleports all are.</summary>
    private void DriveToSomething()
    {
        var scene = player.Scene;
        // Returns without a note and without passing time; Play then simply draws another habit.
        if (scene.BuildIndex != SceneIndices.Driving || scene.Ui.TopPanel is not null)
            return;
        var car = player.Car.Object;
        // A finish wins outright. Otherwise only the nearest volume of each name competes, so that
        // numerous kinds don't crowd out rare ones. Adding 300 before the random factor softens
        // the pull of distance: a volume at 0 draws up to 300 and one at 300 up to 600, so the
        // farther one still wins at times.
        var target =
            scene.FindTagged(Tags.FinishPoint)
            ?? scene
                .All<ConvexCollider>()
                .Where(volume => volume is { IsTrigger: true, Body: null })
                .Select(volume => volume.Object)
                .GroupBy(
                    volume => volume.Name,
                    (_, alike) => alike.MinBy(volume => Vector3.Distance(volume.Position, car.Position))!
                )
                .MinBy(volume => (Vector3.Distance(volume.Position, car.Position) + 300) * random.NextDouble());
        if (target is null)
            return;

        Note($"drives to {target} at {target.Position:F0}");
        var (autopilot, start) = (new Autopilot(player), Seconds);
        var way = Land.Shared.Roads.RouteBetween(car.Position, target.Position);
        // With endless patience the autopilot doesn't give up by itself, which leaves it to
        // Interrupted to end a drive that goes nowhere.
        autopilot.DriveThrough([.. way.Points, target.Position], Interrupted, patience: float.PositiveInfinity);

        // Standing still counts only after 6 seconds, to give the car time to pull away. A new
        // scene or an opened panel ends the drive because the route no longer applies.
        bool Interrupted() =>
            Seconds - start > 90
            || (Seconds - start > 6 && player.Car.speed < 1)
            || player.Scene != scene
            || scene.Ui.TopPanel is not null;
    }

    private void Idle()
    {
        Note("waits");
        player.Wait(random.Range(0.2f, 6));
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyPixel(), AnyPixel());
        Note($"drags from {from:F0} to {to:F0}");
        (player.Devices.Pointer, player.Devices.Scroll) = (from, random.Next(-2, 3));
        player.Hold(Key.MouseLeft);
        player.MoveTo(to);
        player.Lift();
    }

    private void MoveTheSticks()
    {
        Note("plugs in a pad, uses it and pulls it out");
        player.Devices.PadConnected = true;
        // Relies on the order of Analog: axes before LeftTrigger are sticks and range from -1 to
        // 1, the triggers from 0 to 1.
        for (var axis = Analog.LeftStickX; axis <= Analog.RightTrigger; axis++)
            player.Devices[axis] = random.Range(axis < Analog.LeftTrigger ? -1 : 0, 1);
        player.Wait(random.Range(0.3f, 3));
        player.Devices.PadConnected = false;
        player.Devices.ReleaseAll();
    }

    private void TypeNonsense()
    {
        Note("types");
        player.Type(random.Pick(["ABC 123", "ÄÖ漢字🚗", "\"\\{}%s", new string('W', 40)]));
    }

    private void ComeBackLater()
    {
        Note("quits and launches again");
        player.Dispose();
        // Anything from 0 to 39 hours, so the game may be reopened on the same day, the next or
        // the one after.
        setup.Calendar.Advance(TimeSpan.FromHours(random.Next(40)));
        player = Launch();
    }

    private void HoldFor(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            player.Hold(key);
        player.Wait(seconds);
        // The step afterwards lets the game see the keys come up before the next habit presses
        // any.
        player.Devices.ReleaseAll();
        player.Step();
    }

    private Vector2 AnyPixel() => player.Run.Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Note(string action)
    {
        // Called before the action is carried out, so when something fails the culprit is the last
        // entry. The queue drops its oldest entry beyond 25.
        Actions++;
        lastActions.Enqueue($"{Seconds, 7:F1} s  {action}");
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }
}
