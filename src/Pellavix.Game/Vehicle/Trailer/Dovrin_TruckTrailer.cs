using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Wheels;
using Pellavix.Engine.Timing;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Trailer;

/// <summary>A trailer: frozen in place until a car backs up to it, and again from when it is let go.</summary>
public sealed class Dovrin_TruckTrailer : Component
{
    /// <summary>The time that it gets to settle on its wheels.</summary>
    private const float SettlingSeconds = 1.5f;

    public required SceneObject COM;
    public required TrailerWheel[] trailerWheels;
    public float antiRoll = 20000;

    private Body rigid = null!;
    private Joint joint = null!;
    private JointRestrictions jointRestrictions;
    private (Wheel Left, Wheel Right)[] axles = [];
    private Routine? framing;
    private Pose home;

    public Dovrin_CarControllerV3? carController { get; private set; }
    public bool attached => carController is not null;

    private bool isSleeping => rigid.Velocity.Length() < 0.01f && rigid.AngularVelocity.Length() < 0.01f;

    /// <param name="hitch">Where it hooks on, in the car's own space.</param>
    public void AttachTrailer(Dovrin_CarControllerV3 vehicle, Vector3 hitch)
    {
        (carController, antiRoll) = (vehicle, vehicle.antiRollRearHorizontal);
        (joint.ConnectedBody, joint.ConnectedAnchor) = (vehicle.rigid, hitch);
        jointRestrictions.Set(joint);
        vehicle.attachedTrailer = this;
        rigid.Unfreeze();
        // Whatever moves the car at a stroke then takes the trailer along.
        Object.Reparent(vehicle.Object);
        Reframe(Object, vehicle.Object);
    }

    public void DetachTrailer()
    {
        Object.Reparent(null);
        framing?.Cancel();
        // A car that is being destroyed lets go too, and the camera is then about to frame another.
        if (carController is { Object.IsDestroyed: false } car)
            Reframe(car.Object);
        Unhook();
        rigid.Freeze();
    }

    /// <summary>Unhooks it and stands it where it was found.</summary>
    public void SendHome()
    {
        DetachTrailer();
        Object.Pose = home;
    }

    protected override void FirstRun()
    {
        home = Object.Pose;
        (rigid, joint) = (Object.Get<Body>(), Object.FindAbove<Joint>()!);
        jointRestrictions = JointRestrictions.Get(joint);
        var onLeft = Object.FindBelow<Wheel>().ToLookup(wheel => wheel.Object.LocalPosition.X < 0);
        axles = [.. onLeft[true].Zip(onLeft[false])];
        Start(FreezeOnceSettled());
        if (joint.ConnectedBody is { } tower)
            AttachTrailer(tower.Object.Get<Dovrin_CarControllerV3>(), joint.ConnectedAnchor);
        else
            Unhook();
    }

    protected override void PhysicsStep()
    {
        rigid.CentreOfMass = COM.LocalPosition;
        if (carController is null)
            return;
        AntiRollBars();
        foreach (var wheel in trailerWheels)
            wheel.AddTorque(carController._gasInput);
    }

    protected override void Frame()
    {
        if (isSleeping)
            return;
        foreach (var wheel in trailerWheels)
        {
            if (wheel.wheelModel is null)
            {
                WheelPoser.ReportMissingModel(Object, Object);
                IsEnabled = false;
                return;
            }
            wheel.Poser.Pose(wheel.wheelModel, wheel.wheelCollider, Clock.FrameTime);
        }
    }

    private void Unhook()
    {
        (carController, joint.ConnectedBody) = (null, null);
        JointRestrictions.Reset(joint);
    }

    private IEnumerable<Wait> FreezeOnceSettled()
    {
        yield return Wait.Seconds(SettlingSeconds);
        // Frozen while hooked, it would anchor the car.
        if (!attached)
            rigid.Freeze();
    }

    private void Reframe(params SceneObject[] framed)
    {
        framing?.Cancel();
        if (Dovrin_SceneManager.Instance(Scene).activePlayerCamera is { } camera)
            framing = Start(camera.AutoFocus(framed));
    }

    private void AntiRollBars()
    {
        // A trailer's bars are twice as stiff as its car's.
        foreach (var (left, right) in axles)
            Springing.AntiRollBar(rigid, left, right, 2 * antiRoll);
    }
}
