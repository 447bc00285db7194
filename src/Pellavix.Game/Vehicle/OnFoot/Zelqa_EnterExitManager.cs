/*
 * Seats the character in a car and lets them out again, keeping the driver, cameras, interface,
 * engine and active vehicle in step. A key or button press reaches Interact, which asks the
 * character; the character answers by raising a shared event, and LetIn or LetOut carries it out
 * if enough time has passed. Both end in Switch, which changes those states together. Characters,
 * cars and canvases make themselves known through the same events, so the manager must be
 * subscribed before they announce themselves.
 */
using Microsoft.Extensions.Logging;
using Pellavix.Engine.Physics;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Hud;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>Moves the character into cars and out of them, with the cameras and the interface that go with each.</summary>
public sealed class Zelqa_EnterExitManager : Component
{
    private const float Reach = 1.5f;
    private const float SecondsBetweenSwitches = 1;

    private readonly List<Dovrin_Camera> cachedMainCameras = [];
    private Zelqa_EnterExitCharacterUICanvas? cachedCanvas;
    private Zelqa_EnterExitPlayer? characterPlayer;
    /// <summary>
    /// Seconds since the last switch. It starts above SecondsBetweenSwitches, so that the first one
    /// is not held back.
    /// </summary>
    private float waitTime = 5;

    /// <summary>The car in front of the character.</summary>
    public Zelqa_EnterExitVehicle? targetVehicle { get; private set; }

    // Before everything that announces itself to it.
    protected override int Order => -10;

    private Zelqa_EnterExitSettings Settings => Run.Services.Get<Zelqa_EnterExitSettings>();
    private EnterExitEvents Events => Scene.Shared<EnterExitEvents>();

    public static Zelqa_EnterExitManager Instance(Scene scene) =>
        scene.Find<Zelqa_EnterExitManager>() ?? scene.Add("_ZelqaEnterExitManager").Add(new Zelqa_EnterExitManager());

    public void Interact()
    {
        if (characterPlayer?.inVehicle is null)
            characterPlayer?.GetIn(targetVehicle);
        else
            characterPlayer.GetOut();
    }

    /// <summary>Moves a seated character into the car that replaces theirs, whatever the speed or the time since the last switch.</summary>
    public void ChangeCars(Zelqa_EnterExitVehicle replacement)
    {
        // Going straight to Seat leaves out the checks in GetIn and LetIn, though Switch still
        // restarts the wait.
        if (characterPlayer?.inVehicle is not null)
            Seat(characterPlayer, replacement);
    }

    protected override void Enabled()
    {
        // The delegate's type picks the right overload of Register. Disabled must remove each of
        // these, or the shared events would go on calling a disabled manager.
        Events.OnZelqaPlayerSpawned += Register;
        Events.OnZelqaPlayerDestroyed += Forget;
        Events.OnZelqaPlayerEnteredAVehicle += LetIn;
        Events.OnZelqaPlayerExitedFromAVehicle += LetOut;
        Events.OnZelqaVehicleSpawned += Register;
        Events.OnZelqaPlayerCanvasSpawned += Register;
    }

    protected override void Frame()
    {
        waitTime += Clock.FrameTime;
        if (characterPlayer is null)
            return;
        // Nobody seated has a target, so the car just left has to be found afresh by the ray.
        targetVehicle = characterPlayer.inVehicle is null ? VehicleBefore(characterPlayer) : null;
        if (targetVehicle is not null)
            Dovrin_InfoLabel.Instance(Scene)?.ShowInfo("Press ''interaction'' key to Get In");
        // A panel has the keys while it is open.
        if (Input.Pressed(Settings.enterExitVehicleKB) && Scene.Ui.TopPanel is null)
            Interact();
    }

    protected override void Disabled()
    {
        Events.OnZelqaPlayerSpawned -= Register;
        Events.OnZelqaPlayerDestroyed -= Forget;
        Events.OnZelqaPlayerEnteredAVehicle -= LetIn;
        Events.OnZelqaPlayerExitedFromAVehicle -= LetOut;
        Events.OnZelqaVehicleSpawned -= Register;
        Events.OnZelqaPlayerCanvasSpawned -= Register;
    }

