using Pellavix.Content.Cars;
using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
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

    /// <summary>How often it has had to back out of something.</summary>
    public int Recoveries { get; private set; }

    /// <summary>
    /// Drives from near the way's start to its end, or until <paramref name="until"/> holds, which is asked once a
    /// frame. Returns the seconds taken, and throws when they exceed its patience.
    /// </summary>
    public float Drive(Route way, Func<bool>? until = null, float patience = 300)
    {
        var along = way.Project(player.Car.Object.Position, 0, 100);
        var (frames, stuck, backing) = (0, 0f, 0f);
        while (until?.Invoke() != true && along < way.Length - ArrivedWithin)
        {
            if (frames * Player.FrameTime > patience)
                throw new PlaytestException($"Still at {player.Car.Object.Position:F0}, {along:F0} of {way.Length:F0} m");
            sight.Look(player.Car);
            if (frames++ % DecisionFrames == 0)
            {
                var seen = sight.Late;
                along = way.Project(seen.Position, along - 10, along + 25);
                stuck = MathF.Abs(seen.ForwardSpeed) < 2 && !player.Car.rigid.IsFrozen ? stuck + DecisionSeconds : 0;
                if (stuck > StuckSeconds && backing < 0)
                    (backing, stuck, Recoveries) = (BackingSeconds, 0, Recoveries + 1);
                if ((backing -= DecisionSeconds) >= 0)
                    BackOut(seen, way, along);
                else
                    Decide(seen.Ahead(ReactionSeconds), way, along);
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
            sight.Look(player.Car);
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

    private void Decide(Glimpse car, Route way, float along)
    {
        var speed = MathF.Max(car.ForwardSpeed, 0);
        var aim = car.ToLocal(PointAhead(way, along + 5 + speed * 0.5f));
        Steer(car, aim);
        var plan = new SpeedPlan(way.Slice(along, along + Sight), style);
        Pace(car, MathF.Abs(aim.Heading()) > 40 ? TurningPace : plan.At(speed * 0.3f));
    }

    /// <summary>Beyond the end, straight on.</summary>
    private static Vector3 PointAhead(Route way, float ahead) =>
        way.PositionAt(ahead) + way.DirectionAt(ahead) * MathF.Max(ahead - way.Length, 0);

    /// <summary>Steers for the arc through the aim, holding a key for as long as brings the wheel near that arc.</summary>
    private void Steer(Glimpse car, Vector3 aim)
    {
        var speed = MathF.Max(MathF.Abs(car.ForwardSpeed), 5);
        var curvature = aim.Z > 0 ? 2 * aim.X / aim.LengthSquared() : MathF.CopySign(0.2f, aim.X);
        var turning = car.YawRate / speed;
        var wheelbase = Wheelbase(player.Car);
        var angle = MathF.Atan(wheelbase * (curvature + 0.6f * (curvature - turning))) * Scalar.RadiansToDegrees;
        var wanted = Scalar.Clamp(angle / MathF.Max(car.Lock, 1), -1, 1);

        // Of right, left and neither, the one that leaves the axis nearest the wanted value when next it decides.
        var step = DecisionSeconds;
        var (right, left) = (Scalar.MoveTowards(steer, 1, steering.Rise * step), Scalar.MoveTowards(steer, -1, steering.Rise * step));
        var none = Scalar.MoveTowards(steer, 0, steering.Fall * step);
        var best = MathF.Abs(none - wanted) <= MathF.Min(MathF.Abs(right - wanted), MathF.Abs(left - wanted)) ? 0
            : MathF.Abs(right - wanted) < MathF.Abs(left - wanted) ? 1 : -1;
        steer = best switch { 1 => right, -1 => left, _ => none };
        player.Hold(Key.Right, best == 1);
        player.Hold(Key.Left, best == -1);
    }

    private void Pace(Glimpse car, float target)
    {
        var speed = car.ForwardSpeed;
        var excess = speed - MathF.Max(target, 2);
        player.Hold(Key.Up, excess < -1 || speed < -0.5f);
        player.Hold(Key.Down, excess > 1.5f && speed > 1);
    }

    /// <summary>Reverses with the wheel turned away from the way, then hands back to the driving.</summary>
    private void BackOut(Glimpse car, Route way, float along)
    {
        var aim = car.ToLocal(PointAhead(way, along + 10));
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

    private static float Wheelbase(Dovrin_CarControllerV3 car) =>
        Vector3.Distance(car.FrontLeftWheelTransform.Position, car.RearLeftWheelTransform.Position);

    private static AxisBinding SteeringOf(Dovrin_CarControllerV3 car) =>
        InputBindings.Axes(car.DovrinSettings).First(axis => axis.Name == car.DovrinSettings.horizontalInput).Binding;
}
