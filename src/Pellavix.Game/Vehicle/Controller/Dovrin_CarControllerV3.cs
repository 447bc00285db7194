using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Controller;

/// <summary>
/// The whole state of one car, on its root object. It never commands a wheel: each <see cref="Dovrin_WheelCollider"/>
/// reads what it needs from here. This file has the car's life and the order of its steps; the others have one
/// concern each. Speeds are in km/h unless they are called velocities.
/// </summary>
public sealed partial class Dovrin_CarControllerV3 : Component
{
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>The car is the player's, not a rival's or the police's.</summary>
    public bool playercontrolled;

    /// <summary>Marks a heavy vehicle, from which the garage withholds its class badge.</summary>
    public bool Class2;
    public bool electric;

    /// <summary>The underglow. The car's saved look has shown or hidden it by the time that this is created.</summary>
    public SceneObject? Neon;

    /// <summary>Metres a second, below which a collision goes unnoticed.</summary>
    public float minimumCollisionForce = 5;

    public Dovrin_Settings DovrinSettings => field ??= Dovrin_Settings.Instance(Run);
    public bool runEngineAtAwake => DovrinSettings.runEngineAtAwake;

    /// <summary>After the touch controls, so that cruise control has the last word on the throttle.</summary>
    protected override int Order => 10;

    private VehicleEvents Events => Scene.Shared<VehicleEvents>();

    protected override void Created()
    {
        if (DovrinSettings.overrideFixedTimeStep)
            Clock.StepTime = DovrinSettings.fixedTimeStep;
        rigid.MaxAngularSpeed = DovrinSettings.maxAngularVelocity;
        gearShiftingThreshold = Scalar.Clamp(gearShiftingThreshold, 0.25f, 0.8f);
        GatherWheels();
        orgSteerAngle = steerAngle;
        allContactParticles = Object.AddChild("All Contact Particles");
        CreateGearCurves();
        CreateAudios();
        if (useDamage)
            InitDamage();
        CheckBehavior();
        if (runEngineAtAwake || externalController)
            StartEngine(instantStart: true);
        if (chassis is not null && chassis.Find<Dovrin_Chassis>() is null)
            chassis.Add(new Dovrin_Chassis());
        orgtorque = engineTorque;
        FitUpgrades();
        if (playercontrolled && Scene.BuildIndex == SceneIndices.Driving)
            PrepareForPlayer();
    }

    protected override void Enabled()
    {
        Start(Announce());
        Events.OnBehaviorChanged += CheckBehavior;
    }

    protected override void Frame()
    {
        GatherInputs();
        Audio();
        ResetCar();
        if (useDamage)
            Repair();
        OtherVisuals();
        indicatorTimer += Clock.FrameTime;
        CountLaunch();
    }

    protected override void PhysicsStep()
    {
        TestForRest();
        KeepGearTableCurrent();
        Engine();
        EngineSounds();
        if (canControl)
        {
            GearBox();
            Clutch();
        }
        AntiRollBars();
        DriftVariables();
        RevLimiter();
        Turbo();
        NOS();
        if (useFuelConsumption)
            Fuel();
        if (useEngineHeat)
            EngineHeat();
        StabilityAids();
        PushYaw();
        PressOntoRoad();
        CruiseControl();
    }

    protected override void Collided(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < minimumCollisionForce)
            return;
        if (
            Events.OnDovrinPlayerCollision is { } tell
            && Dovrin_SceneManager.Instance(Scene).activePlayerVehicle == this
        )
            tell(this, collision);
        TakeDamage(collision);
        PlayCrashSound(collision);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (playercontrolled && other.Object.Tag == Tags.SpeedCam)
            PassSpeedCamera();
    }

    protected override void Disabled() => Events.OnBehaviorChanged -= CheckBehavior;

    protected override void Destroyed()
    {
        Events.OnDovrinPlayerDestroyed?.Invoke(this);
        // A hooked trailer hangs under the car, as the camera does in two of its views. Neither may go with it.
        DetachTrailer();
        Object.FindBelow<Dovrin_Camera>().FirstOrDefault()?.Object.Reparent(null);
    }

    private IEnumerable<Wait> Announce()
    {
        yield return Wait.EndOfFrame;
        if (!externalController)
            Events.OnDovrinPlayerSpawned?.Invoke(this);
    }

    /// <summary>The player's car never uses fuel, and so has no need of filling stations.</summary>
    private void PrepareForPlayer()
    {
        if (Store.GetInt(Keys.Neon) != 0)
            Neon?.Show();
        useFuelConsumption = false;
        Scene.FindTagged(Tags.GasStations)?.Hide();
        FindSpeedCameraObjects();
    }
}
