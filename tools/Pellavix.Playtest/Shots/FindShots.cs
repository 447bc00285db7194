/*
 * Visits the things to find in free mode one after another, with a single player and scene shared
 * by all the methods. The usual pattern is StandBefore, which sets the car down some metres short
 * of a target, a shot of the approach, then Charge, which drives ahead until the find reacts and
 * shoots that. Coins comes first because it relies on the car still standing where the launch put
 * it. Later methods place the car themselves.
 */
using Pellavix.Content.Finds;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Input;
using Pellavix.Game.Economy.Collectibles;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>What there is to find in free mode, as the driver comes upon it and as it pays.</summary>
internal sealed class FindShots(Studio studio, Player player)
{
    public static void Take(Studio studio)
    {
        using var player = Player.LaunchDriving();
        var shots = new FindShots(studio, player);
        shots.Coins();
        shots.Chests();
        shots.Ramp();
        shots.Letter();
        shots.SpeedCamera();
        shots.Teleport();
        shots.Ornaments();
        shots.House();
        shots.CheckpointRun();
    }

    private void Coins()
    {
        player.Wait(1);
        Shoot("start");
        player.Click("OpenMap");
        Shoot("map");
        player.Press(Key.Escape);
        // No StandBefore here: the car drives straight on from its starting place until a coin
        // pays.
        Charge(() => player.Sees("CoinText"), andOn: 0.55f, "coins");
    }

    private void Chests()
    {
        // One chest of each tier is enough. The array fixes the choice before the loop, since
        // driving into chests changes the scene being searched.
        foreach (var chest in player.Scene.All<CollectChest>().DistinctBy(chest => chest.Kinds[0].Tier).ToArray())
        {
            var tier = $"chest-{chest.Kinds[0].Tier}".ToLowerInvariant();
            StandBefore(chest.Object.Pose, 9, aside: 2);
            Shoot(tier);
            Charge(() => chest.Object.IsHidden, andOn: 0.7f, $"{tier}-taken");
        }
        // Clicked once, after the last chest, not between chests.
        player.Click("CloseChest");
        player.Wait(6);
    }

    private void Ramp()
    {
        StandBefore(Spots.PoseOf(Spots.Ramps[0]), 22);
        Shoot("ramp");
        // The first place, 22 m back, is for the view only; the jump needs the full run-up.
        StandBefore(Spots.PoseOf(Spots.Ramps[0]), Spots.RunUp);
        Charge(() => player.Sees("JumpText"), andOn: 0.3f, "ramp-jump");
    }

    private void Letter()
    {
        foreach (var (letter, place) in Spots.Letters)
        {
            StandBefore(Spots.PoseOf(place), 9, aside: 2);
            Shoot($"letter-{letter}".ToLowerInvariant());
            // The collection itself is asked, not a text on the screen, so the charge ends for
            // this very letter.
            Charge(
                () => player.Scene.Get<Letters>().Has(letter),
                andOn: 0.3f,
                $"letter-{letter}-taken".ToLowerInvariant()
            );
        }
    }

    private void SpeedCamera()
    {
        var line = Spots.PoseOf(Spots.SpeedCameras[0] with { Right = 2.2f });
        StandBefore(line, 110);
        Shoot("speed-camera-ahead");
        // Two charges in one run: from 110 m back the car gathers speed until it is within 18 m of
        // the line and is shot at once. The second goes on from there until the speed is shown.
        Charge(() => Vector3.Distance(player.Car.Object.Position, line.Position) < 18, andOn: 0, "speed-camera");
        Charge(() => player.Sees("CameraSpeedText"), andOn: 0.3f, "speed-camera-flash");
    }

    private void Teleport()
    {
        StandBefore(Spots.PoseOf(Spots.Teleports[1].Portal), 16);
        Shoot("teleport");
        Charge(() => player.Sees("Destination"), andOn: 0.8f, "teleport-arrival");
    }

    private void Ornaments()
    {
        var balloon = player.Scene.Get<Game.Levels.WorldObjects.Baloon>().Object.Position;
        studio.Shoot(player, "finds-balloon", balloon + new Vector3(-20, 14, -50), balloon + Vectors.Up * 6);
        foreach (
            var (name, place) in (ReadOnlySpan<(string, Address)>)
                [("doughnut", Spots.DoughnutSigns[0]), ("wind-pump", Spots.WindPumps[0])]
        )
        {
            StandBefore(Spots.PoseOf(place with { Right = 2 }), 28);
            Shoot(name);
        }
    }

    private void House()
    {
        var gate = GameWorld.Shared.Scenery.HouseGate;
        // StandBefore sets the car behind its target, facing the same way. Turning the gate's
        // heading round therefore puts the car 11 m out on the side the gate faces, looking in.
        var inwards = new Pose(gate.Position, (-gate.Forward).Heading());
        StandBefore(inwards, 11);
        Shoot("house");
        player.Click("BuyHouse");
        Charge(() => Vector3.Distance(player.Car.Object.Position, gate.Position) < 2, andOn: 0, "house-bought");
    }

    private void CheckpointRun()
    {
        var route = CityRun.Route(lane: 1);
        StandBefore(route.PoseAt(0), 18);
        Shoot("checkpoint-offer");
        player.Click("AcceptCheckpoints");
        var autopilot = new Autopilot(player);
        autopilot.Drive(route.Slice(0, 160));
        Shoot("checkpoint-run");
        // Starts at 150, though the last drive ended at 160, so the new slice begins a little
        // behind the car.
        autopilot.Drive(route.Slice(150, 400), until: () => player.Sees("CheckpointReward"));
        player.Wait(0.3f);
        Shoot("checkpoint-passed");
    }

    private void StandBefore(Pose target, float metres, float aside = 0)
    {
        // The offset is in the target's own frame: 9 metres with 2 aside becomes (2, 0, -9),
        // behind it and to the right. Height is then taken from the land at that spot, as the
        // target may lie higher or lower, plus 0.3 to let the car drop onto its wheels. Space is
        // held while it settles.
        var spot = target.Moved(new Vector3(aside, 0, -metres)).Position;
        player.PutCarAt(target with { Position = spot with { Y = Land.Shared.HeightAt(spot.X, spot.Z) + 0.3f } });
        player.Hold(Key.Space);
        player.Wait(3.2f);
        player.Release(Key.Space);
    }

    private void Charge(Func<bool> until, float andOn, string name)
    {
        // The key is released only after the shot, so the car is still driving in the picture. The
        // condition has 20 s to come true.
        player.Hold(Key.Up);
        player.WaitUntil(until, 20, name);
        player.Wait(andOn);
        Shoot(name);
        player.Release(Key.Up);
    }

    private void Shoot(string name) => studio.Shoot(player, $"finds-{name}");
}
