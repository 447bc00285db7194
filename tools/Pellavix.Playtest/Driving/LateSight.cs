using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Playtest.Driving;

/// <summary>What a player makes out of the car on screen: where it is, which way it faces and how it moves.</summary>
/// <param name="YawRate">In radians a second; positive while it turns to the right.</param>
/// <param name="Lock">In degrees: how far the front wheels turn at this speed, which a player learns by feel.</param>
internal readonly record struct Glimpse(Vector3 Position, Vector3 Forward, Vector3 Velocity, float YawRate, float Lock)
{
    /// <summary>In m/s, negative while it rolls backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Velocity, Forward);

    /// <summary>Where the car will be after a while, if it goes on as it is going.</summary>
    public Glimpse Ahead(float seconds)
    {
        var turned = Vector3.Transform(Forward, Quaternion.CreateFromAxisAngle(Vectors.Up, YawRate * seconds));
        return this with { Position = Position + Velocity * seconds, Forward = turned };
    }

    /// <summary>A point in the car's frame, on the ground: x to its right, z ahead.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var (ahead, offset) = (Forward.Flat().Normalized(), (point - Position).Flat());
        return new Vector3(Vector3.Dot(offset, Vector3.Cross(Vectors.Up, ahead)), 0, Vector3.Dot(offset, ahead));
    }
}

/// <summary>Looks at the car once a frame, and hands back what it looked like a reaction time ago.</summary>
internal sealed class LateSight(float reactionSeconds)
{
    private readonly Glimpse[] seen = new Glimpse[(int)MathF.Round(reactionSeconds / Player.FrameTime) + 1];
    private int looks;

    /// <summary>The oldest glimpse kept; until the sight has filled, the first one.</summary>
    public Glimpse Late => seen[looks < seen.Length ? 0 : looks % seen.Length];

    public void Look(Dovrin_CarControllerV3 car)
    {
        var glimpse = new Glimpse(
            car.Object.Position,
            car.Object.Forward,
            car.rigid.Velocity,
            car.rigid.AngularVelocity.Y,
            car.steerAngle
        );
        seen[looks++ % seen.Length] = glimpse;
    }
}
