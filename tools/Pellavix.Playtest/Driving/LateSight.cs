using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Driving;

/// <summary>What a player makes out of the car on screen: where it is, which way it faces and how it moves.</summary>
/// <param name="YawRate">In radians a second; positive while it turns to the right.</param>
/// <param name="Lock">In degrees: how far the front wheels turn at this speed, which a player learns by feel.</param>
public readonly record struct Glimpse(Vector3 Position, Vector3 Forward, Vector3 Velocity, float YawRate, float Lock)
{
    /// <summary>In m/s², as felt over the moment before.</summary>
    public Vector3 Acceleration { get; init; }

    public static Glimpse Of(Dovrin_CarControllerV3 car) =>
        new(car.Object.Position, car.Object.Forward, car.rigid.Velocity, car.rigid.AngularVelocity.Y, car.steerAngle);

    /// <summary>In m/s, negative while it rolls backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Velocity, Forward);

    /// <summary>Where the car will be after a while, if it goes on as it is going.</summary>
    public Glimpse Ahead(float seconds)
    {
        var turned = Vector3.Transform(Forward, Quaternion.CreateFromAxisAngle(Vectors.Up, YawRate * seconds));
        return this with
        {
            Position = Position + (Velocity + Acceleration * seconds / 2) * seconds,
            Velocity = Velocity + Acceleration * seconds,
            Forward = turned,
        };
    }

    /// <summary>A point in the car's frame, on the ground: x to its right, z ahead.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var (ahead, offset) = (Forward.Flat().Normalized(), (point - Position).Flat());
        return new Vector3(Vector3.Dot(offset, Vector3.Cross(Vectors.Up, ahead)), 0, Vector3.Dot(offset, ahead));
    }
}

/// <summary>
/// Looks at the car once a frame, and hands back what it looked like a reaction time ago, or any shorter while ago.
/// Frames may be of any length, as a real window's are.
/// </summary>
internal sealed class LateSight(float reactionSeconds)
{
    /// <summary>Seconds over which a change of speed is felt.</summary>
    private const float Feel = 0.1f;

    /// <summary>Oldest first, each with the seconds at which it was seen.</summary>
    private readonly List<(float Time, Glimpse Seen)> seen = [];
    private float now;

    /// <summary>Until the sight has filled, the first glimpse.</summary>
    public Glimpse Late => Before(reactionSeconds);

    /// <summary>As the car was so many seconds ago, up to the reaction time.</summary>
    public Glimpse Before(float seconds)
    {
        var (time, late) = At(now - Math.Min(seconds, reactionSeconds));
        var (feltFrom, felt) = At(time - Feel);
        var acceleration = time > feltFrom ? (late.Velocity - felt.Velocity) / (time - feltFrom) : Vector3.Zero;
        return late with { Acceleration = acceleration };
    }

    /// <param name="seconds">Since the last look.</param>
    public void Look(Dovrin_CarControllerV3 car, float seconds)
    {
        now += seconds;
        seen.Add((now, Glimpse.Of(car)));
        // A glimpse is kept while a later one is still no older than the sight reaches back.
        var keep = seen.FindIndex(glimpse => glimpse.Time > now - reactionSeconds - Feel - 0.001f);
        if (keep > 1)
            seen.RemoveRange(0, keep - 1);
    }

    /// <summary>The latest glimpse seen at or before the moment, or the first of all.</summary>
    private (float Time, Glimpse Seen) At(float moment)
    {
        var index = seen.FindLastIndex(glimpse => glimpse.Time <= moment + 0.0001f);
        return seen[Math.Max(index, 0)];
    }
}
