using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Wheels;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Wheels;

/// <summary>
/// Stands between a car's controller and one of its physical wheels, on the wheel's object. This file has the
/// wheel's life and poses its model.
/// </summary>
public sealed partial class Dovrin_WheelCollider : Component
{
    /// <summary>The visible wheel; after the first run, a pivot at its centre that holds it.</summary>
    public SceneObject? wheelModel;

    /// <summary>Degrees; positive leans the top inwards.</summary>
    public float camber;

    /// <summary>The rim's speed, in units a little larger than km/h. The gear tables are read at it.</summary>
    public float wheelRPMToSpeed;

    private readonly WheelPoser poser = new();

    public Wheel wheelCollider => field ??= Object.Get<Wheel>();

    public Dovrin_CarControllerV3 carController =>
        field ??=
            Object.FindAbove<Dovrin_CarControllerV3>()
            ?? throw new InvalidOperationException($"{Object} is on no car.");

    public bool IsFront =>
        this == carController.FrontLeftWheelCollider || this == carController.FrontRightWheelCollider;

    /// <summary>A truck's extra wheels are neither front nor rear.</summary>
    public bool IsRear => this == carController.RearLeftWheelCollider || this == carController.RearRightWheelCollider;

    /// <summary>Positive when the tyre slides to its right; 0 in the air.</summary>
    public float SidewaysSlip => wheelCollider.Hit.SidewaysSlip;

    /// <summary>After the controller, so that the wheel acts on this step's commands.</summary>
    protected override int Order => 11;

    private Dovrin_Settings DovrinSettings => carController.DovrinSettings;
    private Body rigid => carController.rigid;

    protected override void Enabled() => Scene.Shared<VehicleEvents>().OnBehaviorChanged += CheckBehavior;

    protected override void FirstRun()
    {
        CheckBehavior();
        FindSkidmarksManager();
        if (DovrinSettings.useFixedWheelColliders)
            wheelCollider.Mass = rigid.Mass / 20;
        CreateSkidSound();
        if (!DovrinSettings.dontUseAnyParticleEffects)
            allWheelParticles = [.. DovrinGroundMaterials.frictions.Select(AddSmoke)];
        if (wheelModel is not null)
            wheelModel = PivotAround(wheelModel);
    }

    protected override void PhysicsStep()
    {
        FindGround();
        wheelRPMToSpeed = wheelCollider.Rpm * wheelCollider.Radius / 2.9f * carController.Object.Scale.Y;
        Frictions();
        SkidMarks();
        Audio();
        Smoke();
        if (!carController.IsEnabled || carController.isSleeping)
            return;
        ApplyMotorTorque(ShareOfEngineTorque());
        if (IsFront || canSteer)
            ApplySteering();
        Brake();
        if (carController.ESP && carController.handbrakeInput < HandbrakePulled)
            BrakeForStability();
    }

    // Also on a car at rest, or a change of camber in the garage would not show until the car moved.
    protected override void Frame()
    {
        if (!carController.IsEnabled)
            return;
        if (wheelModel is not null)
        {
            WheelAlign(wheelModel);
            return;
        }
        WheelPoser.ReportMissingModel(Object, carController.Object);
        IsEnabled = false;
    }

    protected override void Disabled() => Scene.Shared<VehicleEvents>().OnBehaviorChanged -= CheckBehavior;

    private SceneObject PivotAround(SceneObject model)
    {
        var pivot = model.Parent!.AddChild($"Pivot_{model.Name}");
        pivot.Pose = new Pose(Dovrin_GetBounds.GetBoundsCenter(model), Object.Rotation);
        model.Reparent(pivot);
        return pivot;
    }

    private void WheelAlign(SceneObject pivot)
    {
        Object.LocalRotation = Rotations.About(Vectors.Forward, Object.LocalPosition.X > 0 ? camber : -camber);
        poser.Pose(pivot, wheelCollider, Clock.FrameTime);
    }
}
