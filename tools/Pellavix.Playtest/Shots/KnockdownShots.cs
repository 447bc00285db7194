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
                .Select(run =>
                    DriveOn.Into(
                        "1",
                        run,
                        brake: true,
                        (player, lying) =>
                        {
                            Shoot(studio, player, name, run);
                            Again(studio, player, name, run, lying);
                        }
                    )
                )
                .FirstOrDefault(run => run is not null);
        }
    }

    /// <summary>
    /// Backed up and driven through where it lies, seen from one place above it: before, as the car comes over it, and
    /// once the car has gone.
    /// </summary>
    private static void Again(Studio studio, Player player, string name, Target run, Func<IEnumerable<Vector3>> lying)
    {
        var points = lying().ToArray();
        var spot = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
        var towardsRoad = MathF.Sign(Vector3.Dot(run.Start.Position - run.Point, run.Start.Right)) * run.Start.Right;
        var from = spot + towardsRoad * 6 - run.Start.Forward * 4 + Vectors.Up * 7;
        studio.Shoot(player, $"knocked-{name}-lying", from, spot);
        SecondPass.Drive(player, lying, beside: _ => studio.Shoot(player, $"knocked-{name}-pushing", from, spot));
        studio.Shoot(player, $"knocked-{name}-pushed", from, spot);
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
