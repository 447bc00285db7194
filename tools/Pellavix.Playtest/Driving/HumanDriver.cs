using Pellavix.Content.Cars;
using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Driving;

/// <summary>
/// Drives with the four arrow keys at a person's pace: it makes up its mind ten times a second, so that every key
/// stays down, or up, for a tenth of a second at least; it sees the car as it was a fifth of a second ago; and it
/// looks no further along the way than a person could see.
/// </summary>
public sealed class HumanDriver(Player player, DrivingStyle? drivingStyle = null)
{
    public const float DecisionSeconds = 0.1f;
    public const float ReactionSeconds = 0.2f;

    /// <summary>In metres along the way: about as far as the road and its arrows can be made out.</summary>
    private const float Sight = 150;

    /// <summary>In metres short of the end of a route that is known.</summary>
    private const float ArrivedWithin = 2;
    private const float StuckSeconds = 2.5f;
    private const float BackingSeconds = 2;

    /// <summary>In m/s: the pace for turning towards a way that lies to one side or behind.</summary>
    private const float TurningPace = 6;

    private static readonly int DecisionFrames = (int)MathF.Round(DecisionSeconds / Player.FrameTime);

    private readonly DrivingStyle style = drivingStyle ?? new DrivingStyle();
    private readonly LateSight sight = new(ReactionSeconds);
    private readonly AxisBinding steering = SteeringOf(player.Car);

    /// <summary>Where the player believes the steering axis to be, from the keys that it has pressed.</summary>
    private float steer;

    /// <summary>Decisions to wait, after a tap on a pedal, before the car can be seen to answer it.</summary>
    private int watching;

    /// <summary>How often it has had to back out of something.</summary>
    public int Recoveries { get; private set; }

    /// <summary>
    /// Drives from near the route's start to its end, or until <paramref name="until"/> holds, which is asked once a
    /// frame. Returns the seconds taken, and throws when they exceed its patience.
    /// </summary>
    public float Drive(Route route, Func<bool>? until = null, float patience = 300)
    {
        var along = route.Project(player.Car.Object.Position, 0, 100);
        return Drive(
            car => route.Slice(along = route.Project(car.Position, along - 10, along + 25), along + Sight),
            () => until?.Invoke() == true || along >= route.Length - ArrivedWithin,
            patience
        );
    }

    /// <param name="ahead">The way as far as it can be seen, from about where the car is seen. Asked at each decision.</param>
    public float Drive(Func<Glimpse, Route> ahead, Func<bool> until, float patience)
    {
        var (frames, stuck, backing) = (0, 0f, 0f);
        while (!until())
        {
            if (frames * Player.FrameTime > patience)
                throw new PlaytestException($"Still on the way at {player.Car.Object.Position:F0}");
            sight.Look(player.Car, Player.FrameTime);
            if (frames++ % DecisionFrames == 0)
            {
                var seen = sight.Late;
                var way = ahead(seen);
                stuck = MathF.Abs(seen.ForwardSpeed) < 2 ? stuck + DecisionSeconds : 0;
                if (stuck > StuckSeconds && backing < 0)
                    (backing, stuck, Recoveries) = (BackingSeconds, 0, Recoveries + 1);
                if ((backing -= DecisionSeconds) >= 0)
                    BackOut(seen, way);
                else
                    Decide(seen.Ahead(ReactionSeconds), way);
            }
            player.Step();
        }
        LetGo();
        return frames * Player.FrameTime;
    }

    /// <summary>Brakes until the car is seen to stand, letting go before the brake would become reverse.</summary>
    public float Stop(Func<bool>? until = null, float patience = 10)
    {
        LetGo();
        var (frames, standing) = (0, 0f);
        while (until?.Invoke() != true && standing < ReactionSeconds + DecisionSeconds)
        {
            if (frames * Player.FrameTime > patience)
                throw new PlaytestException($"The car will not stand still at {player.Car.Object.Position:F0}");
            sight.Look(player.Car, Player.FrameTime);
            if (frames++ % DecisionFrames == 0)
            {
                var speed = sight.Late.ForwardSpeed;
                standing = MathF.Abs(speed) < 0.3f ? standing + DecisionSeconds : 0;
                player.Hold(Key.Down, speed > 0.3f);
                player.Hold(Key.Up, speed < -0.3f);
            }
            player.Step();
        }
        LetGo();
        return frames * Player.FrameTime;
    }

