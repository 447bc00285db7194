/*
 * Checks how the scene manager picks the player's car, passes on collisions, slows time and
 * prepares the driving scene. Cars announce themselves when they are enabled, and the manager acts
 * on that only after a step or two, so tests step the game before reading the active car. The
 * shared vehicle events are watched through handlers that count or set a flag.
 */
using Pellavix.Content.Cars;
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Management;

public sealed class SceneManagerTests
{
    [Fact]
    public void TheNewestAnnouncedCarIsThePlayersAndARivalNeverIs()
    {
        using var drive = TestDrive.Start();
        var (manager, templates) = (
            Dovrin_SceneManager.Instance(drive.Scene),
            drive.Player.Run.Services.Get<CarTemplates>()
        );
        var changes = 0;
        drive.Scene.Shared<VehicleEvents>().OnVehicleChanged += () => changes++;

        var second = Add(templates.Player("3"), 10);
        Add(templates.Rival("8", Rgba.White), 20);
        // Nothing has changed yet, since no step has passed since the cars were added.
        Assert.Same(drive.Car, manager.activePlayerVehicle);
        drive.Player.Step(2);
        Assert.Same(second, manager.activePlayerVehicle);

        // Switching the car off and on announces it a second time. It becomes the active one again
        // but must not be listed twice.
        drive.Car.IsEnabled = false;
        drive.Car.IsEnabled = true;
        drive.Player.Step(2);
        Assert.Same(drive.Car, manager.activePlayerVehicle);
        Assert.Single(manager.allVehicles, car => car == drive.Car);

        drive.Car.Object.Destroy();
        drive.Player.Step(2);
        // The second car still exists, yet it does not take the destroyed car's place: only a new
        // announcement would make it active.
        Assert.Null(manager.activePlayerVehicle);
        Assert.DoesNotContain(drive.Car, manager.allVehicles);
        // The two changes are the second car and the first car's return. Neither the rival nor the
        // destruction counts.
        Assert.Equal(2, changes);

        Dovrin_CarControllerV3 Add(Template template, float x) =>
            drive.Scene.Clone(template, new Pose(Vectors.Right * x, heading: 0)).Get<Dovrin_CarControllerV3>();
    }

    /// <summary>
    /// At 12 the hit is too soft to be told; at 50 it is told, but only if the car is the player's.
    /// </summary>
    [Theory]
    [InlineData(12, true, false)]
    [InlineData(50, true, true)]
    [InlineData(50, false, false)]
    public void OnlyAHardHitOfTheActiveCarIsTold(float speed, bool active, bool told)
    {
        var wall = new Pose(Vectors.Forward * 5, heading: 0);
        using var drive = TestDrive.Start(furnish: scene => TestDrive.AddBlock(scene, wall, new Vector3(10, 6, 1)));
        var heard = false;
        drive.Scene.Shared<VehicleEvents>().OnDovrinPlayerCollision += (_, _) => heard = true;
        if (!active)
            Dovrin.DeRegisterPlayerVehicle(drive.Scene);
        drive.RollAt(speed);
        // A car that has lost its forward speed has met the wall. Without this wait, hearing
        // nothing would prove nothing.
        drive.Player.WaitUntil(() => drive.Car.ForwardVelocity < 1, patience: 2);
        Assert.Equal(told, heard);
    }

    [Fact]
    public void SlowMotionLastsWhileItsKeyIsHeld()
    {
        using var drive = TestDrive.Start();
        drive.Player.Hold(Key.G);
        drive.Player.Step();
        // The scale follows the key at the next step, both when it is pressed and when it is let
        // go.
        Assert.Equal(0.2f, drive.Scene.Clock.Scale);
        drive.Player.Release(Key.G);
        drive.Player.Step();
        Assert.Equal(1, drive.Scene.Clock.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheDrivingSceneTakesAwayFuelAndItsStations(bool driving)
    {
        using var drive = TestDrive.Start(
            asDrivingScene: driving,
            furnish: scene =>
            {
                // Fuel use is switched on before the drive begins, so that the driving scene has
                // something to switch off and the other scene something to keep.
                scene.Roots[^1].Get<Dovrin_CarControllerV3>().useFuelConsumption = true;
                scene.Add("Stations").Tag = Tags.GasStations;
            }
        );
        Assert.Equal(driving, !drive.Car.useFuelConsumption);
        Assert.Equal(driving, drive.Scene.FindTagged(Tags.GasStations) is null);
    }
}
