using Pellavix.Content.Cars;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Driving;

/// <summary>Holds every vehicle to the bars of good handling.</summary>
internal static class HandlingCommand
{
    public const string Usage = "[--vehicle ID]";

    private const float RolledOver = 30;

    private static readonly VehicleId Fastest = "23";
    private static readonly float[] CornerSpeeds = [40, 80, 140];
    private static readonly float[] SteeringSpeeds = [40, 60, 100];
    private static readonly float[] HighSpeeds = [140, 180];

    /// <summary>Degrees by which a short press may turn the car more at a higher speed than at 100 km/h.</summary>
    private const float MostGainedWithSpeed = 0.3f;

    /// <summary>Seconds for which a person holds the key to change lanes or begin a bend, and for a tap.</summary>
    private const float Hold = 0.5f;
    private const float Tap = 0.15f;

    /// <summary>Of the heading that a hold changes, the share that may come after the key is let go.</summary>
    private const float MostAfterRelease = 0.4f;

    /// <summary>Seconds from the release by which the car must have stopped turning.</summary>
    private const float LongestSettling = 0.35f;

    private sealed record Result(string Heading, string Cell, bool Met = true);

    public static void Run(Arguments arguments, Report report)
    {
        VehicleEntry[] vehicles = arguments.Vehicle() is { } only ? [only] : [.. VehicleTable.All];

        Func<VehicleEntry, IEnumerable<Result>>[] tables = [Examine, Steering, Presses];
        var results = tables.Select(_ => new Result[vehicles.Length][]).ToArray();
        try
        {
            Parallel.For(
                0,
                vehicles.Length * tables.Length,
                i =>
                    results[i % tables.Length][i / tables.Length] = [
                        .. tables[i % tables.Length](vehicles[i / tables.Length]),
                    ]
            );
        }
        catch (AggregateException errors) when (errors.InnerException is PlaytestException first)
        {
            throw first;
        }
        // One car at a time, since other threads spoil both the stopwatch and the count of bytes.
        var rows = results[0];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = [.. rows[i], StepCost(new Trials(vehicles[i].Id))];
        foreach (var table in results)
            Print(report, table);
    }

    private static void Print(Report report, Result[][] rows)
    {
        report.Table([.. rows[0].Select(result => result.Heading)]);
        foreach (var row in rows)
        {
            var missed = row.Where(result => !result.Met).Select(result => result.Heading.Trim()).ToArray();
            report.Row(missed.Length == 0 ? null : string.Join(", ", missed), [.. row.Select(result => result.Cell)]);
        }
    }

    /// <summary>
    /// Steering as a person does it: the degrees turned while the key is held and after it is let go, the share of
    /// them that came after, and the seconds until the car stopped turning. The stick is tried once, at 60 km/h.
    /// </summary>
    private static IEnumerable<Result> Steering(VehicleEntry vehicle)
    {
        var trials = new Trials(vehicle.Id);
        yield return new("vehicle".PadRight(19), $"{vehicle.Id} {vehicle.Name}");
        foreach (var speed in SteeringSpeeds)
            yield return Pulse($"{Hold} s at {speed}", trials.SteerPulse(speed, Hold));
        var (held, after, _) = trials.SteerPulse(60, Tap);
        yield return new($"{Tap} s at 60", $"{held + after:F1}°", held + after is >= 1 and <= 6);
        yield return Pulse("stick at 60", trials.SteerPulse(60, Hold, withStick: true));
    }

