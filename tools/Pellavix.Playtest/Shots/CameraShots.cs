using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>
/// The chase view with the car backed up to a wall and to a hedge, along the kerb under the trees and awnings, the top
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
        AlongTheKerb(studio, player);

        CameraCommand.Choose(player, Dovrin_Camera.CameraMode.TOP);
        player.PutCarAt(Land.Shared.PoseOf(new Address("Grand & 1st", "Grand & 5th", 20, Right: 2.2f)));
        new Autopilot(player).Drive(Land.Shared.Roads.RouteThrough(["Grand & 1st", "Grand & 5th"]).Slice(20, 150));
        studio.Shoot(player, "camera-top-town");

        CameraCommand.Choose(player, Dovrin_Camera.CameraMode.TPS);
        player.PutCarAt(Land.Shared.PoseOf(Places.FreeModeStart));
        CameraCommand.WadeIn(player);
        studio.Shoot(player, "camera-sea");
    }

    /// <summary>Creeps along the kerb lane of a downtown street, where crowns and awnings hang out over it, and back.</summary>
    private static void AlongTheKerb(Studio studio, Player player)
    {
        player.PutCarAt(Land.Shared.PoseOf(new Address("Grand & 1st", "Grand & 5th", 40, Right: 4.5f)));
        Push(Key.Up, 2.5f);
        studio.Shoot(player, "camera-kerb-driving");
        player.Hold(Key.Space);
        player.Wait(2);
        player.Release(Key.Space);
        Push(Key.Down, 3);
        studio.Shoot(player, "camera-kerb-reversing");

        void Push(Key key, float seconds)
        {
            player.Hold(key);
            player.Wait(seconds);
            player.Release(key);
        }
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
