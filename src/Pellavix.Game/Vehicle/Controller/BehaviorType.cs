namespace Pellavix.Game.Vehicle.Controller;

/// <summary>A handling preset: the aids it switches, the ranges it holds each car's values to, and its tyres.</summary>
public sealed record BehaviorType
{
    public string behaviorName = "New Behavior";

    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public bool ABS;
    public bool ESP;
    public bool TCS;

    /// <summary>The tyres lose grip as the car goes sideways, which draws a slide out.</summary>
    public bool applyExternalWheelFrictions;

    /// <summary>Steering under throttle pushes the car round.</summary>
    public bool applyRelativeTorque;

    public float highSpeedSteerAngleMinimum = 40;
    public float highSpeedSteerAngleMaximum = 40;
    public float highSpeedSteerAngleAtspeedMinimum = 100;
    public float highSpeedSteerAngleAtspeedMaximum = 100;
    public float steerHelperAngularVelStrengthMinimum = 0.1f;
    public float steerHelperAngularVelStrengthMaximum = 0.1f;
    public float steerHelperLinearVelStrengthMinimum = 0.1f;
    public float steerHelperLinearVelStrengthMaximum = 0.1f;
    public float tractionHelperStrengthMinimum = 0.1f;
    public float tractionHelperStrengthMaximum = 0.1f;
    public float antiRollFrontHorizontalMinimum = 1000;
    public float antiRollRearHorizontalMinimum = 1000;
    public float gearShiftingDelayMaximum = 0.15f;

    /// <summary>The least angular drag that a car has.</summary>
    public float angularDrag = 0.1f;

    public float forwardExtremumSlip = 0.4f;
    public float forwardExtremumValue = 1;
    public float forwardAsymptoteSlip = 0.8f;
    public float forwardAsymptoteValue = 0.5f;
    public float sidewaysExtremumSlip = 0.2f;
    public float sidewaysExtremumValue = 1;
    public float sidewaysAsymptoteSlip = 0.5f;
    public float sidewaysAsymptoteValue = 0.75f;
}
