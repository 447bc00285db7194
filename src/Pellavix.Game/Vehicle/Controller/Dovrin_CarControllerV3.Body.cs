using Pellavix.Engine.Physics;

namespace Pellavix.Game.Vehicle.Controller;

public enum SteeringWheelRotateAround
{
    XAxis,
    YAxis,
    ZAxis,
}

// The car as a rigid body: rest, weight, being put back on its wheels, and the parts that move for show.
public sealed partial class Dovrin_CarControllerV3
{
    private const float RestThreshold = 0.01f;
    private const float SecondsOverturned = 3;
    private const float OverturnedRoll = 60;
    private const float FastestOverturned = 5;
    private const float UprightLift = 3;

    /// <summary>Marks the centre of mass, and may be moved.</summary>
    public required SceneObject COM;

    /// <summary>Newtons for each km/h.</summary>
    public float downForce = 25;
    public float speed;

    /// <summary>The car is at rest, and its wheels keep their last commands.</summary>
    public bool isSleeping;

    /// <summary>Seconds spent overturned and slow, summed over separate spells.</summary>
    public float resetTime;

    /// <summary>The part of the model that leans.</summary>
    public SceneObject? chassis;
    public float chassisVerticalLean = 4;
    public float chassisHorizontalLean = 4;

    public SceneObject? SteeringWheel;
    public SteeringWheelRotateAround steeringWheelRotateAround = SteeringWheelRotateAround.XAxis;
    public float steeringWheelAngleMultiplier = 3;
    private Quaternion? orgSteeringWheelRot;

    public Body rigid => field ??= Object.Get<Body>();

    /// <summary>Metres a second along the car's own axis; negative when it rolls backwards.</summary>
    public float ForwardVelocity => Vector3.Dot(rigid.Velocity, Object.Forward);

    /// <summary>A standing burnout, to show the colour of the smoke.</summary>
    public void PreviewSmokeParticle(bool state) => canControl = permanentGas = rigid.IsFrozen = state;

    private void TestForRest() =>
        isSleeping =
            rigid.Velocity.Length() < RestThreshold
            && MathF.Abs(_steerInput) < RestThreshold
            && _gasInput < RestThreshold
            && rigid.AngularVelocity.Length() < RestThreshold;

    private void PressOntoRoad()
    {
        // A direct child's local position is exact, whereas one worked out from the world's wavers with the car's place.
        rigid.CentreOfMass = COM.Parent == Object ? COM.LocalPosition : Object.ToLocal(COM.Position);
        rigid.AddLocalForce(-Vectors.Up * speed * downForce);
    }

    private void ResetCar()
    {
        var angles = Object.Rotation.ToEuler();
        var isOverturned = speed < FastestOverturned && angles.Z is > OverturnedRoll and < 360 - OverturnedRoll;
        if (!isOverturned || rigid.IsFrozen || !DovrinSettings.autoReset)
            return;
        resetTime += Clock.FrameTime;
        if (resetTime <= SecondsOverturned)
            return;
        Object.Pose = new Pose(Object.Position + Vectors.Up * UprightLift, heading: angles.Y);
        resetTime = 0;
    }

    private void OtherVisuals()
    {
        if (SteeringWheel is null)
            return;
        orgSteeringWheelRot ??= SteeringWheel.LocalRotation;
        var axis = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => -Vectors.Right,
            SteeringWheelRotateAround.YAxis => -Vectors.Up,
            _ => Vectors.Forward,
        };
        var turn = Rotations.About(
            axis,
            FrontLeftWheelCollider.wheelCollider.SteerAngle * steeringWheelAngleMultiplier
        );
        SteeringWheel.LocalRotation = orgSteeringWheelRot.Value * turn;
    }
}
