using Pellavix.Engine.Physics.Wheels;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Controller;

/// <summary>How finely the wheels are simulated: sub-steps to a physics step, either side of a speed in m/s.</summary>
public sealed record ConfigureVehicleSubsteps(
    float speedThreshold = 10,
    int stepsBelowThreshold = 5,
    int stepsAboveThreshold = 5
);

// The wheels, what steers and brakes them, and the anti-roll bars between them.
public sealed partial class Dovrin_CarControllerV3
{
    // The visible wheels
    public required SceneObject FrontLeftWheelTransform;
    public required SceneObject FrontRightWheelTransform;
    public required SceneObject RearLeftWheelTransform;
    public required SceneObject RearRightWheelTransform;
    public SceneObject[] ExtraRearWheelsTransform = [];

    // The wheels that carry the car, which CreateWheelColliders makes
    public Dovrin_WheelCollider FrontLeftWheelCollider = null!;
    public Dovrin_WheelCollider FrontRightWheelCollider = null!;
    public Dovrin_WheelCollider RearLeftWheelCollider = null!;
    public Dovrin_WheelCollider RearRightWheelCollider = null!;
    public Dovrin_WheelCollider[] ExtraRearWheelsCollider = [];
    public Dovrin_WheelCollider[] allWheelColliders = [];

    public bool applyEngineTorqueToExtraRearWheelColliders = true;
    public ConfigureVehicleSubsteps configureVehicleSubsteps = new();

    /// <summary>For each wheel.</summary>
    public float brakeTorque = 2000;

    /// <summary>The steering lock now, in degrees. It shrinks with speed, down to <see cref="highspeedsteerAngle"/>.</summary>
    public float steerAngle = 40;
    public float orgSteerAngle;
    public float highspeedsteerAngle = 3;
    public float highspeedsteerAngleAtspeed = 200;
    public float steeringSensitivity = 5;

    // Newtons for a difference of the whole suspension travel
    public float antiRollFrontHorizontal = 1000;
    public float antiRollRearHorizontal = 1000;
    public float antiRollVertical;

    private SceneObject[] WheelModels =>
        [
            FrontLeftWheelTransform,
            FrontRightWheelTransform,
            RearLeftWheelTransform,
            RearRightWheelTransform,
            .. ExtraRearWheelsTransform,
        ];

    /// <summary>For a template: puts a standard wheel at the centre of each visible one, and of its size.</summary>
    public void CreateWheelColliders()
    {
        var rotation = Object.Rotation;
        Object.Rotation = Quaternion.Identity;
        var holder = Object.AddChild("Wheel Colliders");
        allWheelColliders = [.. WheelModels.Select(model => CreateWheel(model, holder))];
        (FrontLeftWheelCollider, FrontRightWheelCollider) = (allWheelColliders[0], allWheelColliders[1]);
        (RearLeftWheelCollider, RearRightWheelCollider) = (allWheelColliders[2], allWheelColliders[3]);
        ExtraRearWheelsCollider = allWheelColliders[4..];
        Object.Rotation = rotation;
    }

    private Dovrin_WheelCollider CreateWheel(SceneObject model, SceneObject holder)
    {
        var tyre = model
            .FindBelow<MeshRenderer>()
            .Select(part => part.Bounds.Size)
            .DefaultIfEmpty()
            .MaxBy(size => size.Z);
        var hub = holder.AddChild(model.Name);
        hub.Position = Dovrin_GetBounds.GetBoundsCenter(model);
        hub.Add(
            new Wheel
            {
                Radius = tyre.Y / 2 / Object.LocalScale.Y,
                Suspension = new Suspension(40_000, 1500, 0.5f),
                SuspensionDistance = 0.2f,
                Mass = 40,
                DampingRate = 1,
                SidewaysFriction = new FrictionCurve(0.3f, 1, 0.5f, 0.8f, 1.5f),
                ForwardFriction = new FrictionCurve(0.3f, 1, 0.8f, 0.6f, 1.5f),
            }
        );
        return hub.Add(new Dovrin_WheelCollider());
    }

    private void GatherWheels()
    {
        allWheelColliders = [.. Object.FindBelow<Dovrin_WheelCollider>().Where(wheel => wheel.Object.IsShown)];
        // A scene has one rate of sub-steps at all speeds, so the finer of the two serves.
        rigid.SubSteps = Math.Max(
            configureVehicleSubsteps.stepsBelowThreshold,
            configureVehicleSubsteps.stepsAboveThreshold
        );
        Dovrin_WheelCollider[] wheels =
        [
            FrontLeftWheelCollider,
            FrontRightWheelCollider,
            RearLeftWheelCollider,
            RearRightWheelCollider,
            .. ExtraRearWheelsCollider,
        ];
        foreach (var (wheel, model) in wheels.Zip(WheelModels))
            wheel.wheelModel = model;
    }

    private void AntiRollBars()
    {
        Tie(FrontLeftWheelCollider, FrontRightWheelCollider, antiRollFrontHorizontal);
        Tie(RearLeftWheelCollider, RearRightWheelCollider, antiRollRearHorizontal);
        Tie(FrontLeftWheelCollider, RearLeftWheelCollider, antiRollVertical);
        Tie(FrontRightWheelCollider, RearRightWheelCollider, antiRollVertical);
    }

    private void Tie(Dovrin_WheelCollider a, Dovrin_WheelCollider b, float stiffness) =>
        Springing.AntiRollBar(rigid, a.wheelCollider, b.wheelCollider, stiffness);
}
