/*
 * Photographs tyre effects from behind a car, using two fresh test drives per ground: one drifting
 * under the drift handling preset, one braking.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>The marks, smoke and dust of a drift and of a hard stop, on asphalt and on sand.</summary>
internal static class SkidShots
{
    public static void Take(Studio studio)
    {
        foreach (var ground in new[] { Surfaces.Asphalt, Surfaces.Sand })
        {
            using var drift = TestDrive.Start("2_02", ground: ground);
            Dovrin.SetBehavior(drift.Scene, HandlingPresets.DriftIndex);
            ShootAfter(studio, drift, $"drift-{ground.Name}", 3, Key.Up, Key.Right);
            using var stop = TestDrive.Start(ground: ground);
            ShootAfter(studio, stop, $"stop-{ground.Name}", 1.5f, Key.Down);
        }
    }

    private static void ShootAfter(Studio studio, TestDrive drive, string name, float seconds, params Key[] held)
    {
        drive.RollAt(80);
        // The keys are never released, so the car is still sliding or braking when the picture is
        // taken.
        foreach (var key in held)
            drive.Player.Hold(key);
        drive.Player.Wait(seconds);
        var car = drive.Car.Object.Position;
        // Backs off 8 along the direction of travel, not the way the nose points. In a drift these
        // differ, and this keeps the fresh marks between camera and car.
        var behind = car - drive.Car.rigid.Velocity.Normalized() * 8 + Vectors.Up * 3;
        studio.Shoot(drive.Player, $"skids-{name.ToLowerInvariant()}", behind, car);
    }
}
