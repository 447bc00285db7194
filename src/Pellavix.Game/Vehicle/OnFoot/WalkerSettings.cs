namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>Speeds are in m/s.</summary>
public sealed class MovementSettings
{
    public float ForwardSpeed = 8;
    public float BackwardSpeed = 4;
    public float StrafeSpeed = 4;

    /// <summary>An impulse, in N·s.</summary>
    public float JumpForce = 30;

    /// <summary>The share of the push that is left on a slope of so many degrees.</summary>
    public Curve SlopeCurveModifier = new(new(-90, 1), new(0, 1, Weight: -1), new(90, 0));

    public float TargetSpeed(Vector2 input) =>
        input.Y > 0 ? ForwardSpeed
        : input.Y < 0 ? BackwardSpeed
        : StrafeSpeed;
}

/// <summary>Distances are in metres below the feet.</summary>
public sealed class AdvancedSettings
{
    public float groundCheckDistance = 0.01f;
    public float stickToGroundHelperDistance = 0.5f;
    public bool airControl;

    /// <summary>The share by which the probe for the ground is thinner than the capsule, so that a wall is not ground.</summary>
    public float shellOffset;
}
