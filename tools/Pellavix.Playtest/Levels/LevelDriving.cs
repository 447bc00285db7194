using Pellavix.Content.Levels;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

public static class LevelDriving
{
    /// <summary>At a walk between the cones, braking gently into the bay.</summary>
    public static readonly DrivingStyle Parking = new()
    {
        TopSpeed = 16,
        Braking = 0.15f,
        StopsAtEnd = true,
    };

    /// <summary>From the start of the parking level into the bay. Returns the seconds taken.</summary>
    public static float Park(this Player player)
    {
        var pilot = new Autopilot(player, Parking);
        var seconds = pilot.Drive(ParkingCourse.Path.WithRunOut(1));
        pilot.Stop();
        return seconds;
    }

    /// <summary>
    /// The same at a person's pace, until the car stands in the bay. Returns the seconds taken. It brakes two metres
    /// short of the bay's middle, as it sees the car: seen late, and still at a walk, the car runs on a metre or so, to
    /// the middle. Braking any later leaves the nose at the cones that close the lane.
    /// </summary>
    public static float ParkByHand(this Player player, HumanDriver driver)
    {
        var seconds = driver.Drive(ParkingCourse.Path);
        return seconds + driver.Stop(until: () => player.Scene.FindTagged(Tags.FinishPoint) is null);
    }

    /// <summary>Straight on past the end, which the autopilot would otherwise stop short of.</summary>
    public static Route WithRunOut(this Route route, float metres) =>
        new([.. route.Points, route.PoseAt(route.Length).Moved(Vectors.Forward * metres).Position]);
}
