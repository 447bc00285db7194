/*
 * Checks what keeps a car stable: presets, skid control, traction control and ABS, righting after
 * a roll, jumps, and body lean. Most tests bring the car to a known state with RollAt or a set
 * pose, hold a key, wait, and then check direction, tilt and speed. Ramps are blocks added while
 * the scene is furnished. Many checks also ask for a minimum speed, so that a car which merely
 * stopped does not pass.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Controller;

public sealed class StabilityTests
{
    [Fact]
    public void ANewPresetReachesCarAndTyresAtOnceAndOnlyClampsWhatIsOutOfRange()
    {
        using var drive = TestDrive.Start();
        var car = drive.Car;
        drive.Settings.behaviorTypes[0] = new BehaviorType { antiRollFrontHorizontalMinimum = 2000 };
        (car.antiRollFrontHorizontal, car.antiRollRearHorizontal, car.rigid.AngularDrag) = (1000, 5000, 3);

        Dovrin.SetBehavior(drive.Scene, 0);

        // No step runs after SetBehavior, so the call itself must have brought the preset to car
        // and tyres.
        Assert.Equal((false, false, false), (car.ABS, car.ESP, car.TCS));
        // The front value of 1000 lies under the new minimum of 2000 and is raised to it, while
        // the rear value of 5000 is kept.
        Assert.Equal((2000, 5000, 1), (car.antiRollFrontHorizontal, car.antiRollRearHorizontal, car.rigid.AngularDrag));
        Assert.Equal((0.15f, 40), (car.gearShiftingDelay, car.highspeedsteerAngle));
        Assert.All(
            car.allWheelColliders,
            wheel => Assert.Equal(0.4f, wheel.wheelCollider.ForwardFriction.ExtremumSlip)
        );
    }

    [Fact]
    public void ASkidIsCaughtByCounterSteerAndByBrakingTheOuterWheels()
    {
        using var drive = TestDrive.Start();
        var car = drive.Car;
        drive.RollAt(100);
        // Only the body is turned, not its velocity, so the car now slides at 35 degrees to its
        // own nose.
        car.Object.Rotation = Rotations.Yaw(35);
        drive.Player.Step(4);

        // The body was turned to the right, so counter steer is negative and the left front wheel
        // is the outer one to brake.
        Assert.True(car.ESPAct && car._steerInput < -0.2f);
        Assert.True(car.FrontLeftWheelCollider.wheelCollider.BrakeTorque > 0);
        Assert.Equal(0, car.FrontRightWheelCollider.wheelCollider.BrakeTorque);
        drive.Player.WaitUntil(() => MathF.Abs(drive.Slide) < 3 && car.speed > 50, patience: 2);
    }

    /// <summary>
    /// Full throttle from rest tries traction control; full braking from 100 tries ABS.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 0)]
    [InlineData(Key.Down, 100)]
    public void TractionControlAndAbsLessenTheSlip(Key pedal, float speed)
    {
        Assert.True(Slip(aided: true) < 0.7f * Slip(aided: false));

        // Runs a fresh car and adds up the slip of its wheels over 120 frames, so a lower sum
        // means less slip over the whole run and not at one moment.
        float Slip(bool aided)
        {
            using var drive = TestDrive.Start("18");
            drive.Car.TCS = drive.Car.ABS = aided;
            drive.RollAt(speed);
            drive.Player.Hold(pedal);
            var sum = 0f;
            for (var frame = 0; frame < 120; frame++, drive.Player.Step())
                sum += drive.Car.allWheelColliders.Sum(wheel => wheel.totalSlip);
            return sum;
        }
    }

    [Fact]
    public void AnOverturnedCarIsPutBackOnItsWheelsFacingTheSameWay()
    {
        using var drive = TestDrive.Start();
        var car = drive.Car.Object;
        car.Pose = new Pose(Vectors.Up * 1.4f, Rotations.Euler(0, 70, 180));

        Assert.InRange(drive.Player.WaitUntil(() => car.Up.Y > 0.99f), 3, 4.5f);
        // The upright test is met while the car may still be moving, so it gets time to settle
        // before heading and height are measured.
        drive.Player.Wait(3);
        Assert.Equal(70, car.Forward.Heading(), tolerance: 3);
        Assert.Equal(0, car.Position.Y, tolerance: 0.02f);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("19")]
    [InlineData("23")]
    public void AJumpAtFullThrottleLandsStraightAndKeepsItsPace(string vehicle)
    {
        // Moving the block down by 1, half its height, brings its sloping top to ground level 30
        // ahead.
        var ramp = new Pose(Vectors.Forward * 30, Rotations.Euler(-14, 0, 0)).Moved(-Vectors.Up);
        using var drive = TestDrive.Start(vehicle, scene => TestDrive.AddBlock(scene, ramp, new Vector3(10, 2, 20)));
        drive.RollAt(100);
        drive.Player.Hold(Key.Up);
        // The ramp ends at about 10 * sin 14° = 2.4, so a car above 4 has left it and is flying.
        drive.Player.WaitUntil(() => drive.Car.Object.Position.Y > 4);
        drive.Player.Wait(4);

        Assert.True(drive.Car.Object.Forward.Z > 0.99f && drive.Car.Object.Up.Y > 0.99f);
        Assert.True(drive.Car.speed > 100);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBodyLeansOutOfABend(bool byFormula)
    {
        using var drive = TestDrive.Start(
            "7",
            scene => Dovrin_Settings.Instance(scene.Run).dontUseChassisJoint = byFormula
        );
        drive.Player.Hold(Key.Up);
        drive.Player.Hold(Key.Right);
        drive.Player.Wait(5);

        var (car, chassis) = (drive.Car.Object, drive.Car.chassis!);
        // Gives the body's up direction in the car's own frame. X points right, so a negative
        // value is a lean to the left, outwards in this right-hand bend.
        Assert.InRange(car.Rotation.Unrotate(chassis.Up).X, -0.1f, -0.01f);
        Assert.InRange(Vector3.Distance(car.Position, chassis.Position), 0, 0.05f);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("3")]
    [InlineData("11")]
    [InlineData("23")]
    public void ARampTakenWithOneSideDoesNotRollTheCarOver(string vehicle)
    {
        // Two metres high at its end, and under the right wheels only.
        var ramp = new Pose(new Vector3(5.4f, 0, 20), Rotations.Euler(-14, 0, 0)).Moved(new Vector3(0, -1, 4));
        using var drive = TestDrive.Start(vehicle, scene => TestDrive.AddBlock(scene, ramp, new Vector3(10, 2, 8)));
        drive.RollAt(80);
        // An up value of 0.9 is a tilt of about 26 degrees. Waiting for it proves that the ramp
        // was really taken before the landing is judged.
        drive.Player.WaitUntil(() => drive.Car.Object.Up.Y < 0.9f, patience: 2);
        drive.Player.Wait(2.5f);

        Assert.True(drive.Car.Object.Up.Y > 0.99f && drive.Car.speed > 30);
    }
}
