/*
 * Changes the tuning of one car, with a method for each setting. Of turns away a missing or
 * destroyed car, so the instance methods use vehicle without checking it again. Setters for the
 * wheels, engine and drivetrain go through the Change helpers, which write the value and then wake
 * the car; those for the driving aids, lights, smoke and flames write directly. The saving and
 * loading of stats uses these same setters, so their clamps also hold for stored values.
 * SetCustomizationMode stands apart and moves the car, camera and HUD into or out of tuning.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Pellavix.Engine.Physics.Wheels;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Visuals;
using Pellavix.Game.Vehicle.Wheels;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardDisplay;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>Tunes one car: <c>Dovrin_Customization.Of(run, car)?.SetFrontCambers(3)</c>.</summary>
public sealed partial class Dovrin_Customization
{
    /// <summary>
    /// Takes the place of a suspension distance of zero or less.
    /// </summary>
    private const float ShortestSuspension = 0.05f;

    private readonly Dovrin_CarControllerV3 vehicle;

    /// <summary>
    /// Private, so that code outside has to come through Of and its check.
    /// </summary>
    private Dovrin_Customization(Dovrin_CarControllerV3 vehicle) => this.vehicle = vehicle;

    /// <summary>
    /// The left wheel must come first here and in Rear, because MatchLeft takes the first as its
    /// model.
    /// </summary>
    private Dovrin_WheelCollider[] Front => [vehicle.FrontLeftWheelCollider, vehicle.FrontRightWheelCollider];
    private Dovrin_WheelCollider[] Rear => [vehicle.RearLeftWheelCollider, vehicle.RearRightWheelCollider];
    /// <summary>
    /// Camber and suspension distance reach the extra rear wheels too; springs, dampers and target
    /// positions change only the main rear pair.
    /// </summary>
    private Dovrin_WheelCollider[] BehindFront => [.. Rear, .. vehicle.ExtraRearWheelsCollider];

    /// <summary>Null, with an error in the log, if there is no car.</summary>
    public static Dovrin_Customization? Of(GameRun run, Dovrin_CarControllerV3? vehicle) =>
        CheckVehicle(run, vehicle) ? new Dovrin_Customization(vehicle) : null;

    public static bool CheckVehicle(GameRun run, [NotNullWhen(true)] Dovrin_CarControllerV3? vehicle)
    {
        // A destroyed car can still be referred to, so a test for null alone would let it through.
        if (vehicle is { Object.IsDestroyed: false })
            return true;
        run.Log.LogError("Vehicle is missing!");
        return false;
    }

    /// <summary>
    /// Written to the run's settings, not to one car.
    /// </summary>
    public static void SetTransmission(GameRun run, bool automatic) =>
        Dovrin_Settings.Instance(run).useAutomaticGear = automatic;

    /// <summary>Takes the car from the player and puts the tuning menu in place of the dashboard, or undoes that.</summary>
    public static void SetCustomizationMode(GameRun run, Dovrin_CarControllerV3? vehicle, bool state)
    {
        // Checked here and not by CheckVehicle, so that the log can show the right call. On
        // failure the camera and HUD stay as they are.
        if (vehicle is not { Object.IsDestroyed: false })
        {
            run.Log.LogError(
                "Player vehicle is not selected for customization! Use Dovrin_Customization.SetCustomizationMode(playerVehicle, true/false);"
            );
            return;
        }
        // Leaving the menu must end the smoke and flame previews, which would otherwise go on
        // while driving.
        if (!state)
        {
            var tuning = new Dovrin_Customization(vehicle);
            tuning.SetSmokeParticle(false);
            tuning.SetExhaustFlame(false);
        }
        vehicle.canControl = !state;
        var manager = Dovrin_SceneManager.Instance(vehicle.Scene);
        // The camera goes to TPS on entering and on leaving alike; the view used before is not
        // restored.
        manager.activePlayerCamera?.ChangeCamera(Dovrin_Camera.CameraMode.TPS);
        manager.activePlayerCanvas?.SetDisplayType(state ? DisplayType.Customization : DisplayType.Full);
    }

    public void SetFrontCambers(float camberAngle) => Change(Front, wheel => wheel.camber = camberAngle);

    public void SetRearCambers(float camberAngle) => Change(BehindFront, wheel => wheel.camber = camberAngle);

    public void SetFrontSuspensionsDistances(float distance) => SetDistances(Front, distance);

    public void SetRearSuspensionsDistances(float distance) => SetDistances(BehindFront, distance);

    public void SetFrontSuspensionsSpringForce(float targetValue) =>
        MatchLeft(Front, left => left with { Spring = targetValue });

    public void SetRearSuspensionsSpringForce(float targetValue) =>
        MatchLeft(Rear, left => left with { Spring = targetValue });

    public void SetFrontSuspensionsSpringDamper(float targetValue) =>
        MatchLeft(Front, left => left with { Damper = targetValue });

    public void SetRearSuspensionsSpringDamper(float targetValue) =>
        MatchLeft(Rear, left => left with { Damper = targetValue });

    public void SetFrontSuspensionsTargetPos(float targetPosition) => SetTargets(Front, targetPosition);

    public void SetRearSuspensionsTargetPos(float targetPosition) => SetTargets(Rear, targetPosition);

    public void SetAllSuspensionsTargetPos(float targetPosition) => SetTargets([.. Rear, .. Front], targetPosition);

    public void SetMaximumSpeed(float targetValue) => Change(ref vehicle.maxspeed, Scalar.Clamp(targetValue, 10, 300));

    /// <summary>Holds only until cruise control restores the car's normal torque, in the next physics step.</summary>
    public void SetMaximumTorque(float targetValue) =>
        Change(ref vehicle.engineTorque, Scalar.Clamp(targetValue, 50, 50_000));

    public void SetMaximumBrake(float targetValue) =>
        Change(ref vehicle.brakeTorque, Scalar.Clamp(targetValue, 0, 50_000));

    public void SetDrivetrainMode(WheelType mode) => Change(ref vehicle.wheelTypeChoise, mode);

    /// <summary>
    /// Taken as given. The limits for this and for the clutch in the stats table guard only values
    /// loaded from the store, so other callers must pass sensible ones.
    /// </summary>
    public void SetGearShiftingThreshold(float targetValue) => Change(ref vehicle.gearShiftingThreshold, targetValue);

    public void SetClutchThreshold(float targetValue) => Change(ref vehicle.clutchInertia, targetValue);

    public void SetCounterSteering(bool state) => Change(ref vehicle.applyCounterSteering, state);

    public void SetNOS(bool state) => Change(ref vehicle.useNOS, state);

    public void SetTurbo(bool state) => Change(ref vehicle.useTurbo, state);

    public void SetUseExhaustFlame(bool state) => Change(ref vehicle.useExhaustFlame, state);

    public void SetRevLimiter(bool state) => Change(ref vehicle.useRevLimiter, state);

    public void SetClutchMargin(bool state) => Change(ref vehicle.useClutchMarginAtFirstGear, state);

    public void SetABS(bool state) => vehicle.ABS = state;

    public void SetESP(bool state) => vehicle.ESP = state;

    public void SetTCS(bool state) => vehicle.TCS = state;

    public void SetSH(bool state) => vehicle.steeringHelper = state;

    /// <summary>
    /// One value serves for both the linear and the angular strength, so any difference between
    /// them is lost.
    /// </summary>
    public void SetSHStrength(float value) =>
        vehicle.steerHelperLinearVelStrength = vehicle.steerHelperAngularVelStrength = value;

    /// <summary>Tints the smoke and dust of every ground, and leaves each as thick as it was.</summary>
    public void SetSmokeColor(Rgba color)
    {
        foreach (var smoke in vehicle.allWheelColliders.SelectMany(wheel => wheel.allWheelParticles))
            smoke.StartColour = color with { A = smoke.StartColour.A };
    }

    /// <summary>Also switches the low beam on, to show the colour.</summary>
    public void SetHeadlightsColor(Rgba color)
    {
        vehicle.lowBeamHeadLightsOn = true;
        foreach (var lamp in vehicle.Object.FindBelow<Dovrin_Light>())
        {
            // Lamps of other types, such as indicators, keep their own colour.
            if (lamp.lightType is LightType.HeadLight or LightType.ParkLight or LightType.HighBeamHeadLight)
                lamp._light.Colour = color;
        }
    }

    public void SetExhaustFlame(bool state)
    {
        foreach (var exhaust in vehicle.Object.FindBelow<Dovrin_Exhaust>())
            exhaust.previewFlames = state;
    }

    /// <summary>
    /// Only raises a flag on the car; the repair is not done when this returns.
    /// </summary>
    public void Repair() => vehicle.repairNow = true;

    public void SetSmokeParticle(bool state) => vehicle.PreviewSmokeParticle(state);

    /// <param name="wheel">A wheel for the car's left side.</param>
    public void ChangeWheels(Template wheel)
    {
        // Wheels without a model are passed over.
        foreach (var model in vehicle.allWheelColliders.Select(collider => collider.wheelModel).OfType<SceneObject>())
        {
            // The old model stays as the parent that carries the new wheel, so only its renderer
            // is switched off and not the whole object.
            model.Find<MeshRenderer>()?.IsEnabled = false;
            // Has to come before the new wheel is added, or that would be hidden too. It also
            // hides a wheel fitted by an earlier call, which remains as a hidden child.
            foreach (var child in model.Children)
                child.Hide();
            var fitted = model.AddChild(wheel());
            fitted.Pose = model.Pose;
            // A positive X is the right side, where a wheel made for the left has to be mirrored
            // across X.
            if (model.LocalPosition.X > 0)
                fitted.LocalScale *= new Vector3(-1, 1, 1);
        }
    }

    private void SetDistances(Dovrin_WheelCollider[] wheels, float distance) =>
        Change(wheels, wheel => wheel.wheelCollider.SuspensionDistance = distance > 0 ? distance : ShortestSuspension);

    /// <summary>
    /// Both wheels get the left one's whole suspension with one value changed. Setting the spring
    /// to 40,000 therefore also gives the right wheel the left one's damper and target position.
    /// </summary>
    private void MatchLeft(Dovrin_WheelCollider[] pair, Func<Suspension, Suspension> change)
    {
        var suspension = change(pair[0].wheelCollider.Suspension);
        Change(pair, wheel => wheel.wheelCollider.Suspension = suspension);
    }

    private void SetTargets(Dovrin_WheelCollider[] wheels, float targetPosition)
    {
        // The scale is turned round and kept within 0 to 1: 0.3 gives 0.7, and 1.4 counts as 1 and
        // gives 0.
        var target = 1 - Scalar.Clamp01(targetPosition);
        // Unlike MatchLeft, this lets each wheel keep its own spring and damper.
        Change(
            wheels,
            wheel => wheel.wheelCollider.Suspension = wheel.wheelCollider.Suspension with { TargetPosition = target }
        );
    }

    private void Change(Dovrin_WheelCollider[] wheels, Action<Dovrin_WheelCollider> change)
    {
        Array.ForEach(wheels, change);
        OverrideDovrin();
    }

    /// <summary>
    /// Takes the setting by reference so that one method serves every type of field; a property
    /// cannot be passed this way.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        OverrideDovrin();
    }

    /// <summary>The wheels of a car at rest are not posed, and would not show the change.</summary>
    private void OverrideDovrin() => vehicle.isSleeping = false;
}
