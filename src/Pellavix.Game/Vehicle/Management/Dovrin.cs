/*
 * Gives buttons and scripts a single place to call, and keeps no state of its own. Calls are
 * passed on to the scene's manager, to its recorder, to the run's settings or straight to the car.
 * Only SpawnDovrin has steps of its own, whose order matters.
 */
using Microsoft.Extensions.Logging;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>One call for each thing that a button or a script may want of the cars.</summary>
public static class Dovrin
{
    public static Dovrin_CarControllerV3 SpawnDovrin(
        Scene scene,
        Template vehiclePrefab,
        Pose pose,
        bool registerAsPlayerVehicle,
        bool isControllable,
        bool isEngineRunning
    )
    {
        var vehicle = scene.Clone(vehiclePrefab, pose).Get<Dovrin_CarControllerV3>();
        vehicle.Object.Show();
        vehicle.canControl = isControllable;
        // Registering comes after canControl is set and before the engine is, so isEngineRunning
        // has the last word on the engine. The fuel feed is set with it, since the two belong
        // together.
        if (registerAsPlayerVehicle)
            RegisterPlayerVehicle(vehicle);
        (vehicle.engineRunning, vehicle.fuelInput) = (isEngineRunning, isEngineRunning ? 1 : 0);
        return vehicle;
    }

    public static void RegisterPlayerVehicle(Dovrin_CarControllerV3 vehicle) =>
        Dovrin_SceneManager.Instance(vehicle.Scene).RegisterPlayer(vehicle);

    public static void RegisterPlayerVehicle(
        Dovrin_CarControllerV3 vehicle,
        bool isControllable,
        bool? engineState = null
    ) => Dovrin_SceneManager.Instance(vehicle.Scene).RegisterPlayer(vehicle, isControllable, engineState);

    public static void DeRegisterPlayerVehicle(Scene scene) => Dovrin_SceneManager.Instance(scene).DeRegisterPlayer();

    public static void SetControl(Dovrin_CarControllerV3 vehicle, bool isControllable) =>
        vehicle.SetCanControl(isControllable);

    public static void SetEngine(Dovrin_CarControllerV3 vehicle, bool engineState) => vehicle.SetEngine(engineState);

    public static void SetMobileController(Scene scene, MobileController mobileController) =>
        Dovrin_Settings.Instance(scene.Run).mobileController = mobileController;

    /// <summary>
    /// The first call starts a recording, if there is an active car; the second ends and keeps it.
    /// </summary>
    public static void StartStopRecord(Scene scene) => Dovrin_SceneManager.Instance(scene).recorder.Record();

    public static void StartStopReplay(Scene scene) => Dovrin_SceneManager.Instance(scene).recorder.Play();

    /// <summary>
    /// If a replay is already running, this ends it and does not start the given one, which is
    /// still remembered as the recorder's choice for the next call.
    /// </summary>
    public static void StartStopReplay(Scene scene, Recorded recorded) =>
        Dovrin_SceneManager.Instance(scene).recorder.Play(recorded);

    /// <summary>
    /// The index counts from 0 and must lie within the list of records.
    /// </summary>
    public static void StartStopReplay(Scene scene, int index) =>
        StartStopReplay(scene, scene.Run.Services.Get<Dovrin_Records>().records[index]);

    /// <summary>
    /// Drops a recording under way without keeping it, and does nothing without an active car.
    /// </summary>
    public static void StopRecordReplay(Scene scene) => Dovrin_SceneManager.Instance(scene).recorder.Stop();

    public static void ChangeCamera(Scene scene) => Dovrin_SceneManager.Instance(scene).ChangeCamera();

    public static void SetBehavior(Scene scene, int behaviorIndex) =>
        Dovrin_SceneManager.SetBehavior(scene, behaviorIndex);

    public static void SetController(Scene scene, int controllerIndex)
    {
        Dovrin_SceneManager.SetController(scene, controllerIndex);
        scene.Run.Log.LogInformation("Main Controller has been changed to {Index}", controllerIndex);
    }
}
