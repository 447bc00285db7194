using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Cars;

/// <summary>The four ways in which all cars can handle. Each is the grip preset with a few changes.</summary>
public static class HandlingPresets
{
    public const int DriftIndex = 2;
    public const int GripIndex = 3;

    public static BehaviorType[] Create() => [Simulation, Arcade, Drift, Grip];

    /// <summary>Made for a keyboard, where a key is either up or at full lock.</summary>
    private static BehaviorType Grip =>
        new()
        {
            behaviorName = "Grip",
            ABS = true,
            ESP = true,
            TCS = true,
            highSpeedSteerAngleMinimum = 3,
            highSpeedSteerAngleMaximum = 10,
            highSpeedSteerAngleAtspeedMinimum = 80,
            highSpeedSteerAngleAtspeedMaximum = 120,
            // Enough to stop the turning within a third of a second of the key's release.
            steerHelperAngularVelStrengthMinimum = 0.25f,
            steerHelperAngularVelStrengthMaximum = 0.25f,
            steerHelperLinearVelStrengthMinimum = 0,
            steerHelperLinearVelStrengthMaximum = 0.3f,
            gearShiftingDelayMaximum = 0.25f,
            angularDrag = 0.6f,
            forwardExtremumSlip = 0.22f,
            forwardAsymptoteSlip = 0.8f,
            forwardAsymptoteValue = 0.78f,
            // A tyre that grips at a small slip turns the car, and straightens it, without a lag.
            sidewaysExtremumSlip = 0.1f,
            sidewaysAsymptoteSlip = 0.6f,
            sidewaysAsymptoteValue = 0.88f,
        };

    private static BehaviorType Simulation =>
        Grip with
        {
            behaviorName = "Simulation",
            steeringHelper = false,
            tractionHelper = false,
        };

    private static BehaviorType Arcade =>
        Grip with
        {
            behaviorName = "Arcade",
            forwardExtremumValue = 1.15f,
            sidewaysExtremumValue = 1.1f,
            sidewaysAsymptoteValue = 1,
            gearShiftingDelayMaximum = 0.1f,
        };

    private static BehaviorType Drift =>
        Grip with
        {
            behaviorName = "Drift",
            ABS = false,
            ESP = false,
            TCS = false,
            applyExternalWheelFrictions = true,
            applyRelativeTorque = true,
            highSpeedSteerAngleMinimum = 15,
            highSpeedSteerAngleMaximum = 15,
            steerHelperAngularVelStrengthMinimum = 0.3f,
            steerHelperAngularVelStrengthMaximum = 0.3f,
            steerHelperLinearVelStrengthMinimum = 0.7f,
            steerHelperLinearVelStrengthMaximum = 0.7f,
            gearShiftingDelayMaximum = 0.1f,
        };
}
