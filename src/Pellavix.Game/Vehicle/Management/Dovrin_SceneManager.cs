using Pellavix.Game.Vehicle.Ai;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Hud;
using Pellavix.Game.Vehicle.OnFoot;
using DisplayType = Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardDisplay.DisplayType;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>
/// Knows which car the player drives, and has the keys that act on the whole scene. It hears only of cars that
/// announce themselves while it exists.
/// </summary>
public sealed class Dovrin_SceneManager : Component
{
    public const float SlowMotionScale = 0.2f;

    /// <summary>The name of the button that frees a locked pointer.</summary>
    public const string CancelButton = "Cancel";

    public bool registerFirstVehicleAsPlayer = true;
    public bool disableUIWhenNoPlayerVehicle;
    public bool loadCustomizationAtFirst = true;
    public readonly List<Dovrin_CarControllerV3> allVehicles = [];

    private Dovrin_CarControllerV3? lastActivePlayerVehicle;
    private float orgTimeScale = 1;

    /// <summary>A destroyed car counts as none.</summary>
    public Dovrin_CarControllerV3? activePlayerVehicle
    {
        get => field is { Object.IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>Keeps the player at the wheel of the same car: no getting out, no change of cars and no replay.</summary>
    public bool IsRacing { get; set; }

    public Dovrin_Camera? activePlayerCamera { get; private set; }
    public Dovrin_UIDashboardDisplay? activePlayerCanvas { get; private set; }
    public Zelqa_EnterExitPlayer? activePlayerCharacter { get; private set; }
    public Dovrin_Recorder recorder { get; } = new();
    public Dovrin_Recorder.Mode recordMode => recorder.mode;

    /// <summary>Before the cars and cameras that announce themselves to it.</summary>
    protected override int Order => -10;

    private Dovrin_Settings DovrinSettings => field ??= Dovrin_Settings.Instance(Run);
    private VehicleEvents Events => Scene.Shared<VehicleEvents>();

    /// <summary>The scene's manager, which is made if there is none. A scene with cars asks for it as it is built.</summary>
    public static Dovrin_SceneManager Instance(Scene scene) =>
        scene.Find<Dovrin_SceneManager>()
        // While a scene is being built, nothing in it can be found by type.
        ?? scene.Roots.Select(root => root.Find<Dovrin_SceneManager>()).FirstOrDefault(found => found is not null)
        ?? scene.Add("_DovrinSceneManager").Add(new Dovrin_SceneManager());

    /// <summary>Selects a handling preset, for every car at once.</summary>
    public static void SetBehavior(Scene scene, int behaviorIndex)
    {
        var settings = Dovrin_Settings.Instance(scene.Run);
        (settings.overrideBehavior, settings.behaviorSelectedIndex) = (true, behaviorIndex);
        scene.Shared<VehicleEvents>().OnBehaviorChanged?.Invoke();
    }

    public static void SetController(Scene scene, int controllerIndex)
    {
        if (Enum.IsDefined((ControllerType)controllerIndex))
            Dovrin_Settings.Instance(scene.Run).controllerType = (ControllerType)controllerIndex;
        scene.Shared<VehicleEvents>().OnMainControllerChanged?.Invoke();
    }

    public void RegisterPlayer(Dovrin_CarControllerV3 vehicle)
    {
        MakeActive(vehicle);
        if (loadCustomizationAtFirst)
            Dovrin_Customization.Of(Run, vehicle)?.LoadStats();
    }

    /// <summary>Leaves the stored tuning alone.</summary>
    public void RegisterPlayer(Dovrin_CarControllerV3 vehicle, bool isControllable, bool? engineState = null)
    {
        MakeActive(vehicle);
        vehicle.canControl = isControllable;
        if (engineState is { } running)
            vehicle.SetEngine(running);
    }

    public void DeRegisterPlayer()
    {
        activePlayerVehicle?.canControl = false;
        activePlayerVehicle = null;
        activePlayerCamera?.RemoveTarget();
    }

    public void ChangeCamera() => activePlayerCamera?.ChangeCamera();

    /// <summary>Shows the dashboard only while there is a car to drive.</summary>
    public void CheckCanvas()
    {
        if (activePlayerVehicle is not { IsActive: true })
            activePlayerCanvas?.SetDisplayType(DisplayType.Off);
        else if (activePlayerCanvas?.displayType != DisplayType.Customization)
            activePlayerCanvas?.SetDisplayType(DisplayType.Full);
    }

    protected override void Created()
    {
        activePlayerCanvas = Scene.Find<Dovrin_UIDashboardDisplay>();
        Object.Add(recorder);
        if (DovrinSettings.lockAndUnlockCursor)
            Input.PointerLocked = true;
    }

    protected override void Enabled()
    {
        Events.OnZelqaCameraSpawned += TakeCamera;
        Events.OnDovrinPlayerSpawned += Welcome;
        Events.OnDovrinPlayerDestroyed += Forget;
        Events.OnDovrinAISpawned += List;
        Events.OnDovrinAIDestroyed += Forget;
        Scene.Shared<EnterExitEvents>().OnZelqaPlayerSpawned += TakeCharacter;
    }

    /// <summary>Not at creation: until the scene has set its own speed, the last scene's slow motion still holds.</summary>
    protected override void FirstRun() => orgTimeScale = Clock.Scale;

    protected override void Frame()
    {
        if (activePlayerVehicle is { } active && active != lastActivePlayerVehicle)
        {
            Events.OnVehicleChanged?.Invoke();
            lastActivePlayerVehicle = active;
        }
        if (disableUIWhenNoPlayerVehicle)
            CheckCanvas();
        if (Input.Pressed(DovrinSettings.recordKB))
            recorder.Record();
        if (Input.Pressed(DovrinSettings.playbackKB))
            recorder.Play();
        if (Input.Held(DovrinSettings.slowMotionKB))
            Clock.Scale = SlowMotionScale;
        if (Input.Released(DovrinSettings.slowMotionKB))
            Clock.Scale = orgTimeScale;
        if (Input.Pressed(CancelButton))
            Input.PointerLocked = false;
    }

    protected override void Disabled()
    {
        Events.OnZelqaCameraSpawned -= TakeCamera;
        Events.OnDovrinPlayerSpawned -= Welcome;
        Events.OnDovrinPlayerDestroyed -= Forget;
        Events.OnDovrinAISpawned -= List;
        Events.OnDovrinAIDestroyed -= Forget;
        Scene.Shared<EnterExitEvents>().OnZelqaPlayerSpawned -= TakeCharacter;
    }

    private void MakeActive(Dovrin_CarControllerV3 vehicle)
    {
        activePlayerVehicle = vehicle;
        activePlayerCamera?.SetTarget(vehicle.Object);
    }

    private void TakeCharacter(Zelqa_EnterExitPlayer character) => activePlayerCharacter = character;

    private void TakeCamera(SceneObject rig) => activePlayerCamera = rig.Get<Dovrin_Camera>();

    private void Welcome(Dovrin_CarControllerV3 vehicle)
    {
        List(vehicle);
        if (registerFirstVehicleAsPlayer)
            RegisterPlayer(vehicle);
    }

    private void List(Dovrin_CarControllerV3 vehicle)
    {
        if (!allVehicles.Contains(vehicle))
            allVehicles.Add(vehicle);
    }

    private void List(Dovrin_AICarController driver) => List(driver.carController);

    private void Forget(Dovrin_AICarController driver) => Forget(driver.carController);

    private void Forget(Dovrin_CarControllerV3 vehicle) => allVehicles.Remove(vehicle);
}