    /// <summary>
    /// One press of the steering key from a steady speed, the throttle held, and the degrees that the heading turned in
    /// all: what a press buys must grow with its length, and must not grow with the speed once the lock stops
    /// shrinking.
    /// </summary>
    private static IEnumerable<Result> Presses(VehicleEntry vehicle)
    {
        var (trials, top) = (new Trials(vehicle.Id), Handling.Of(vehicle.Id).TopSpeed * 0.9f);
        yield return new("vehicle".PadRight(19), $"{vehicle.Id} {vehicle.Name}");
        yield return Press(trials, 0.1f, 50, 0.5f, 2.5f);
        yield return Press(trials, 0.2f, 50, 1.5f, 4);
        var atSpeed = Turned(trials, 0.2f, 100);
        yield return new("0.2 s at 100", $"{atSpeed:F1}°", atSpeed is >= 1 and <= 3);
        foreach (var speed in HighSpeeds)
        {
            var kmh = MathF.Min(speed, top);
            var turned = Turned(trials, 0.2f, kmh);
            var met = turned is >= 1 and <= 3 && turned <= atSpeed + MostGainedWithSpeed;
            yield return new($"0.2 s at {speed}", $"{turned:F1}°{(kmh < speed ? $" at {kmh:F0}" : "")}", met);
        }
        yield return Press(trials, Hold, 40, 10, float.PositiveInfinity);
        var seconds = trials.SecondsToTurn(25, 180, patience: 8);
        yield return new("lock at 25", $"180° {seconds:F1}s", seconds <= 4);
    }

    private static Result Press(Trials trials, float seconds, float kmh, float least, float most)
    {
        var turned = Turned(trials, seconds, kmh);
        return new($"{seconds} s at {kmh}", $"{turned:F1}°", turned >= least && turned <= most);
    }

    private static float Turned(Trials trials, float seconds, float kmh)
    {
        var (held, after, _) = trials.SteerPulse(kmh, seconds, throttleHeld: true);
        return held + after;
    }

    private static Result Pulse(string heading, (float Held, float After, float Settled) turn)
    {
        var share = turn.After / (turn.Held + turn.After);
        var cell = $"{turn.Held:F0}+{turn.After:F0}° {share * 100:F0}% {turn.Settled:F2}s";
        return new(heading.PadRight(16), cell, share < MostAfterRelease && turn.Settled <= LongestSettling);
    }

    private static IEnumerable<Result> Examine(VehicleEntry vehicle)
    {
        var (trials, handling) = (new Trials(vehicle.Id), Handling.Of(vehicle.Id));
        yield return new("vehicle".PadRight(19), $"{vehicle.Id} {vehicle.Name}");

        var drop = trials.Drop();
        yield return new("drop s", $"{drop:F1}", drop <= 3);
        var creep = trials.HandbrakeOnSlope();
        yield return new("slope cm", $"{creep * 100:F1}", creep < 0.02f);

        var (to100, top, usedEveryGear) = trials.FlatOut();
        var slowest =
            vehicle.Id == Fastest ? 4
            : handling.IsHeavy ? 22
            : 16;
        yield return new("0-100 s", $"{to100:F1}", to100 >= 3 && to100 < slowest);
        yield return new(
            "top km/h",
            $"{top:F0}/{handling.TopSpeed}",
            top >= 0.88f * handling.TopSpeed && usedEveryGear
        );
        var (distance, swerve) = trials.Stop();
        yield return new("100-0 m", $"{distance:F1}", distance < (handling.IsHeavy ? 55 : 45) && swerve < 0.5f);

        foreach (var speed in CornerSpeeds)
        {
            var (g, slide, tilt) = trials.Corner(MathF.Min(speed, top));
            var gripped = g >= (handling.IsHeavy ? 0.55f : 0.7f) && slide < 15 && tilt < RolledOver;
            yield return new($"turn at {speed}".PadRight(10), $"{g:F2}g {slide:F0}°", gripped);
        }
        var weave = trials.Slalom();
        yield return new("slalom", $"{weave:F0}°", weave < 20);
        var swing = trials.HandbrakeTurn();
        yield return new("handbrake", $"{swing:F0}°", swing > 45);
        yield return YesOrNo("reverse", trials.ReversesAndReturns());
        yield return YesOrNo("wall", trials.IsStoppedByThinWall());
        yield return handling.Drive == WheelType.RWD ? Drift(trials) : new("drift s", "-");
    }

    private static Result StepCost(Trials trials)
    {
        var (microseconds, bytes) = trials.StepCost();
        return new("step µs/B", $"{microseconds:F0}/{bytes}", bytes == 0);
    }

    private static Result Drift(Trials trials)
    {
        var (seconds, recovered) = trials.Drift();
        return new("drift s", recovered ? $"{seconds:F1}" : "spun", seconds >= 3 && recovered);
    }

    private static Result YesOrNo(string heading, bool met) => new(heading, met ? "yes" : "no", met);
}
