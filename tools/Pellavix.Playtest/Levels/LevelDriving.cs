using Pellavix.Content.Levels;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

public static class LevelDriving
{
    /// <summary>From the start of the parking level into the bay. Returns the seconds taken.</summary>
    public static float Park(this Player player)
    {
        var pilot = new Autopilot(
            player,
            new DrivingStyle
            {
                TopSpeed = 16,
                Braking = 0.15f,
                StopsAtEnd = true,
            }
        );
        var seconds = pilot.Drive(ParkingCourse.Path.WithRunOut(1));
        pilot.Stop();
        return seconds;
    }

    /// <summary>Straight on past the end, which the autopilot would otherwise stop short of.</summary>
    public static Route WithRunOut(this Route route, float metres) =>
        new([.. route.Points, route.PoseAt(route.Length).Moved(Vectors.Forward * metres).Position]);
}
