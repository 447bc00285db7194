using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Ai;

/// <summary>
/// Sets the pace of a driver that chases. Nobody can lay out brake zones for a way that the prey chooses, so this
/// looks ahead and makes its own. Speeds are in m/s unless they say otherwise.
/// </summary>
public sealed class Pursuit(Dovrin_AICarController driver) : Component
{
    // In km/h and metres. It eases off close behind, so that the slowest vehicle has a chance, and the fastest no rest.
    private const float CloseSpeed = 100;
    private const float CloseGap = 25;
    private const float FarSpeed = 200;
    private const float FarGap = 180;

    private const float Cornering = 0.55f * PhysicsWorld.Gravity;
    private const float Braking = 0.6f * PhysicsWorld.Gravity;

    /// <summary>Gentler than a player's braking, or it would run into everyone who slows down for a corner.</summary>
    private const float BrakingBehindPrey = 0.17f * PhysicsWorld.Gravity;

    /// <summary>How wide of its aim it may run, in metres.</summary>
    private const float Slack = 3;
    private const float LookAhead = 200;
    private const float LookStep = 4;
    private const float TurningPace = 7;

    /// <summary>How much faster than its prey it arrives.</summary>
    private const float RammingPace = 1;

    /// <summary>A driver brakes fully only at twice a zone's speed, so the zone asks for less than is meant.</summary>
    private const float ZoneShare = 0.6f;

    protected override void PhysicsStep()
    {
        if (driver.targetChase is not { } prey)
            return;
        var gap = Vector3.Distance(prey.Position, Object.Position);
        driver.maximumSpeed = Scalar.Lerp(CloseSpeed, FarSpeed, Scalar.InverseLerp(CloseGap, FarGap, gap));

        // Wherever the prey slows down there may be a corner, so it stays able to do the same.
        var behindPrey = Approach(prey.Get<Body>().Velocity.Length() + RammingPace, gap, BrakingBehindPrey);
        var safe = MathF.Min(behindPrey, MathF.Min(ForTurning(driver.navigator), ForBends(driver.navigator)));
        var safeKmh = safe * Dovrin_CarControllerV3.KmhPerMetreASecond;
        (driver.inBrakeZone, driver.maximumSpeedInBrakeZone) = (
            driver.carController.speed > safeKmh,
            safeKmh * ZoneShare
        );
    }

    /// <summary>The speed from which it can brake to another within a distance.</summary>
    private static float Approach(float speed, float distance, float braking) =>
        MathF.Sqrt(speed * speed + 2 * braking * distance);

    private static float InBend(float curvature) =>
        MathF.Max(MathF.Sqrt(Cornering / MathF.Abs(curvature)), TurningPace);

    private static float ForBends(PathAgent agent)
    {
        var safe = float.PositiveInfinity;
        if (agent.Route is not { } route)
            return safe;
        for (var ahead = 0f; ahead < LookAhead && agent.Along + ahead < route.Length; ahead += LookStep)
            safe = MathF.Min(safe, Approach(InBend(route.CurvatureAt(agent.Along + ahead)), ahead, Braking));
        return safe;
    }

    /// <summary>For the arc through the point that the agent makes for.</summary>
    private float ForTurning(PathAgent agent)
    {
        var aim = Object.ToLocal(agent.Aim).Flat();
        return aim.Z > 0 ? InBend(2 * MathF.Max(MathF.Abs(aim.X) - Slack, 0) / aim.LengthSquared()) : TurningPace;
    }
}
