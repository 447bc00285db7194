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
        foreach (var (name, candidates) in Target.Find(Kinds).Where(kind => kind.Candidates.Length > 0))
        {
            var target = candidates[0];
            using var player = Ram.Launch("1", target);
            player.Wait(0.2f);
            player.RollAt(40);
            player.Wait(2.5f);
            var (ahead, side) = (target.Start.Forward, target.Start.Right);
            studio.Shoot(
                player,
                $"knocked-{name}",
                target.Point - ahead * 5 - side * 3 + Vectors.Up * 2.5f,
                target.Point + ahead * 2 + Vectors.Up * 0.5f
            );
            // From above, where what lies on the ground shows its whole length.
            studio.Shoot(
                player,
                $"knocked-{name}-above",
                target.Point - ahead * 4 + Vectors.Up * 14,
                target.Point + ahead * 3
            );
        }
    }
}
