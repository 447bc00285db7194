using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest;

// Short cuts into the real driving scene, for what is not about the way there.
public sealed partial class Player
{
    public Dovrin_CarControllerV3 Car => Scene.GetTagged(Tags.Player).Get<Dovrin_CarControllerV3>();

    /// <summary>
    /// Skips the menu, and the tutorial unless the store says that it is unfinished. The car is the active one
    /// already; a career level waits at its start panel.
    /// </summary>
    public static Player LaunchDriving(int level = LevelNumbers.FreeMode, string vehicle = "1", Setup? setup = null)
    {
        setup ??= new Setup();
        setup.Store.SetInt(Keys.Level, level);
        setup.Store.SetInt(Keys.SelectCar, new VehicleId(vehicle).VehicleCode);
        setup.Store.SetInt(Keys.TutorialFin, setup.Store.GetInt(Keys.TutorialFin, absent: 1));
        var player = Launch(
            setup with
            {
                Prepare = setup.Prepare + (fresh => fresh.Run.LoadScene(SceneIndices.Driving)),
            }
        );
        player.Step();
        return player;
    }

    /// <summary>Stands the car somewhere else, as no player could.</summary>
    public void PutCarAt(Pose pose)
    {
        Car.Object.Pose = pose;
        Car.rigid.Velocity = Car.rigid.AngularVelocity = Vector3.Zero;
        Step(2);
    }

    /// <summary>Skips the run-up: the car is rolling straight ahead at this speed, in the gear that suits it.</summary>
    public void RollAt(float kmh)
    {
        var velocity = kmh / Dovrin_CarControllerV3.KmhPerMetreASecond;
        Car.rigid.Velocity = Car.Object.Forward * velocity;
        foreach (var wheel in Car.allWheelColliders.Select(collider => collider.wheelCollider))
            wheel.RollAt(velocity);
        Car.currentGear = Math.Min(
            Car.gears.Count(gear => gear.targetSpeedForNextGear * 0.9f <= kmh),
            Car.totalGears - 1
        );
        Car.clutchInput = 0;
        Step(2);
    }

    /// <summary>Sits through the loading screen, up to the second frame of the next scene.</summary>
    public void WaitForNextScene()
    {
        var old = Scene;
        WaitUntil(() => Scene != old, patience: 3);
        Step(2);
    }
}
