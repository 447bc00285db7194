/*
 * Drives one free-mode game through its finds and compares what each pays with what is due. Run
 * launches the player, then does the checkpoint run, the chest groups and the letters, all on one
 * profile whose balance carries forward. Each find goes through the same steps: WayTo plans a
 * route, Fetch drives it and notes the balance just before the find is taken, and Check writes the
 * row. Chest groups need scene restarts, because a scene shows one group at a time.
 */
using Pellavix.Content.Finds;
using Pellavix.Content.World;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Collectibles;
using Pellavix.Game.Levels.CheckpointRun;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.FreeMode;

/// <summary>Drives the checkpoint run, and from the start of free mode to every chest and letter, all the way.</summary>
internal sealed class TreasureHunt(Player player, Report report)
{
    private const int LettersReward = 1099;

    /// <summary>Enough for each of a few equally likely groups to come up.</summary>
    private const int MostRestarts = 60;

    /// <summary>The car leaves the road so many metres before what it is after, and joins it again as far on.</summary>
    private const float TurnOff = 14;

    /// <summary>
    /// A new autopilot at each use, so nothing carries over from one drive to the next.
    /// </summary>
    private Autopilot Autopilot => new(player);
    /// <summary>
    /// Looked up in the current scene at each read, since a retry replaces the scene and its Money.
    /// </summary>
    private int Cash => player.Scene.Get<Money>().Cash;

    public static void Run(Outing outing, Report report)
    {
        using var player = outing.Launch();
        var hunt = new TreasureHunt(player, report);
        report.Table("find".PadRight(24), "seconds", "paid".PadRight(6));
        hunt.DriveCheckpointRun();
        hunt.CollectEveryGroup();
        // After the last retry, so that the whole set is gathered within one scene.
        foreach (var letter in Enum.GetValues<Letter>())
            hunt.Collect(letter);
    }

    private void DriveCheckpointRun()
    {
        var route = CityRun.Route(lane: 1);
        Autopilot.Drive(WayTo(route.PositionAt(0)), until: () => player.Sees("AcceptCheckpoints"));
        player.Click("AcceptCheckpoints");
        // Both are taken after the offer is accepted: the balance then leaves out coins met on the
        // way here, and the gates' parent serves as the sign of the finish once it is destroyed.
        var (before, gates) = (Cash, player.Scene.Get<thischeckpoint>().Object.Parent!);
        var seconds = Autopilot.Drive(
            new Route([.. route.Points, route.PoseAt(route.Length).Moved(Vectors.Forward * 20).Position]),
            until: () => gates.IsDestroyed
        );
        var finished = gates.IsDestroyed && player.Reads("CheckpointReward") == "150";
        Check("checkpoint run", seconds, Cash - before, due: 0, finished ? null : "not finished");
    }

    private void CollectEveryGroup()
    {
        // A copy to strike groups from; the numbers in the rows still come from the full list.
        var left = Spots.ChestGroups.ToList();
        for (var restart = 0; left.Count > 0 && restart < MostRestarts; restart++)
        {
            player.Click("Pause", "Retry");
            player.WaitForNextScene();
            var chests = player.Scene.All<CollectChest>().ToArray();
            // A group is known by the kinds of its spots, in order. One already struck off matches
            // nothing, and the scene is restarted.
            if (
                left.Find(group =>
                    group.Select(spot => spot.Kind).SequenceEqual(chests.SelectMany(chest => chest.Kinds))
                )
                is not { } found
            )
                continue;
            left.Remove(found);
            foreach (var chest in chests)
                Collect(chest, $"group {Spots.ChestGroups.ToList().IndexOf(found) + 1}");
        }
        if (left.Count > 0)
            report.Row($"{left.Count} never came up", "chest groups");
    }

    private void Collect(CollectChest chest, string group)
    {
        var kind = chest.Kinds[0];
        var (seconds, before) = Fetch(chest.Object, () => chest.Object.IsHidden);
        var told = player.Sees("ChestCash") && player.Reads("ChestCash") == kind.PanelText;
        // The balance is compared before the car is stopped, so nothing picked up while stopping
        // counts.
        Check($"{group}: {kind.Name}", seconds, Cash - before, kind.Amount, told ? null : "not announced");
        Autopilot.Stop();
        if (told)
            player.Click("CloseChest");
    }

    private void Collect(Letter letter)
    {
        var letters = player.Scene.Get<Letters>();
        var (seconds, before) = Fetch(
            player.Scene.All<CollectLetter>().Single(each => each.Letter == letter).Object,
            () => letters.Has(letter)
        );
        Autopilot.Stop();
        // Unlike a chest's, a letter's balance is read after this wait, so a reward paid during it
        // still counts.
        player.Wait(3.5f);
        Check(
            $"letter {letter}",
            seconds,
            Cash - before,
            letters.IsComplete ? LettersReward : 0,
            letters.Has(letter) ? null : "missed"
        );
    }

    /// <summary>Also returns the balance of the frame before, since coins and cameras pay on the way.</summary>
    private (float Seconds, int CashBefore) Fetch(SceneObject target, Func<bool> isTaken)
    {
        // Moves up with each frame in which the find is not yet taken. From 200, a coin of 5 makes
        // it 205; a chest that then brings 255 has paid 50.
        var before = Cash;
        var seconds = Autopilot.Drive(WayTo(target.Position), Taken, patience: 500);
        return (seconds, before);

        bool Taken()
        {
            if (!isTaken())
                before = Cash;
            return isTaken();
        }
    }

    private Route WayTo(Vector3 target)
    {
        var here = player.Car.Object.Position;
        var road = Land.Shared.Roads.RouteBetween(here, target);
        // A road of 100 m is followed for 86; one of 10 m still keeps 1 m, so the slice is never
        // empty.
        var approach = road.Slice(0, MathF.Max(road.Length - TurnOff, 1));
        // Two metres past the target on the same line, so that the car drives through it and does
        // not end short.
        var beyond = target + (target - approach.PositionAt(approach.Length)).Normalized() * 2;
        return new Route([here, .. approach.Points, beyond]);
    }

    private void Check(string name, float seconds, int paid, int due, string? shortfall)
    {
        // With no stored cash the balance itself is the default, which counts as saved. A
        // shortfall is reported before a wrong payment, and that before an unsaved balance.
        var saved = player.Store.GetInt(Keys.Cash, Cash) == Cash;
        report.Row(
            shortfall
                ?? (
                    paid != due ? $"{due} was due"
                    : saved ? null
                    : "not saved"
                ),
            name,
            $"{seconds:0}",
            $"{paid}"
        );
    }
}
