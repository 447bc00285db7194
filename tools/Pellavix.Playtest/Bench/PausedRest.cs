using System.Diagnostics;
using System.Runtime.InteropServices;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Bench;

/// <summary>
/// A paused driving scene, run by the game's own loop at the window's pace, while a person now and then moves the mouse
/// onto a button of the pause panel and off it, or clicks one to open the levels and to come back from them.
/// </summary>
/// <param name="ProcessorSecondsAMinute">Of all the process's threads, the driver's among them.</param>
/// <param name="WorstHover">Real seconds from the pointer crossing a button's edge to the end of the frame that showed it.</param>
/// <param name="WorstClick">Real seconds from the button going down to the end of the frame that showed the next panel.</param>
internal sealed record PausedRest(double ProcessorSecondsAMinute, double WorstHover, double WorstClick, int Frames)
{
    /// <summary>Real seconds after the pause, for the panel to come in and for the first pictures to be drawn.</summary>
    private const double SettleSeconds = 2;

    /// <summary>Real seconds from one answer to the next move, at the least; up to as much again at random.</summary>
    private const double Gap = 0.5;

    /// <summary>Real seconds that a hand takes to bring the pointer to a button, and then rests on it before a click.</summary>
    private const double Glide = 0.15;
    private const double Aim = 0.1;

    /// <summary>Where the mouse rests off the panel, over the world that it leaves in view.</summary>
    private static readonly Vector2 OffThePanel = new(900, 360);

    /// <param name="Onto">The button that the pointer goes to, or null to leave the one that it is on.</param>
    /// <param name="Opens">For a click, the panel that it brings.</param>
    private sealed record Move(string? Onto, string? Opens);

    private static readonly Move[] Moves =
    [
        new("ShowLevels", null),
        new(null, null),
        new("ShowLevels", "Levels"),
        new("Back", "PausePanel"),
    ];

    public static PausedRest Measure(Player player, GameWindow window, int seconds)
    {
        player.Run.LoadScene(SceneIndices.Driving);
        player.Step(2);
        if (player.Sees("StartLevel"))
            player.Click("StartLevel");
        player.Press(Key.Escape);
        if (!player.Sees("PausePanel"))
            throw new PlaytestException("Escape did not pause the game.");
        player.Devices.Pointer = OffThePanel;

        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < SettleSeconds)
            Frame();

        var random = new Random(1);
        var (hovers, clicks, frames, next) = (new List<double>(), new List<double>(), 0, 0);
        using var process = Process.GetCurrentProcess();
        var processorAtStart = process.TotalProcessorTime;
        clock.Restart();
        var due = Pause();
        // The move under way: the pointer's way, from when, and the moment that its answer is timed from.
        (Move Move, Vector2 From, Vector2 To, double Start, double Moment, int Before, bool Pressed)? doing = null;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            var now = clock.Elapsed.TotalSeconds;
            if (doing is null && now >= due)
                doing = Begin(Moves[next], now);
            if (doing is { } move)
            {
                player.Devices.Pointer = Vector2.Lerp(
                    move.From,
                    move.To,
                    (float)Math.Min(1, (now - move.Start) / Glide)
                );
                // A click lets go in the frame after the one that pressed, as the quickest of hands would.
                player.Hold(Key.MouseLeft, move.Move.Opens is not null && now >= move.Moment && !move.Pressed);
                doing = move with { Pressed = move.Pressed || player.Devices[Key.MouseLeft] };
            }
            Frame();
            frames++;
            if (doing is not { } taken || now < taken.Moment || !Answered(taken.Move, taken.Before))
                continue;
            (taken.Move.Opens is null ? hovers : clicks).Add(clock.Elapsed.TotalSeconds - taken.Moment);
            (doing, next, due) = (null, (next + 1) % Moves.Length, clock.Elapsed.TotalSeconds + Pause());
        }
        process.Refresh();
        var processor = (process.TotalProcessorTime - processorAtStart).TotalSeconds;
        if (hovers.Count == 0 || clicks.Count == 0)
            throw new PlaytestException("The panel answered no move of the mouse.");
        return new PausedRest(processor / clock.Elapsed.TotalMinutes, hovers.Max(), clicks.Max(), frames);

        // As the game's own loop runs it, but with the devices that the player holds.
        void Frame()
        {
            player.Run.Advance(window.LastFrameTime, window.Present);
            player.Log.ThrowOnUnexpectedError();
        }

        (Move, Vector2, Vector2, double, double, int, bool) Begin(Move move, double now)
        {
            var from = player.Devices.Pointer;
            var (to, button) = move.Onto is { } name
                ? (player.Element(name).ScreenPosition, player.Element(name).Object)
                : (OffThePanel, player.Run.Foreground.Ui.Hovered);
            // A hover is timed from the moment that the pointer crosses the button's edge, a click from the press.
            var moment = move.Opens is not null ? now + Glide + Aim : now + Glide * Crossing(from, to, button, move);
            return (move, from, to, now, moment, LookOf(player), false);
        }

        // The share of the way at which the pointer comes onto the button, or leaves it.
        float Crossing(Vector2 from, Vector2 to, SceneObject? button, Move move)
        {
            const int Samples = 200;
            var ui = player.Run.Foreground.Ui;
            for (var i = 1; i < Samples; i++)
            {
                if (ui.ObjectAt(Vector2.Lerp(from, to, (float)i / Samples)) == button == (move.Onto is not null))
                    return (float)i / Samples;
            }
            return 1;
        }

        bool Answered(Move move, int before) => move.Opens is { } panel ? player.Sees(panel) : LookOf(player) != before;

        double Pause() => Gap * (1 + random.NextDouble());
    }

    private static int LookOf(Player player) => UiLook.Of(CollectionsMarshal.AsSpan(player.Scene.Ui.BackToFront()));
}
