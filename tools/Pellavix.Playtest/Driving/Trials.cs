using System.Diagnostics;
using Pellavix.Content.Cars;
using Pellavix.Engine.Input;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Playtest.Driving;

/// <summary>The handling trials of one vehicle. Each starts afresh on asphalt, and drives with the arrow keys.</summary>
public sealed class Trials(VehicleId id)
{
    private const float Never = float.PositiveInfinity;
    private const float FrameTime = Player.FrameTime;

    /// <summary>Seconds until a car dropped from a metre sleeps for good.</summary>
    public float Drop()
    {
        using var drive = Start();
        drive.Car.Object.Position = Vectors.Up;
        var awake = 0f;
        Watch(drive, 5, time => awake = drive.Car.isSleeping ? awake : time);
        return awake;
    }

    /// <summary>Metres moved in 30 s on a 20 % slope, from being set down on it.</summary>
    public float HandbrakeOnSlope()
    {
        var slope = new Pose(Vectors.Up * 20, Rotations.Euler(-MathF.Atan(0.2f) * Scalar.RadiansToDegrees, 0, 0));
        using var drive = Start(scene => TestDrive.AddBlock(scene, slope.Moved(-Vectors.Up), new Vector3(40, 2, 40)));
        drive.Player.Hold(Key.Space);
        drive.Car.Object.Pose = slope;
        var parked = drive.Car.Object.Position;
        drive.Player.Wait(30);
        return Vector3.Distance(parked, drive.Car.Object.Position);
    }

    /// <summary>Flat out from a standstill for 90 s.</summary>
    public (float SecondsTo100, float TopSpeed, bool UsedEveryGear) FlatOut()
    {
        using var drive = Start();
        var (to100, top, gears) = (Never, 0f, new HashSet<int>());
        drive.Player.Hold(Key.Up);
        Watch(
            drive,
            90,
            time =>
            {
                to100 = drive.Car.speed >= 100 ? MathF.Min(to100, time) : to100;
                top = MathF.Max(top, drive.Car.speed);
                gears.Add(drive.Car.currentGear);
            }
        );
        return (to100, top, gears.Count == drive.Car.totalGears);
    }

    /// <summary>Metres from pressing the key at 100 km/h, and metres off the line.</summary>
    public (float Distance, float Swerve) Stop()
    {
        using var drive = Start();
        drive.RollAt(100);
        var from = drive.Car.Object.Position;
        drive.Player.Hold(Key.Down);
        drive.Player.WaitUntil(() => drive.Car.ForwardVelocity < 0.1f, patience: 20);
        var way = drive.Car.Object.Position - from;
        return (way.Z, MathF.Abs(way.X));
    }

    /// <summary>The steering key held for 6 s: the mean g of the last four, the widest slide and the greatest tilt.</summary>
    public (float G, float Slide, float Tilt) Corner(float kmh)
    {
        using var drive = Start();
        drive.RollAt(kmh);
        drive.Player.Hold(Key.Right);
        var (turning, slide, tilt, last) = (0f, 0f, 0f, drive.Car.rigid.Velocity);
        Watch(
            drive,
            6,
            time =>
            {
                drive.Player.Hold(Key.Up, drive.Car.speed < kmh);
                var velocity = drive.Car.rigid.Velocity;
                turning += time > 2 ? Vector3.Cross(last.Normalized(), velocity).Y : 0;
                slide = MathF.Max(slide, MathF.Abs(drive.Slide));
                tilt = MathF.Max(tilt, Vectors.Angle(drive.Car.Object.Up, Vectors.Up));
                last = velocity;
            }
        );
        return (turning / 4 / Engine.Physics.PhysicsWorld.Gravity, slide, tilt);
    }

    /// <summary>The widest slide, steering left and right in turn every 0.7 s at 120 km/h.</summary>
    public float Slalom()
    {
        using var drive = Start();
        drive.RollAt(120);
        return WidestSlide(
            drive,
            8,
            time =>
            {
                Steer(drive, (int)(time / 0.7f) % 2 == 0 ? -1 : 1);
                drive.Player.Hold(Key.Up, drive.Car.speed < 120);
            }
        );
    }

    /// <summary>
    /// Steers right for so long at a steady speed, as a person does into a lane or a corner, with a key or the pad's
    /// stick: degrees turned while steering and after letting go, and the seconds from letting go until the car turns
    /// slower than 2°/s for good. With the throttle held, the car gathers speed from its start; otherwise it keeps it.
    /// </summary>
    public (float Held, float After, float Settled) SteerPulse(
        float kmh,
        float seconds,
        bool withStick = false,
        bool throttleHeld = false
    )
    {
        const float watched = 2;
        const float turning = 2;
        using var drive = Start();
        var car = drive.Car;
        if (withStick)
            Dovrin.SetController(drive.Scene, (int)ControllerType.XBox360One);
        drive.RollAt(kmh);
        var start = car.Object.Forward.Heading();
        Steer(true);
        Watch(drive, seconds, _ => HoldSpeed());
        var released = car.Object.Forward.Heading();
        Steer(false);
        var settled = 0f;
        Watch(
            drive,
            watched,
            time =>
            {
                HoldSpeed();
                var yawRate = MathF.Abs(car.rigid.AngularVelocity.Y) * Scalar.RadiansToDegrees;
                settled = yawRate >= turning ? time : settled;
            }
        );
        var end = car.Object.Forward.Heading();
        return (Scalar.AngleDifference(start, released), Scalar.AngleDifference(released, end), settled);

        void Steer(bool on)
        {
            if (withStick)
                drive.Player.Devices[Analog.LeftStickX] = on ? 1 : 0;
            else
                drive.Player.Hold(Key.Right, on);
        }

        void HoldSpeed()
        {
            var below = throttleHeld || car.speed < kmh;
            if (withStick)
                drive.Player.Devices[Analog.RightTrigger] = below ? 1 : 0;
            else
                drive.Player.Hold(Key.Up, below);
        }
    }