    /// <summary>A car that has been found stays found for as long as the ray hits anything.</summary>
    private Zelqa_EnterExitVehicle? VehicleBefore(Zelqa_EnterExitPlayer character)
    {
        // The character's own body is left out, or the ray could stop at it before reaching a car.
        var (gaze, own) = (character.Gaze, character.Object.Find<Body>());
        return Scene.Physics.Raycast(gaze.Position, gaze.Forward, Reach, out var hit, ignored: own)
            ? targetVehicle ?? hit.Collider.Object.FindAbove<Zelqa_EnterExitVehicle>()
            : null;
    }

    private void LetIn(Zelqa_EnterExitPlayer character, Zelqa_EnterExitVehicle vehicle)
    {
        // A refused request is dropped, not kept for later: 0.6 s after a switch nothing happens,
        // and the key must be pressed again.
        if (waitTime >= SecondsBetweenSwitches)
            Seat(character, vehicle);
    }

    private void Seat(Zelqa_EnterExitPlayer character, Zelqa_EnterExitVehicle vehicle)
    {
        character.Object.Hide();
        character.Object.Reparent(vehicle.Object);
        character.Object.Pose = vehicle.Object.Pose;
        Switch(character, vehicle, seated: true);
        vehicle.correspondingCamera?.SetTarget(vehicle.Object);
    }

    private void LetOut(Zelqa_EnterExitPlayer character, Zelqa_EnterExitVehicle vehicle)
    {
        // A race keeps the character in, however slow the car is.
        if (waitTime < SecondsBetweenSwitches || Dovrin_SceneManager.Instance(Scene).IsRacing)
            return;
        Log.LogInformation(
            "Player Named {Player} has exited from a vehicle named {Vehicle}",
            character.Object,
            vehicle.Object
        );
        Switch(character, vehicle, seated: false);
        character.Object.Reparent(null);
        character.Object.Pose = vehicle.ExitPose;
        character.Object.Show();
    }

    private void Switch(Zelqa_EnterExitPlayer character, Zelqa_EnterExitVehicle vehicle, bool seated)
    {
        character.inVehicle = seated ? vehicle : null;
        vehicle.driver = seated ? character : null;
        cachedCanvas?.displayType = seated ? DisplayType.InVehicle : DisplayType.OnFoot;
        // Seated, only this car's camera stays on. On foot every cached one goes off, and a car
        // without a camera leaves them all off too.
        foreach (var camera in cachedMainCameras)
            camera.ToggleCamera(seated && camera == vehicle.correspondingCamera);
        vehicle.Car.SetCanControl(seated);
        // With keepEnginesAlive a car that has been left keeps its engine on, though its controls
        // are off.
        vehicle.Car.SetEngine(seated || Settings.keepEnginesAlive);
        Dovrin_SceneManager.Instance(Scene).activePlayerVehicle = seated ? vehicle.Car : null;
        waitTime = 0;
    }

    private void Register(Zelqa_EnterExitPlayer character) => characterPlayer = character;

    private void Forget(Zelqa_EnterExitPlayer character) => characterPlayer = null;

    private void Register(Zelqa_EnterExitVehicle vehicle)
    {
        // Cars may share a camera. Returning here for one already cached keeps a later car from
        // switching it off while it is in use.
        if (vehicle.correspondingCamera is not { } camera || cachedMainCameras.Contains(camera))
            return;
        cachedMainCameras.Add(camera);
        camera.ToggleCamera(false);
    }

    private void Register(Zelqa_EnterExitCharacterUICanvas canvas)
    {
        cachedCanvas = canvas;
        // A canvas that appears after the character was seated would otherwise show its own
        // starting mode until the next switch.
        if (characterPlayer is not null)
            canvas.displayType = characterPlayer.inVehicle is null ? DisplayType.OnFoot : DisplayType.InVehicle;
    }
}
