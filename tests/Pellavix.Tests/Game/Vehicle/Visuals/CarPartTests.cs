/*
 * Checks that the parts fitted to a car follow its state: exhaust, calipers, suspension arms,
 * mirror, shadows and speed needle. Each test puts the car into a state by keys, by RollAt or by
 * setting its fields and pose, lets the player run some frames so that the parts update, and then
 * reads them. xUnit creates the class anew for each test, so each one gets its own drive and
 * Dispose ends it.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Visuals;
using Pellavix.Playtest.Driving;

namespace Pellavix.Tests.Game.Vehicle.Visuals;

public sealed class CarPartTests : IDisposable
{
    private readonly TestDrive drive = TestDrive.Start();

    private Player Player => drive.Player;

    public void Dispose() => drive.Dispose();

    [Fact]
    public void TheExhaustSmokesHarderUnderThrottleButNotAtSpeedAndBurnsBlueOnNitrous()
    {
        var exhaust = First<Dovrin_Exhaust>();
        Assert.Equal((true, exhaust.minEmission), (exhaust.particle.Emitting, exhaust.particle.Rate));
        Player.Hold(Key.W);
        Player.Wait(0.5f);
        Assert.Equal((true, exhaust.maxEmission), (exhaust.particle.Emitting, exhaust.particle.Rate));

        drive.RollAt(60);
        Assert.False(exhaust.particle.Emitting);
        drive.Car.useNOS = true;
        Player.Hold(Key.F);
        Player.WaitUntil(() => exhaust.flame!.Emitting && exhaust.flame.StartColour == exhaust.boostFlameColor, 1);
    }

    [Fact]
    public void AClosedThrottleAtHighRevsBackfiresForHalfASecond()
    {
        var exhaust = First<Dovrin_Exhaust>();
        // Cruise control holds the revs where they are put.
        (drive.Car.cruisecontrol, drive.Car.canControl, drive.Car.engineRPM) = (true, false, 5200);
        Player.Step();

        Assert.True(exhaust.flameSource!.IsPlaying);
        // WaitUntil returns the seconds that it waited, so the flame has to go out between 0.46
        // and 0.54 s after the step above.
        Assert.Equal(0.5f, Player.WaitUntil(() => !exhaust.flame!.Emitting), 0.04f);
    }

    [Fact]
    public void CalipersAndArmsFollowTheirWheelWithoutSpinning()
    {
        var (caliper, arm) = (First<Dovrin_Caliper>().Object, First<Dovrin_SuspensionArm>().Object);
        var (car, wheel) = (drive.Car.Object, drive.Car.FrontLeftWheelCollider);
        drive.RollAt(20);
        Player.Hold(Key.D);
        Player.Wait(0.5f);
        // In the air the wheel hangs down.
        car.Position += Vectors.Up * 3;
        Player.Wait(0.3f);

        var hub = wheel.wheelModel!.Position;
        // The caliper sits on the hub and turns with the steering, but its up stays within 3
        // degrees of the car's. A part that spun with the rolling wheel would fail that.
        Assert.True(Vector3.Distance(hub, caliper.Position) < 0.01f);
        Assert.True(Vectors.Angle(car.Up, caliper.Up) < 3);
        Assert.Equal(wheel.wheelCollider.SteerAngle, Vectors.Angle(car.Forward, caliper.Forward), 1f);
        // Unrotate brings the direction into the car's own frame, so the arm has to slope down
        // towards the hanging wheel however the car is tilted.
        Assert.True(car.Rotation.Unrotate(arm.Forward).Y < -0.03f);
    }

    [Fact]
    public void TheMirrorIsDrawnOnlyFromTheSeatOfACarThatCanBeDriven()
    {
        var mirror = First<Dovrin_Mirror>();
        // This camera starts 6 behind the seat, as an outside view; moving it to the seat's origin
        // below is what switches the mirror on.
        var camera = mirror.seat.AddChild("Camera", new(0, 1, -6)).Add(new Camera());
        Player.Step();
        Assert.False(mirror.cam.IsEnabled);

        camera.Object.LocalPosition = Vector3.Zero;
        Player.Step();
        Assert.True(mirror.cam.IsEnabled);

        drive.Car.canControl = false;
        Player.Step();
        Assert.False(mirror.cam.IsEnabled);
    }

    [Fact]
    public void AShadowStaysFlatUnderARollingCar()
    {
        var shadow = drive.Car.Object.AddChild("Shadow").Add(new Dovrin_ShadowRotConst()).Object;
        drive.Car.Object.Pose = new Pose(Vectors.Up * 5, Rotations.Euler(20, 70, 40));
        Player.Step(3);

        Assert.Equal(-1, shadow.Forward.Y, 0.001f);
        // With the shadow facing straight down, its up lies level and carries the heading: 70 of
        // the car's three angles, with pitch and roll left out.
        Assert.Equal(70, shadow.Up.Heading(), 0.5f);
    }

    [Fact]
    public void TheContactShadowLiesOnASlopeAndIsGoneInAHighJump()
    {
        var (car, shadow) = (drive.Car.Object, First<GroundProjector>().Patch);
        var ramp = new Pose(new Vector3(50, 5, 0), Rotations.Euler(-15, 0, 0));
        TestDrive.AddBlock(drive.Scene, ramp, new Vector3(10, 0.2f, 10));
        // The block is 0.2 thick, so 0.1 from its centre is its upper face.
        car.Pose = ramp.Moved(Vectors.Up * 0.1f);
        Player.Step(3);
        Assert.Equal(15, Vectors.Angle(Vectors.Up, shadow.Up), 0.1f);
        Assert.True(Vectors.Angle(car.Forward, shadow.Forward) < 2);
        Assert.Equal(1, shadow.Scale.X, 0.02f);

        car.Position += Vectors.Up * 3;
        Player.Step(3);
        Assert.Equal(0, shadow.Scale.X, 0.02f);
    }

    [Fact]
    public void TheSpeedNeedleTurnsClockwiseToItsFigure()
    {
        var needle = drive.Car.Object.Tree().Single(part => part.Name == "Speed Needle");
        // At 120 the needle should point to the car's right. A quarter turn the wrong way would
        // leave it 180 degrees off, so the check also settles the direction.
        drive.RollAt(120);

        // A third of the dial is a quarter turn.
        Assert.True(Vectors.Angle(drive.Car.Object.Right, needle.Up) < 3);
    }

    private T First<T>()
        where T : class => drive.Car.Object.FindBelow<T>().First();
}