    /// <summary>Seconds with the steering key held at a steady speed until the car has turned so far, or never.</summary>
    public float SecondsToTurn(float kmh, float degrees, float patience)
    {
        using var drive = Start();
        var car = drive.Car;
        drive.RollAt(kmh);
        var (turned, last, reached) = (0f, car.Object.Forward.Heading(), Never);
        drive.Player.Hold(Key.Right);
        Watch(
            drive,
            patience,
            time =>
            {
                drive.Player.Hold(Key.Up, car.speed < kmh);
                var heading = car.Object.Forward.Heading();
                turned += Scalar.AngleDifference(last, heading);
                last = heading;
                reached = turned >= degrees ? MathF.Min(reached, time) : reached;
            }
        );
        return reached;
    }

    public float HandbrakeTurn()
    {
        using var drive = Start();
        drive.RollAt(70);
        drive.Player.Hold(Key.Space);
        return WidestSlide(drive, 3, _ => Steer(drive, 1));
    }

    public bool ReversesAndReturns()
    {
        using var drive = Start();
        drive.Player.Hold(Key.Down);
        drive.Player.Wait(3);
        var reversed = drive.Car.ForwardVelocity < -2;
        drive.Player.Release(Key.Down);
        drive.Player.Hold(Key.Up);
        drive.Player.Wait(4);
        return reversed && drive.Car.ForwardVelocity > 2;
    }

    public bool IsStoppedByThinWall()
    {
        const float wall = 60;
        var centre = new Pose(new Vector3(0, 10, wall), heading: 0);
        using var drive = Start(scene => TestDrive.AddBlock(scene, centre, new Vector3(200, 20, 0.2f)));
        drive.RollAt(drive.Car.maxspeed);
        drive.Player.Hold(Key.Up);
        var (car, held) = (drive.Car, true);
        Watch(drive, 5, _ => held &= car.Object.Position.Z < wall && IsFinite(car));
        return held;
    }

    /// <summary>
    /// On the drift preset: the longest spell at 20° to 50° of slide, and whether the car then straightens up. The
    /// driver keeps the throttle down, taps the steering key while the slide is shallow, and at last lets go of both.
    /// </summary>
    public (float Seconds, bool Recovered) Drift()
    {
        using var drive = Start();
        Dovrin.SetBehavior(drive.Scene, HandlingPresets.DriftIndex);
        drive.RollAt(60);
        drive.Player.Hold(Key.Up);
        var (spell, longest) = (0f, 0f);
        var widest = WidestSlide(
            drive,
            8,
            _ =>
            {
                Steer(drive, -drive.Slide < 35 ? 1 : 0);
                spell = -drive.Slide is >= 20 and <= 50 ? spell + FrameTime : 0;
                longest = MathF.Max(longest, spell);
            }
        );
        drive.Player.Devices.ReleaseAll();
        drive.Player.Wait(3);
        return (longest, widest < 90 && MathF.Abs(drive.Slide) < 5 && drive.Car.ForwardVelocity > 3);
    }

    /// <summary>For a car that skids in circles: microseconds for a physics step with its frame, and bytes for a minute of them.</summary>
    public (double Microseconds, long Bytes) StepCost()
    {
        const int steps = 100;
        using var drive = Start();
        Dovrin.SetBehavior(drive.Scene, HandlingPresets.DriftIndex);
        Dovrin_Customization.SetTransmission(drive.Player.Run, automatic: false);
        drive.RollAt(60);
        drive.Player.Hold(Key.Up);
        Steer(drive, 1);
        drive.Player.Wait(5);
        // The quickest batch, since a busy machine only ever adds time.
        var batches = Enumerable.Range(0, 30).Select(_ => TimeSteps()).ToArray();
        return (batches.Min(batch => batch.Time.TotalMicroseconds) / steps, batches.Sum(batch => batch.Bytes));

        (TimeSpan Time, long Bytes) TimeSteps()
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            for (var step = 0; step < steps; step++)
                drive.Player.Run.Advance(drive.Settings.fixedTimeStep);
            return (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }

    private static bool IsFinite(Dovrin_CarControllerV3 car) =>
        (car.Object.Position + car.Object.Up + car.rigid.Velocity + car.rigid.AngularVelocity).IsFinite()
        && float.IsFinite(car.engineRPM + car.clutchInput + car.turboBoost)
        && car.allWheelColliders.All(wheel =>
            float.IsFinite(wheel.totalSlip + wheel.wheelCollider.Rpm + wheel.wheelCollider.SteerAngle)
        );

    private static void Steer(TestDrive drive, int side)
    {
        drive.Player.Hold(Key.Left, side < 0);
        drive.Player.Hold(Key.Right, side > 0);
    }

    private static float WidestSlide(TestDrive drive, float seconds, Action<float> act)
    {
        var widest = 0f;
        Watch(
            drive,
            seconds,
            time =>
            {
                act(time);
                widest = MathF.Max(widest, MathF.Abs(drive.Slide));
            }
        );
        return widest;
    }

    /// <summary>Calls back after every frame, with the seconds so far.</summary>
    private static void Watch(TestDrive drive, float seconds, Action<float> afterFrame)
    {
        for (var frame = 1; frame * FrameTime <= seconds; frame++)
        {
            drive.Player.Step();
            afterFrame(frame * FrameTime);
        }
    }

    private TestDrive Start(Action<Scene>? furnish = null) => TestDrive.Start(id.Text, furnish);
}
