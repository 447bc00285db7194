using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels;

/// <summary>Fails the parking level when its volume is touched. Only then does it become a body, and fly.</summary>
public sealed class ParkingCone : Component
{
    /// <summary>It leaves faster than what hit it, or the car would push it along.</summary>
    private const float Rebound = 1.3f;

    /// <summary>In m/s and rad/s.</summary>
    private const float Hop = 2;
    private const float Tumble = 6;

    /// <summary>Its shape as a body, switched off at first.</summary>
    public required ConvexCollider Solid;

    protected override void TriggerEntered(Collider other)
    {
        if (Solid.IsEnabled)
            return;
        var blow = other.Body!.Velocity;
        Solid.IsEnabled = true;
        Object.Add(
            new Body
            {
                Mass = 3,
                Friction = 0.8f,
                CentreOfMass = Solid.Centre,
                Velocity = blow * Rebound + Vectors.Up * Hop,
                AngularVelocity = Vector3.Cross(Vectors.Up, blow.Normalized()) * Tumble,
            }
        );

        // The car drives on behind the failure panel, and must find no bay to be paid in.
        Scene.FindTagged(Tags.FinishPoint)?.Hide();
        Scene.GetTagged(Tags.CanvasDovrin).Get<LoadCarSelected>().CollisionLvl();
    }
}
