/*
 * Plays career levels and the parking level far enough to photograph their panels and the road
 * between. Each Shoot method with a subject launches a player of its own, so no progress carries
 * over from one to the next. Within a method the order matters, since clicks and drives start from
 * wherever the last step left the game. DriveTo covers the road in stages, measured along the
 * level's route. The private Shoot waits a second for panels, while direct calls to the studio
 * catch the car at the very point it has reached.
 */
using Pellavix.Content.Levels;
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;
using Pellavix.Playtest.Driving;
using Pellavix.Playtest.Levels;

namespace Pellavix.Playtest.Shots;

/// <summary>A career level from its start to its reward, the pause menu, and the parking level.</summary>
internal static class CareerShots
{
    public static void Take(Studio studio)
    {
        ShootLevel(studio);
        ShootNamedMap(studio);
        ShootStops(studio);
        ShootParking(studio);
    }

    private static void ShootLevel(Studio studio)
    {
        const int Level = 2;
        using var player = Player.LaunchDriving(Level);
        Shoot(studio, player, "start");
        player.Click("StartLevel");
        var route = Career.Level(Level).Route();
        DriveTo(player, Level, 250);
        studio.Shoot(player, "career-turn-ahead");
        DriveTo(player, Level, 305);
        studio.Shoot(player, "career-turn");
        DriveTo(player, Level, route.Length - 60);
        studio.Shoot(player, "career-finish-ahead");
        // Driving to the full length of the route brings the finish. The confetti is shot first,
        // and only then does the code wait for the panel.
        DriveTo(player, Level, route.Length);
        Shoot(studio, player, "confetti");
        player.WaitUntil(() => player.Sees("FinishPanel"));
        Shoot(studio, player, "finished");
    }

    /// <summary>Levels whose maps have place names, one of them close to the edge.</summary>
    private static void ShootNamedMap(Studio studio)
    {
        foreach (var (level, name) in new[] { (3, "start-name-at-edge"), (10, "start-names") })
        {
            using var player = Player.LaunchDriving(level);
            Shoot(studio, player, name);
        }
    }

    private static void ShootStops(Studio studio)
    {
        const int Level = 13;
        var setup = new Setup();
        // Level 13 is unlocked along with all levels after the first career one. This goes into
        // the store before the launch that is given this setup.
        for (var level = LevelNumbers.FirstCareer + 1; level <= Level; level++)
            setup.Store.SetInt(Keys.LevelUnlocked(level), 1);
        using var player = Player.LaunchDriving(Level, setup: setup);
        Shoot(studio, player, "start-pass");
        player.Click("StartLevel");
        DriveTo(player, Level, 360);
        studio.Shoot(player, "career-bend");
        DriveTo(player, Level, 1750);
        studio.Shoot(player, "career-beacon");
        // DriveTo keeps no autopilot, so a new one does the stopping before the pause menu opens.
        new Autopilot(player).Stop();
        player.Press(Key.Escape);
        Shoot(studio, player, "pause");
        player.Click("ShowLevels");
        Shoot(studio, player, "levels");
        player.Click("Back", "Resume");
        // Nobody drives after the pause, so the level's time runs out. The wait is allowed the
        // whole time limit, as part of it has already gone.
        player.WaitUntil(() => player.Sees("TimeExpiredPanel"), LoadCarSelected.TimeLimit);
        Shoot(studio, player, "time-up");
    }

    private static void ShootParking(Studio studio)
    {
        using var player = Player.LaunchDriving(LevelNumbers.Parking);
        Shoot(studio, player, "parking");
        // Fails the level on purpose by driving on without steering until the failure panel shows.
        player.Hold(Key.Up);
        player.WaitUntil(() => player.Sees("LevelFailed_Parking"));
        player.Release(Key.Up);
        Shoot(studio, player, "parking-failed");
        player.Click("Retry");
        // Retry loads a scene anew, and the bay must be shot and the car parked in that one.
        player.WaitForNextScene();
        var path = ParkingCourse.Path;
        var bay = path.PoseAt(path.Length);
        studio.Shoot(player, "career-parking-bay", bay.Moved(new Vector3(14, 9, -22)).Position, bay.Position);
        player.Park();
        player.WaitUntil(() => player.Sees("FinishPanel"));
        Shoot(studio, player, "parked");
    }

    private static void DriveTo(Player player, int level, float along)
    {
        // The slice starts where the car is now, so calls can follow each other: after a drive to
        // 250, a drive to 305 covers only the last 55 or so. The slice runs on to the end of the
        // route, and the condition ends the drive.
        var route = Career.Level(level).Route();
        new Autopilot(player).Drive(
            route.Slice(route.Project(player.Car.Object.Position), route.Length),
            until: () => route.Project(player.Car.Object.Position) >= along
        );
    }

    /// <summary>Once a panel has faded in.</summary>
    private static void Shoot(Studio studio, Player player, string name)
    {
        player.Wait(1);
        studio.Shoot(player, $"career-{name}");
    }
}
