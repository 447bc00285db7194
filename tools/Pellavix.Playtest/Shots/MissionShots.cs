/*
 * Plays each mission of the table in its own player and shoots it from offer to result, with
 * numbers in the names that keep the pictures in order. MissionDriver does the approaching,
 * accepting and racing; Take splits the middle part into Chase for the police chase and Race for
 * all others, then waits for the result. FromAfar first shows one mission's marker and the map.
 */
using Pellavix.Content.Races;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.FreeMode;

namespace Pellavix.Playtest.Shots;

/// <summary>Each mission from its offer to its result.</summary>
internal static class MissionShots
{
    public static void Take(Studio studio)
    {
        FromAfar(studio);
        foreach (var plan in MissionTable.All)
        {
            using var player = Player.LaunchDriving();
            var (driver, name) = (new MissionDriver(player, plan), $"missions-{plan.Terms.Name}".ToLowerInvariant());
            driver.Approach();
            player.Wait(1);
            studio.Shoot(player, $"{name}-1-offer");
            driver.Accept();
            // The shots fall about 0.8, 2.8 and 4.8 s after accepting, to follow the start as it
            // unfolds.
            for (var shot = 1; shot <= 3; shot++)
            {
                player.Wait(shot == 1 ? 0.8f : 2);
                studio.Shoot(player, $"{name}-2-start-{shot}");
            }
            if (plan.Terms.Kind == MissionKind.PoliceChase)
                Chase(studio, player, driver, name);
            else
                Race(studio, player, driver, name);
            driver.WaitForResult();
            player.Wait(0.5f);
            studio.Shoot(player, $"{name}-5-result");
            if (plan.Terms.Name == Missions.DragRace)
                ClaimReward(studio, player, name);
        }
    }

    private static void FromAfar(Studio studio)
    {
        using var player = Player.LaunchDriving();
        var plan = MissionTable.All[^1];
        // A copy of the last plan with its start moved back by 80 gives a course whose first pose
        // lies short of the real start, so the car looks towards the marker.
        player.PutCarAt((plan with { Start = plan.Start - 80 }).Course(lane: 1).PoseAt(0));
        player.Wait(1);
        studio.Shoot(player, "missions-marker");
        player.Click("OpenMap");
        studio.Shoot(player, "missions-map");
    }

    private static void Race(Studio studio, Player player, MissionDriver driver, string name)
    {
        // The race is driven in two parts: 12 s by the scene's clock for a picture under way, then
        // on to the end.
        var underWay = player.Scene.Clock.Time + 12;
        driver.Race(until: () => player.Scene.Clock.Time > underWay);
        studio.Shoot(player, $"{name}-3-race");
        driver.Race();
        // With the race already won there is no separate finish picture, and the result shot
        // follows.
        if (driver.HasWon)
            return;
        player.Wait(0.6f);
        studio.Shoot(player, $"{name}-4-finish");
    }

    private static void Chase(Studio studio, Player player, MissionDriver driver, string name)
    {
        // The car first gets above 70, and then the police have 30 s to close to within 13 m, so
        // that both fit in the picture. It is taken from ahead and to the left of the car, looking
        // back past it.
        driver.Race(until: () => player.Car.speed > 70);
        var (car, police) = (player.Car.Object, player.Scene.Get<Dovrin_AICarController>().Object);
        player.WaitUntil(() => Vector3.Distance(car.Position, police.Position) < 13, patience: 30);
        studio.Shoot(
            player,
            $"{name}-3-chase",
            car.ToWorld(new Vector3(-4, 1.4f, 7)),
            car.ToWorld(new Vector3(0, 1, -4)),
            50
        );
    }

    private static void ClaimReward(Studio studio, Player player, string name)
    {
        // The claim leads to an advert, which must be watched before the new car can be shot.
        player.Click("ClaimReward");
        player.WatchAdvert();
        player.Wait(1.5f);
        studio.Shoot(player, $"{name}-6-new-car");
    }
}
