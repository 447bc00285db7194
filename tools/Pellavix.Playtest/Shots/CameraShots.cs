using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>
/// The chase view with the car backed up to a wall and to a hedge, along the kerb under the trees and awnings, rubbing along a shop front, the top
/// view in town, and the sea.
/// </summary>
internal static class CameraShots
{
    public static void Take(Studio studio)
    {
        using var player = Player.LaunchDriving();
        var pavement = Land.Shared.PoseOf(new Address("Grand & 1st", "Grand & 5th", 60, Right: 5));
        BackUpTo(player, pavement with { Rotation = pavement.Rotation * Rotations.Yaw(-90) });
        studio.Shoot(player, "camera-wall");
        BackUpTo(player, new Pose(Lots.CarPark.Centre with { Z = Lots.CarPark.South + 6 }, 0));
        studio.Shoot(player, "camera-hedge");
        OntoThePavement(studio, player);
        Scrape(studio, player);

        CameraCommand.Choose(player, Dovrin_Camera.CameraMode.TOP);
        player.PutCarAt(Land.Shared.PoseOf(new Address("Grand & 1st", "Grand & 5th", 20, Right: 2.2f)));
        new Autopilot(player).Drive(Land.Shared.Roads.RouteThrough(["Grand & 1st", "Grand & 5th"]).Slice(20, 150));
        studio.Shoot(player, "camera-top-town");

        CameraCommand.Choose(player, Dovrin_Camera.CameraMode.TPS);
        player.PutCarAt(Land.Shared.PoseOf(Places.FreeModeStart));
        CameraCommand.WadeIn(player);
        studio.Shoot(player, "camera-sea");
    }

    /// <summary>Runs onto a downtown pavement, where crowns and awnings hang over it, and backs out again.</summary>
    private static void OntoThePavement(Studio studio, Player player)
    {
        var road = Land.Shared.PoseOf(new Address("Grand & 1st", "Grand & 5th", 60, Right: 2.2f));
        player.PutCarAt(road with { Rotation = road.Rotation * Rotations.Yaw(50) });
        Push(Key.Up, 1.6f);
        studio.Shoot(player, "camera-pavement-driving");
        Push(Key.Down, 1.6f);
        studio.Shoot(player, "camera-pavement-reversing");

        void Push(Key key, float seconds)
        {
            player.Hold(key);
            player.Wait(seconds);
            player.Release(key);
        }
    }

    /// <summary>Rubs one side of the car along a downtown shop front, on the pavement.</summary>
    private static void Scrape(Studio studio, Player player)
    {
        var road = Land.Shared.PoseOf(new Address("Grand & 1st", "Grand & 5th", 40, Right: 2.2f));
        if (!player.Scene.Physics.Raycast(road.Position + Vectors.Up, road.Right, 30, out var front, Layers.Sight))
            throw new PlaytestException($"No shop front stands beside {road.Position}.");
        // A car's side lies about 0.85 m from its middle: turned a little into the front, it rubs along it.
        var start = road.Position + road.Right * (front.Distance - 1);
        player.PutCarAt(new Pose(start, road.Rotation * Rotations.Yaw(8)));
        player.Hold(Key.Up);
        player.Wait(2.5f);
        studio.Shoot(player, "camera-scrape");
        player.Release(Key.Up);
    }

    /// <summary>Stands the car with its back a metre from the first solid thing behind a pose, facing away from it.</summary>
    private static void BackUpTo(Player player, Pose start)
    {
        var behind = start.Rotation.Rotate(-Vectors.Forward);
        if (!player.Scene.Physics.Raycast(start.Position + Vectors.Up, behind, 40, out var hit, Layers.Sight))
            throw new PlaytestException($"Nothing stands behind {start.Position}.");
        player.PutCarAt(start with { Position = start.Position + behind * (hit.Distance - 3.2f) });
        player.Wait(2);
    }
}
