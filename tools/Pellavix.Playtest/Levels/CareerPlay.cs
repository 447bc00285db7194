using Pellavix.Content.Levels;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Levels;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

/// <summary>One player's way from the garage through a run of levels, with a row of the report for each.</summary>
internal sealed class CareerPlay(Player player, VehicleEntry vehicle, Report report)
{
    private int Cash => player.Store.GetInt(Keys.Cash, Money.StartingCash);

    public void Play(int first, int last)
    {
        report.Table("level".PadRight(18), "metres", "seconds", "km/h", "stray m", "reversals", "cash".PadRight(8));
        foreach (var _ in VehicleTable.All.TakeWhile(entry => entry != vehicle))
            player.Click("NextCar");
        ChooseInMenu(first);
        for (var level = first; level <= last; level++)
        {
            if (level == LevelNumbers.Parking)
                Park();
            else
                Race(level);
            if (level < last)
                GoOnFrom(level);
        }
    }

    private void ChooseInMenu(int level)
    {
        player.Click("Select", "Career");
        for (var turned = 0; turned < (level - 1) / LevelManager.LevelsPerPage; turned++)
            player.Click("NextLevels");
        player.Click(level == LevelNumbers.Parking ? "Parking" : $"Level{level}");
        player.WaitForNextScene();
    }

    private void GoOnFrom(int level)
    {
        player.Click(level == LevelNumbers.LastCareer ? "BackToMenu" : "NextLevel");
        player.WaitForNextScene();
        if (level == LevelNumbers.LastCareer)
            ChooseInMenu(LevelNumbers.Parking);
    }

    private void Race(int level)
    {
        var (route, pilot, cash) = (Career.Level(level).Route(), new Autopilot(player), Cash);
        var opensEarly = LevelNumbers.IsUnlocked(level + 1, player.Store);
        player.Click("StartLevel");
        var seconds = pilot.Drive(route.WithRunOut(20), HasFinished, patience: 2 * LoadCarSelected.TimeLimit);
        player.WaitUntil(() => player.Sees("FinishPanel"));

        var (least, most) = TimeAllowed(level);
        var opens = level < LevelNumbers.LastCareer;
        report.Row(
            player.Car.Object.Name != vehicle.ObjectName ? "the wrong vehicle"
                : seconds < least || seconds > most ? $"not in {least} to {most} s"
                : opensEarly || LevelNumbers.IsUnlocked(level + 1, player.Store) != opens ? "the wrong unlock"
                : Underpaid(cash + Money.LevelReward),
            $"{level} {Career.Level(level).Name}",
            $"{route.Length:0}",
            $"{seconds:0.0}",
            $"{route.Length / seconds * 3.6f:0}",
            $"{pilot.WorstStray:0.0}",
            $"{pilot.Recoveries}",
            player.Reads("Cash")
        );

        // The balance is noted up to the last frame before the finish, for there are things to pick up on the way.
        bool HasFinished()
        {
            if (player.Scene.FindTagged(Tags.FinishPoint) is null)
                return true;
            cash = Cash;
            return false;
        }
    }

    private void Park()
    {
        var cash = Cash;
        var seconds = player.Park();
        player.WaitUntil(() => player.Sees("FinishPanel"));
        report.Row(
            Underpaid(cash + Money.ParkingReward),
            "Parking",
            $"{ParkingCourse.Path.Length:0}",
            $"{seconds:0.0}",
            "",
            "",
            "",
            player.Reads("Cash")
        );
    }

    /// <summary>In seconds. With the first car, the career should open briskly and end with a long drive.</summary>
    private (float Least, float Most) TimeAllowed(int level) =>
        (vehicle == VehicleTable.First, level) switch
        {
            (true, LevelNumbers.FirstCareer) => (0, 70),
            (true, LevelNumbers.LastCareer) => (120, 170),
            _ => (0, LoadCarSelected.TimeLimit),
        };

    private string? Underpaid(int due) =>
        Cash == due && player.Reads("Cash") == Money.Format(due) ? null : $"the balance should be {Money.Format(due)}";
}
