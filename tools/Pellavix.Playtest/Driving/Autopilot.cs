using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Driving;

/// <summary>Drives the player's car along a route with the four arrow keys. It watches the car, but never touches it.</summary>
public sealed class Autopilot(Player player, DrivingStyle? drivingStyle = null)
{
    private const float ArrivedWithin = 2;
    private const float StuckSeconds = 2.5f;
    private const float BackingSeconds = 2.2f;

    /// <summary>In m/s: the pace for turning towards a route that lies to one side or behind.</summary>
    private const float TurningPace = 6;

    /// <summary>Of the steering axis, summed over frames: what the keys have fallen short of the wanted lock by.</summary>
    private const float MostShortfall = 0.5f;

    private readonly DrivingStyle style = drivingStyle ?? new DrivingStyle();
    private float shortfall;

    /// <summary>How often it has had to back out of something.</summary>
    public int Recoveries { get; private set; }

    /// <summary>The furthest that the car has been from a route, in metres.</summary>
    public float WorstStray { get; private set; }

    public Dovrin_CarControllerV3 Car => player.Car;

    /// <summary>
    /// Drives from near the route's start to its end, or until <paramref name="until"/> holds, which is asked once a
    /// frame. Returns the seconds taken, and throws when they exceed its patience.
    /// </summary>
    public float Drive(Route route, Func<bool>? until = null, float patience = 300)
    {
        var plan = new SpeedPlan(route, style);
        var along = route.Project(Car.Object.Position, 0, 100);
        var (seconds, stuck) = (0f, 0f);
        while (until?.Invoke() != true && along < route.Length - ArrivedWithin)
        {
            if ((seconds += Player.FrameTime) > patience)
                throw new PlaytestException(
                    $"Still at {Car.Object.Position:F0}, {along:F0} of {route.Length:F0} m along"
                );

            var car = Car;
            along = route.Project(car.Object.Position, along - 10, along + 25);
            WorstStray = MathF.Max(WorstStray, (route.PositionAt(along) - car.Object.Position).Flat().Length());
            var aim = Aim(car, route, along);
            Steer(car, aim);
            Pace(car, MathF.Abs(aim.Heading()) > 40 ? TurningPace : plan.At(along + SpeedOf(car) * 0.3f));
            player.Step();

            stuck = car.speed < 2 && !car.rigid.IsFrozen && player.Scene.Clock.Scale > 0 ? stuck + Player.FrameTime : 0;
            if (stuck > StuckSeconds)
                (seconds, stuck) = (seconds + BackOut(aim), 0);
        }
        LetGo();
        return seconds;
    }

    /// <summary>Drives straight at each point in turn, for what lies off the roads.</summary>
    public float DriveThrough(IEnumerable<Vector3> points, Func<bool>? until = null, float patience = 120) =>
        Drive(new Route(points.Prepend(Car.Object.Position)), until, patience);

    /// <summary>Brakes to a standstill, letting go of the brake before it would engage reverse.</summary>
    public void Stop()
    {
        LetGo();
        player.Hold(Key.Down);
        player.WaitUntil(() => Car.speed < 8 || Car.direction < 0, 30);
        player.Release(Key.Down);
        player.Hold(Key.Space);
        player.WaitUntil(() => Car.speed < 0.5f);
        player.Release(Key.Space);
    }

    private static float SpeedOf(Dovrin_CarControllerV3 car) => car.speed / Dovrin_CarControllerV3.KmhPerMetreASecond;

    /// <summary>A point of the route about half a second ahead, as seen from the car.</summary>
    private static Vector3 Aim(Dovrin_CarControllerV3 car, Route route, float along)
    {
        var ahead = along + 5 + SpeedOf(car) * 0.5f;
        var point = route.PositionAt(ahead) + route.DirectionAt(ahead) * MathF.Max(ahead - route.Length, 0);
        return car.Object.ToLocal(point).Flat();
    }

    /// <summary>
    /// Steers for the arc through the aim. A key is all or nothing, so it taps to hold the axis in between: it presses
    /// whenever the axis has, in sum, fallen short of the wanted lock, since a released key drops it faster than a
    /// held one raises it.
    /// </summary>
    private void Steer(Dovrin_CarControllerV3 car, Vector3 aim)
    {
        var curvature = aim.Z > 0 ? 2 * aim.X / aim.LengthSquared() : MathF.CopySign(1, aim.X);
        var turning = car.rigid.AngularVelocity.Y / MathF.Max(SpeedOf(car), 5);
        var wheelbase = Vector3.Distance(car.FrontLeftWheelTransform.Position, car.RearLeftWheelTransform.Position);
        // The second term makes up for tyres that turn the car less, or more, than the wheels' angle promises.
        var wheelAngle = MathF.Atan(wheelbase * (curvature + 0.8f * (curvature - turning))) * Scalar.RadiansToDegrees;
        var wanted = Scalar.Clamp(wheelAngle / car.steerAngle, -1, 1);
        shortfall = Scalar.Clamp(shortfall + wanted - car.steerInput, -MostShortfall, MostShortfall);
        player.Hold(Key.Right, wanted > 0.02f && shortfall >= 0);
        player.Hold(Key.Left, wanted < -0.02f && shortfall <= 0);
    }

    private void Pace(Dovrin_CarControllerV3 car, float target)
    {
        var excess = SpeedOf(car) - MathF.Max(target, 2);
        player.Hold(Key.Up, excess < 0 || car.direction < 0);
        player.Hold(Key.Down, excess > 1 && car.direction > 0);
    }

    private float BackOut(Vector3 aim)
    {
        Recoveries++;
        LetGo();
        player.Hold(Key.Down);
        player.Hold(aim.X > 0 ? Key.Left : Key.Right);
        player.Wait(BackingSeconds);
        LetGo();
        return BackingSeconds;
    }

    private void LetGo()
    {
        shortfall = 0;
        foreach (var key in (ReadOnlySpan<Key>)[Key.Up, Key.Down, Key.Left, Key.Right])
            player.Release(key);
    }
}
