using Pellavix.Content.Levels;
using Pellavix.Engine.Input;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>How a career level shows its way from the driver's seat: the chevrons on the road, and the turn boards.</summary>
internal static class RouteShots
{
    /// <summary>In metres before a board: where it comes into sight, and where it passes over the bonnet.</summary>
    private static readonly float[] BoardDistances = [50, 35, 20];

    public static void Take(Studio studio)
    {
        ShootTrail(studio);
        ShootBoards(studio);
    }

    /// <summary>Ocean Drive, whose wide road shows best which lanes the chevrons lie in.</summary>
    private static void ShootTrail(Studio studio)
    {
        const int Level = 1;
        using var player = Start(Level);
        DriveTo(player, Level, 160);
        studio.Shoot(player, "route-trail");
        var car = player.Car.Object.Pose;
        studio.Shoot(
            player,
            "route-trail-above",
            car.Moved(new Vector3(0, 22, -16)).Position,
            car.Moved(Vectors.Forward * 30).Position
        );
    }

    private static void ShootBoards(Studio studio)
    {
        const int Level = 2;
        using var player = Start(Level);
        var route = Career.Level(Level).Route();
        var boards = player
            .Scene.Roots.SelectMany(root => root.Tree())
            .Where(node => node.Name == "TurnBoard")
            .Select(board => route.Project(board.Position));
        foreach (var (index, along) in boards.Index())
        {
            foreach (var back in BoardDistances)
            {
                DriveTo(player, Level, along - back);
                studio.Shoot(player, $"route-board-{index + 1}-{back}m");
            }
        }
    }

    /// <summary>From the driver's seat.</summary>
    private static Player Start(int level)
    {
        var player = Player.LaunchDriving(level);
        player.Click("StartLevel");
        player.Press(Key.C);
        return player;
    }

    private static void DriveTo(Player player, int level, float along)
    {
        var route = Career.Level(level).Route();
        new Autopilot(player).Drive(
            route.Slice(route.Project(player.Car.Object.Position), route.Length),
            until: () => route.Project(player.Car.Object.Position) >= along
        );
    }
}
