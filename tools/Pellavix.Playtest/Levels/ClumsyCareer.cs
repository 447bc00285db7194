using Pellavix.Content.Levels;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

/// <summary>
/// Each level of a stretch of the career, played by a new player once for each seed, each time from a fresh profile in
/// which that level is open. A row is a level; a cell, the seconds left on the clock at the finish (or "out" when it
/// ran out) and the runs into buildings and walls. What it knocked down, a fence panel or a lamp, is no wall: the median
/// of those is shown beside. A level passes when four runs in five finish within the clock and the median run meets a
/// building or wall at most twice.
/// </summary>
internal static class ClumsyCareer
{
    private const float FinishedShare = 0.8f;
    private const float MostMedianHits = 2;

    /// <summary>What the camera measured, summed over a level's runs.</summary>
    private readonly record struct Outcome(
        float? SecondsLeft,
        int Hits,
        int Knocks,
        int Frames,
        int Hidden,
        int Inside
    );

    public static void Run(Arguments arguments, Report report, VehicleEntry vehicle)
    {
        if (arguments.Has("--window"))
        {
            ClumsyWindow.Run(arguments, report, vehicle);
            return;
        }
        var (firstSeed, lastSeed) = arguments.Range("--seeds", 1, 1_000_000, (1, 10));
        var (firstLevel, lastLevel) = arguments.Range(
            "--levels",
            LevelNumbers.FirstCareer,
            LevelNumbers.LastCareer,
            (1, 5)
        );
        var seeds = Enumerable.Range(firstSeed, lastSeed - firstSeed + 1).ToArray();
        report.Table([
            "level".PadRight(18),
            .. seeds.Select(seed => $"seed {seed}".PadRight(9)),
            "finished",
            "median hits",
            "median knocked",
            "camera hidden",
            "camera inside",
        ]);
        var levels = Enumerable.Range(firstLevel, lastLevel - firstLevel + 1).ToArray();
        // Every run is a game of its own, so they are played side by side.
        var played = levels
            .SelectMany(level => seeds.Select(seed => (level, seed)))
            .AsParallel()
            .AsOrdered()
            .Select(run => Play(vehicle, run.level, run.seed, report))
            .ToArray();
        foreach (var (level, runs) in levels.Zip(played.Chunk(seeds.Length)))
        {
            var finished = runs.Count(run => run.SecondsLeft is not null);
            var medianHits = Median([.. runs.Select(run => (float)run.Hits)]);
            var frames = Math.Max(runs.Sum(run => run.Frames), 1);
            report.Row(
                finished < MathF.Ceiling(FinishedShare * seeds.Length - 0.001f)
                        ? $"finished in {finished} of {seeds.Length}"
                    : medianHits > MostMedianHits ? $"{medianHits} hits in the median run"
                    : null,
                [
                    $"{level} {Career.Level(level).Name}",
                    .. runs.Select(run => $"{run.SecondsLeft?.ToString("0") ?? "out"}/{run.Hits}"),
                    $"{finished}",
                    $"{medianHits}",
                    $"{Median([.. runs.Select(run => (float)run.Knocks)])}",
                    $"{(float)runs.Sum(run => run.Hidden) / frames:P1}",
                    $"{(float)runs.Sum(run => run.Inside) / frames:P1}",
                ]
            );
        }
    }

    private static Outcome Play(VehicleEntry vehicle, int level, int seed, Report report)
    {
        var setup = new Setup { Seed = seed };
        if (!vehicle.IsOwned(setup.Store))
            setup.Store.SetInt(vehicle.OwnershipKey, 1);
        if (level > LevelNumbers.FirstCareer)
            setup.Store.SetInt(Keys.LevelUnlocked(level), 1);
        using var player = Player.Launch(setup);
        new CareerPlay(player, vehicle, report, byHand: false).Enter(level);
        player.Click("StartLevel");

        var (driver, camera) = (
            new ClumsyDriver(player, new TrailSight(player.Scene), seed * 1000 + level),
            new CameraProbe(player)
        );
        player.Stepped += camera.Sample;
        var seconds = driver.Drive(() => HasFinished(player) || player.Sees("TimeExpiredPanel"));
        player.Stepped -= camera.Sample;
        return new(
            HasFinished(player) ? LoadCarSelected.TimeLimit - seconds : null,
            driver.Hits,
            driver.Knocks,
            camera.Frames,
            camera.Hidden,
            camera.Inside
        );
    }

    private static bool HasFinished(Player player) => player.Scene.FindTagged(Tags.FinishPoint) is null;

    private static float Median(float[] values)
    {
        Array.Sort(values);
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }
}
