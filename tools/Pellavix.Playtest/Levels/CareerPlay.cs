using Pellavix.Content.Levels;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Levels;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

/// <summary>
/// One player's way from the garage through a run of levels, with a row of the report for each. The autopilot drives,
/// or, <paramref name="byHand"/>, a player at a person's pace.
/// </summary>
internal sealed class CareerPlay(Player player, VehicleEntry vehicle, Report report, bool byHand)
{
    private int Cash => player.Store.GetInt(Keys.Cash, Money.StartingCash);

    public void Play(int first, int last)
    {
        if (byHand)
            report.Table(
                "level".PadRight(18),
                "seconds",
                "walls",
                "camera hidden",
                "camera inside",
                "reversals",
                "cash".PadRight(8)
            );
        else
            report.Table("level".PadRight(18), "metres", "seconds", "km/h", "stray m", "reversals", "cash".PadRight(8));
        Enter(first);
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

    /// <summary>From the menu: chooses the vehicle, and then the level, which must be open.</summary>
    public void Enter(int level)
    {
        foreach (var _ in VehicleTable.All.TakeWhile(entry => entry != vehicle))
            player.Click("NextCar");
        ChooseInMenu(level);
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
        var (route, cash) = (Career.Level(level).Route(), Cash);
        var opensEarly = LevelNumbers.IsUnlocked(level + 1, player.Store);
        player.Click("StartLevel");
        var (seconds, figures) = byHand ? ByHand(HasFinished) : ByAutopilot(route, HasFinished);
        player.WaitUntil(() => player.Sees("FinishPanel"));

        var (least, most) = TimeAllowed(level);
        var opens = level < LevelNumbers.LastCareer;
        report.Row(
            player.Car.Object.Name != vehicle.ObjectName ? "the wrong vehicle"
                : seconds < least || seconds > most ? $"not in {least} to {most} s"
                : opensEarly || LevelNumbers.IsUnlocked(level + 1, player.Store) != opens ? "the wrong unlock"
                : Underpaid(cash + Money.LevelReward),
            [$"{level} {Career.Level(level).Name}", .. figures, player.Reads("Cash")]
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

    private (float Seconds, string[] Figures) ByAutopilot(Route route, Func<bool> until)
    {
        var pilot = new Autopilot(player);
        var seconds = pilot.Drive(route.WithRunOut(20), until, patience: 2 * LoadCarSelected.TimeLimit);
        string[] figures =
        [
            $"{route.Length:0}",
            $"{seconds:0.0}",
            $"{route.Length / seconds * 3.6f:0}",
            $"{pilot.WorstStray:0.0}",
            $"{pilot.Recoveries}",
        ];
        return (seconds, figures);
    }

    /// <summary>Watches the walls that the car meets and what the chase view shows, for as long as it drives.</summary>
    private (float Seconds, string[] Figures) ByHand(Func<HumanDriver, float> drive, DrivingStyle? style = null)
    {
        var (driver, walls, camera) = (
            new HumanDriver(player, style),
            WallContacts.On(player.Car.Object),
            new CameraProbe(player)
        );
        player.Stepped += camera.Sample;
        var seconds = drive(driver);
        player.Stepped -= camera.Sample;
        string[] figures =
        [
            $"{seconds:0.0}",
            $"{walls.Count}",
            $"{camera.HiddenShare:P1}",
            $"{(camera.Frames == 0 ? 0 : (float)camera.Inside / camera.Frames):P1}",
            $"{driver.Recoveries}",
        ];
        return (seconds, figures);
    }

    /// <summary>The way is what the level's arrows show.</summary>
    private (float Seconds, string[] Figures) ByHand(Func<bool> until)
    {
        var trail = new TrailSight(player.Scene);
        return ByHand(driver => driver.Drive(trail.Ahead, until, patience: 2 * LoadCarSelected.TimeLimit));
    }

    private void Park()
    {
        var cash = Cash;
        string[] figures = byHand
            ? ByHand(player.ParkByHand, LevelDriving.Parking).Figures
            : [$"{ParkingCourse.Path.Length:0}", $"{player.Park():0.0}", "", "", ""];
        player.WaitUntil(() => player.Sees("FinishPanel"));
        report.Row(Underpaid(cash + Money.ParkingReward), ["Parking", .. figures, player.Reads("Cash")]);
    }

    /// <summary>
    /// In seconds. With the first car, the autopilot should open the career briskly and end it with a long drive; a
    /// person has the clock.
    /// </summary>
    private (float Least, float Most) TimeAllowed(int level) =>
        (!byHand && vehicle == VehicleTable.First, level) switch
        {
            (true, LevelNumbers.FirstCareer) => (0, 70),
            (true, LevelNumbers.LastCareer) => (120, 170),
            _ => (0, LoadCarSelected.TimeLimit),
        };

    private string? Underpaid(int due) =>
        Cash == due && player.Reads("Cash") == Money.Format(due) ? null : $"the balance should be {Money.Format(due)}";
}
