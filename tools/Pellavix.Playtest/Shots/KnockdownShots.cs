using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Playtest.Props;

namespace Pellavix.Playtest.Shots;

/// <summary>Roadside things that a car has just knocked over or bent, seen from beside the road.</summary>
internal static class KnockdownShots
{
    private static readonly Give[] Kinds =
    [
        Give.Post,
        Give.Sign,
        Give.Fence,
        Give.Bush,
        Give.Sapling,
        Give.Palm,
        Give.Bench,
        Give.Bin,
    ];

    public static void Take(Studio studio)
    {
        foreach (
            var (name, candidates) in Target
                .Find(Kinds)
                .Where(kind => kind.Candidates.Any(target => target.Give is not null))
        )
        {
            // The first run along the road that tells of what fell: the car has clipped it and braked at once.
            _ = candidates
                .SelectMany(DriveOn.Runs)
                .Select(run => DriveOn.Into("1", run, brake: true, (player, _) => Shoot(studio, player, name, run)))
                .FirstOrDefault(run => run is not null);
        }
    }

    private static void Shoot(Studio studio, Player player, string name, Target run)
    {
        var (ahead, side) = (run.Start.Forward, run.Start.Right);
        var (foot, car) = (run.Point, player.Car.Object.Position);
        var middle = (foot + car) / 2 + ahead * 2;
        // From the road ahead, looking back: what was pushed aside lies beyond the car, seen from behind.
        var towardsRoad = MathF.Sign(Vector3.Dot(run.Start.Position - foot, side)) * side;
        studio.Shoot(player, $"knocked-{name}", middle + ahead * 9 + towardsRoad * 5 + Vectors.Up * 3, middle);
        // From above the road, low enough to see under awnings and crowns, where it lies beside the car.
        studio.Shoot(player, $"knocked-{name}-above", middle + towardsRoad * 5 + Vectors.Up * 9, middle);
    }
}