    private void Decide(Glimpse car, Route way)
    {
        var along = way.Project(car.Position, 0, 30);
        var speed = MathF.Max(car.ForwardSpeed, 0);
        var aim = car.ToLocal(PointAhead(way, along + 5 + speed * 0.5f));
        Steer(car, aim);
        var plan = new SpeedPlan(way.Slice(along, along + Sight), style);
        // Not faster than it could slow to a turning pace by the end of what it can see of the way.
        var inSight = MathF.Sqrt(
            TurningPace * TurningPace + 2 * style.Braking * PhysicsWorld.Gravity * (way.Length - along)
        );
        var pace = MathF.Min(plan.At(speed * ReactionSeconds), inSight);
        Pace(car, MathF.Abs(aim.Heading()) > 40 ? MathF.Min(TurningPace, pace) : pace);
    }

    /// <summary>
    /// The steering axis, from full left at -1 to full right at 1, that puts the car on the arc through
    /// <paramref name="aim"/> (in the car's frame), less what it turns already.
    /// </summary>
    public static float WheelFor(Glimpse car, Vector3 aim, float wheelbase)
    {
        var speed = MathF.Max(MathF.Abs(car.ForwardSpeed), 5);
        var curvature = aim.Z > 0 ? 2 * aim.X / aim.LengthSquared() : MathF.CopySign(0.2f, aim.X);
        var turning = car.YawRate / speed;
        var angle = MathF.Atan(wheelbase * (curvature + 0.6f * (curvature - turning))) * Scalar.RadiansToDegrees;
        return Scalar.Clamp(angle / MathF.Max(car.Lock, 1), -1, 1);
    }

    /// <summary>Beyond the end, straight on.</summary>
    public static Vector3 PointAhead(Route way, float ahead) =>
        way.PositionAt(ahead) + way.DirectionAt(ahead) * MathF.Max(ahead - way.Length, 0);

    /// <summary>Steers for the arc through the aim, holding a key for as long as brings the wheel near that arc.</summary>
    private void Steer(Glimpse car, Vector3 aim)
    {
        var wanted = WheelFor(car, aim, Wheelbase(player.Car));

        // Of right, left and neither, the one that leaves the axis nearest the wanted value when next it decides.
        var step = DecisionSeconds;
        // The opposite key takes the wheel over from the centre.
        var right = Scalar.MoveTowards(MathF.Max(steer, 0), 1, steering.Rise * step);
        var left = Scalar.MoveTowards(MathF.Min(steer, 0), -1, steering.Rise * step);
        var none = Scalar.MoveTowards(steer, 0, steering.Fall * step);
        var best =
            MathF.Abs(none - wanted) <= MathF.Min(MathF.Abs(right - wanted), MathF.Abs(left - wanted)) ? 0
            : MathF.Abs(right - wanted) < MathF.Abs(left - wanted) ? 1
            : -1;
        steer = best switch
        {
            1 => right,
            -1 => left,
            _ => none,
        };
        player.Hold(Key.Right, best == 1);
        player.Hold(Key.Left, best == -1);
    }

    /// <summary>
    /// Holds a pedal while the pace is far off. Near it, taps one for a single decision and then watches for as long
    /// as the car takes to be seen answering, as a person does who knows that they see late.
    /// </summary>
    private void Pace(Glimpse car, float target)
    {
        var speed = car.ForwardSpeed;
        target = MathF.Max(target, 2);
        // A margin that grows with the pace, so that it neither saws at the pedals on the open road nor runs on at a walk.
        var (excess, margin) = (speed - target, 0.3f + 0.05f * target);
        var near = MathF.Abs(excess) < 4 * margin && speed > -0.5f;
        var (up, down) = (excess < -margin || speed < -0.5f, excess > 2 * margin && speed > 1);
        if (near && watching > 0)
            (up, down, watching) = (false, false, watching - 1);
        else if (near && (up || down))
            watching = (int)MathF.Round(ReactionSeconds / DecisionSeconds);
        player.Hold(Key.Up, up);
        player.Hold(Key.Down, down);
    }

    /// <summary>Reverses with the wheel turned away from the way, then hands back to the driving.</summary>
    private void BackOut(Glimpse car, Route way)
    {
        var aim = car.ToLocal(PointAhead(way, way.Project(car.Position, 0, 30) + 10));
        player.Hold(Key.Up, false);
        player.Hold(Key.Down);
        player.Hold(Key.Left, aim.X > 0);
        player.Hold(Key.Right, aim.X <= 0);
        steer = Scalar.MoveTowards(steer, MathF.CopySign(1, -aim.X), steering.Rise * DecisionSeconds);
    }

    private void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Up, Key.Down, Key.Left, Key.Right])
            player.Release(key);
        steer = 0;
    }

    public static float Wheelbase(Dovrin_CarControllerV3 car) =>
        Vector3.Distance(car.FrontLeftWheelTransform.Position, car.RearLeftWheelTransform.Position);

    private static AxisBinding SteeringOf(Dovrin_CarControllerV3 car) =>
        InputBindings.Axes(car.DovrinSettings).First(axis => axis.Name == car.DovrinSettings.horizontalInput).Binding;
}
