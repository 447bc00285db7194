namespace Pellavix.Engine.Physics;

// The object is at the simulated pose during steps and between two of them otherwise. Wherever it is found to differ
// from where it was left, a rule has moved it.
public sealed partial class Body
{
    // Squared. Re-parenting an object shifts it by rounding errors, which are no teleport.
    private const float LeastMove = 1e-6f;
    private const float LeastTurn = 1e-10f;

    private Pose pose;
    private Pose previous;
    private Pose shown;

    /// <summary>The object's pose as far as the simulation has come.</summary>
    internal Pose SimulatedPose => pose;

    /// <summary>How far the last step moved it.</summary>
    internal Vector3 LastMove => pose.Position - previous.Position;

    /// <summary>Position and rotation are taken apart, so that a rule that turns a body each frame does not hold it back.</summary>
    internal void AdoptTeleport()
    {
        var found = Object.Pose;
        if (IsFrozen || Vector3.DistanceSquared(found.Position, shown.Position) > LeastMove)
            (pose, previous) = (pose with { Position = found.Position }, previous with { Position = found.Position });
        if (IsFrozen || (found.Rotation - shown.Rotation).LengthSquared() > LeastTurn)
            (pose, previous) = (pose with { Rotation = found.Rotation }, previous with { Rotation = found.Rotation });
        shown = found;
    }

    /// <summary>Puts the object part of the way through the last step.</summary>
    internal void PlaceObject(float stepFraction)
    {
        if (IsFrozen)
            return;
        Object.Pose =
            IsInterpolated && stepFraction < 1
                ? new Pose(
                    previous.Position + LastMove * stepFraction,
                    Rotations.Slerp(previous.Rotation, pose.Rotation, stepFraction)
                )
                : pose;
        shown = Object.Pose;
    }
}
