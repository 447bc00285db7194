using Pellavix.Engine.Audio;
using Pellavix.Engine.Input;
using Pellavix.Engine.Storage;
using Pellavix.Game.Core;

namespace Pellavix.Game.Vehicle.Controller;

public enum ControllerType
{
    Keyboard,
    Mobile,
    XBox360One,
    Custom,
}

public enum Units
{
    KMH,
    MPH,
}

public enum MobileController
{
    TouchScreen,
    Gyro,
    SteeringWheel,
    Joystick,
}

/// <summary>What all cars have in common. A run has one; changes to it outlast a scene but are not saved.</summary>
public sealed class Dovrin_Settings
{
    private const int SavedMiles = 1;
    private const int SavedKilometres = 2;

    public static Dovrin_Settings Instance(GameRun run) => run.Services.Get<Dovrin_Settings>();

    // Simulation
    public bool overrideFixedTimeStep = true;
    public float fixedTimeStep = 0.02f;

    /// <summary>Radians a second.</summary>
    public float maxAngularVelocity = 6;

    /// <summary>Each wheel weighs a twentieth of its car, whatever the template says.</summary>
    public bool useFixedWheelColliders = true;

    // Handling
    public bool overrideBehavior = true;
    public int behaviorSelectedIndex;
    public BehaviorType[] behaviorTypes = [];
    public bool useAutomaticGear = true;
    public bool runEngineAtAwake = true;

    /// <summary>Reverse engages without the brake being let go first.</summary>
    public bool autoReverse = true;

    /// <summary>An overturned car is put back on its wheels.</summary>
    public bool autoReset = true;

    // Controls
    public ControllerType controllerType = ControllerType.Keyboard;
    public bool lockAndUnlockCursor = true;
    public MobileController mobileController = MobileController.TouchScreen;
    public float UIButtonSensitivity = 3;
    public float UIButtonGravity = 5;
    public float gyroSensitivity = 2;

    public string verticalInput = "Vertical";
    public string horizontalInput = "Horizontal";
    public string mouseXInput = "Mouse X";
    public string mouseYInput = "Mouse Y";
    public Key handbrakeKB = Key.Space;
    public Key startEngineKB = Key.I;
    public Key lowBeamHeadlightsKB = Key.L;
    public Key highBeamHeadlightsKB = Key.K;
    public Key rightIndicatorKB = Key.E;
    public Key leftIndicatorKB = Key.Q;
    public Key hazardIndicatorKB = Key.Z;
    public Key shiftGearUp = Key.LeftShift;
    public Key shiftGearDown = Key.LeftControl;
    public Key NGear = Key.N;
    public Key boostKB = Key.F;
    public Key slowMotionKB = Key.G;
    public Key changeCameraKB = Key.C;
    public Key recordKB = Key.R;
    public Key playbackKB = Key.P;
    public Key lookBackKB = Key.B;
    public Key trailerAttachDetach = Key.T;

    public string Xbox_horizontalInput = "Xbox_Horizontal";
    public string Xbox_triggerLeftInput = "Xbox_TriggerLeft";
    public string Xbox_triggerRightInput = "Xbox_TriggerRight";
    public string Xbox_mouseXInput = "Xbox_MouseX";
    public string Xbox_mouseYInput = "Xbox_MouseY";
    public string Xbox_handbrakeKB = "Xbox_B";
    public string Xbox_startEngineKB = "Xbox_Y";
    public string Xbox_lowBeamHeadlightsKB = "Xbox_LB";
    public string Xbox_highBeamHeadlightsKB = "Xbox_RB";
    public string Xbox_indicatorKB = "Xbox_DPadHorizontal";
    public string Xbox_hazardIndicatorKB = "Xbox_DPadVertical";
    public string Xbox_shiftGearUp = "Xbox_RB";
    public string Xbox_shiftGearDown = "Xbox_LB";
    public string Xbox_boostKB = "Xbox_A";
    public string Xbox_changeCameraKB = "Xbox_Back";
    public string Xbox_lookBackKB = "Xbox_ClickRight";
    public string Xbox_trailerAttachDetach = "Xbox_ClickLeft";

    // Display and effects
    public Units units = Units.KMH;
    public bool useTelemetry;

    /// <summary>The layer of the cars, which the camera sees through when it looks for something in its way.</summary>
    public int DovrinLayer;
    public bool dontUseAnyParticleEffects;
    public bool dontUseSkidmarks;

    /// <summary>The body leans by a formula, instead of swinging on <see cref="chassisJoint"/>.</summary>
    public bool dontUseChassisJoint;
    public Template? chassisJoint;
    public Template? skidmarksManager;
    public Template? contactParticles;

    /// <summary>The cars' lamps glow and flare, but light nothing.</summary>
    public bool useLightsAsVertexLights = true;

    /// <summary>Each lamp also throws a <see cref="projector"/>, a narrow light, onto the road.</summary>
    public bool useLightProjectorForLightingEffect;
    public Template? projector;

    // Sound
    public IReadOnlyList<AudioClip> gearShiftingClips = [];
    public IReadOnlyList<AudioClip> crashClips = [];
    public IReadOnlyList<AudioClip> blowoutClip = [];
    public IReadOnlyList<AudioClip> exhaustFlameClips = [];
    public AudioClip? reversingClip;
    public AudioClip? windClip;
    public AudioClip? brakeClip;
    public AudioClip? indicatorClip;
    public AudioClip? NOSClip;
    public AudioClip? turboClip;

    /// <summary>A car has one skid sound, not one for each wheel.</summary>
    public bool useSharedAudioSources = true;
    public float maxGearShiftingSoundVolume = 0.25f;
    public float maxCrashSoundVolume = 1;
    public float maxWindSoundVolume = 0.1f;
    public float maxBrakeSoundVolume = 0.1f;

    public BehaviorType? selectedBehaviorType => overrideBehavior ? behaviorTypes[behaviorSelectedIndex] : null;

    public void SetMPH(PreferenceStore store)
    {
        units = Units.MPH;
        store.SetInt(Keys.Units, SavedMiles);
    }

    public void SetKMH(PreferenceStore store)
    {
        units = Units.KMH;
        store.SetInt(Keys.Units, SavedKilometres);
    }

    public void LoadUnits(PreferenceStore store) =>
        units = store.GetInt(Keys.Units) switch
        {
            SavedMiles => Units.MPH,
            SavedKilometres => Units.KMH,
            _ => units,
        };
}
