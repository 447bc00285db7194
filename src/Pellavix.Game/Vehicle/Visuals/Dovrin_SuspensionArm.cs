/*
 * Moves a suspension arm by the height its wheel model has gained or lost since FirstRun, which
 * records that height and the arm's resting pose. Frame builds each pose from the resting one, so
 * errors do not add up.
 */
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Visuals;

public enum SuspensionType
{
    Position,
    Rotation,
}

/// <summary>
/// Frame casts these values to a vector's element index, so their order must stay X, Y, Z.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Slides along one of its own axes, or swings about it, as a wheel rises and falls.</summary>
public sealed class Dovrin_SuspensionArm : CarPart
{
    public required Dovrin_WheelCollider wheelcollider;
    public SuspensionType suspensionType;
    public Axis axis;
    /// <summary>
    /// Subtracted even at zero travel: by default, 0.1 m of travel gives 15 - 30 = -15 degrees.
    /// </summary>
    public float offsetAngle = 30;

    /// <summary>Degrees per metre of travel.</summary>
    public float angleFactor = 150;

    private Vector3 orgPos;
    private Quaternion orgRot;
    private float totalSuspensionDistance;

    protected override void FirstRun() =>
        (orgPos, orgRot, totalSuspensionDistance) = (
            Object.LocalPosition,
            Object.LocalRotation,
            GetSuspensionDistance()
        );

    protected override void Frame()
    {
        var travel = GetSuspensionDistance() - totalSuspensionDistance;
        var direction = Vector3.Zero.WithElement((int)axis, 1);
        if (suspensionType == SuspensionType.Position)
            Object.LocalPosition = orgPos + orgRot.Rotate(direction) * travel;
        else
            Object.LocalRotation = orgRot * Rotations.About(direction, travel * angleFactor - offsetAngle);
    }

    private float GetSuspensionDistance() =>
        wheelcollider.wheelModel is { } hub ? wheelcollider.Object.ToLocal(hub.Position).Y : 0;
}
