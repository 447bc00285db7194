namespace Pellavix.Engine.Physics.Wheels;

/// <summary>
/// A sprung wheel that carries the nearest <see cref="Body"/> above it. Its object marks the highest place of the
/// wheel's centre, from where it feels for the ground with a ray.
/// </summary>
public sealed partial class Wheel : Component
{
    private const float RpmPerRadianPerSecond = 60 / MathF.Tau;

    private Body body = null!;

    // Radians per second.
    private float spin;

    public float Radius { get; set; } = 0.33f;
    public float Mass { get; set; } = 20;
    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>The torque that slows the wheel, per radian per second.</summary>
    public float DampingRate { get; set; } = 0.25f;
    public Suspension Suspension { get; set; } = new(40000, 3000, 0.5f);
    public FrictionCurve ForwardFriction { get; set; } = new(0.15f, 1, 0.8f, 0.75f, 1);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.15f, 1, 0.6f, 0.85f, 1);

    /// <summary>
    /// How many times the sideways slip that <see cref="SidewaysFriction"/> names the tyre needs before it grips so
    /// hard: the give of its wall and of the arms that hold it. A steered axle that gives more than the rear makes a
    /// car answer the wheel less the faster it goes, as road cars do, rather than ever more sharply.
    /// </summary>
    public float SideCompliance { get; set; } = 1;
    public float MotorTorque { get; set; }

    /// <summary>Stops the wheel, and never turns it back.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => spin * RpmPerRadianPerSecond;

    public bool IsGrounded { get; private set; }

    /// <summary>All zero in the air. The point moves with the object, so that it fits the drawn pose between steps too.</summary>
    public WheelHit Hit =>
        IsGrounded
            ? new WheelHit(
                Object.Position - Object.Up * ground.Distance,
                ground.Normal,
                load,
                slip.X,
                slip.Y,
                ground.Collider,
                ground.Surface
            )
            : default;

    protected internal override int Order => EngineOrder;

    /// <summary>Spins it as fast as it would roll at so many metres a second.</summary>
    public void RollAt(float speed) => spin = speed / Radius;

    protected override void Enabled()
    {
        body = Object.FindAbove<Body>() ?? throw new InvalidOperationException("A wheel needs a body above it.");
        body.Wheels.Add(this);
    }

    protected override void Disabled()
    {
        body?.Wheels.Remove(this);
        IsGrounded = false;
    }
}
