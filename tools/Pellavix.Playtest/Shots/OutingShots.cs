/*
 * Plays one continuous outing with real key presses: out of the car, back in, reverse onto the
 * trailer, then tow it along a road. Each stage needs the state that the last one reached, so the
 * waits on game conditions, not on fixed times, hold the order together.
 */
using Pellavix.Content.Cars.Towing;
using Pellavix.Content.World;
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.OnFoot;
using Pellavix.Game.Vehicle.Trailer;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>Getting out beside the caravan, and towing it away.</summary>
internal static class OutingShots
{
    public static void Take(Studio studio)
    {
        using var player = Player.LaunchDriving(vehicle: "13");
        var trailer = player.Scene.Get<Dovrin_TruckTrailer>();
        // Puts the car 5 units ahead of the coupling, measured along the trailer's own forward
        // axis, leaving a gap for the reversing below to close.
        player.PutCarAt(trailer.Object.Pose.Moved(Vectors.Forward * (Caravan.Coupling.Z + 5)));
        player.Wait(2);

        player.Press(Key.X);
        player.Devices.Pointer += new Vector2(720, 70);
        player.Hold(Key.S);
        player.Wait(1.2f);
        player.Release(Key.S);
        studio.Shoot(player, "outing-on-foot");
        player.Hold(Key.W);
        // X can only board a vehicle once one is targeted, so the walk lasts until then.
        player.WaitUntil(() => Zelqa_EnterExitManager.Instance(player.Scene).targetVehicle is not null);
        player.Release(Key.W);
        player.Press(Key.X);

        player.Hold(Key.Down);
        player.WaitUntil(() => trailer.attached);
        player.Release(Key.Down);
        var way = Land.Shared.Roads.RouteThrough(["Pier", "Palisades"]);
        new Autopilot(player).Drive(way.Slice(110, 260));
        studio.Shoot(player, "outing-towing");
        var car = player.Car.Object;
        studio.Shoot(
            player,
            "outing-towing-side",
            car.ToWorld(new Vector3(-8, 2, -8)),
            car.ToWorld(new Vector3(0, 1, -3)),
            45
        );
    }
}
