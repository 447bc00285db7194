using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Wheels;

// Drive, steering and brakes, with traction control, ABS and the braking of ESP.
public sealed partial class Dovrin_WheelCollider
{
    private const float HandbrakePulled = 0.5f;
    private const float RearBrakeShare = 0.2f;
    private const float LeastRpmForTractionControl = 100;

    /// <summary>Steers although it is not a front wheel.</summary>
    public bool canSteer;
    public float steeringMultiplier = 1;

    /// <summary>The torque is not split: with all wheels driven, each gets the whole of it.</summary>
    private float ShareOfEngineTorque()
    {
        var car = carController;
        if (car.applyEngineTorqueToExtraRearWheelColliders && Array.IndexOf(car.ExtraRearWheelsCollider, this) >= 0)
            return car.engineTorque;
        return car.wheelTypeChoise switch
        {
            WheelType.FWD when IsFront => car.engineTorque,
            WheelType.RWD when IsRear => car.engineTorque,
            WheelType.AWD => car.engineTorque,
            WheelType.BIASED when IsFront => car.engineTorque * (100 - car.biasedWheelTorque) / 100,
            WheelType.BIASED when IsRear => car.engineTorque * car.biasedWheelTorque / 100,
            _ => 0,
        };
    }

    private void ApplyMotorTorque(float torque)
    {
        var car = carController;
        if (car.TCS && MathF.Abs(wheelCollider.Rpm) >= LeastRpmForTractionControl)
            torque = WithTractionControl(torque);
        if (OverTorque())
            torque = 0;
        var gearing = car.finalRatio * car.engineTorqueCurve[car.currentGear].Evaluate(wheelRPMToSpeed * car.direction);
        var throttle = car._gasInput * (1 + car._boostInput);
        wheelCollider.MotorTorque = torque * throttle * (1 - car.clutchInput) * gearing * car.direction;
    }

    private bool OverTorque() => carController.speed > carController.maxspeed || !carController.engineRunning;

    /// <summary>Forward slip is negative in a backward wheelspin, which is cut from the first.</summary>
    private float WithTractionControl(float torque)
    {
        var slip = wheelCollider.Hit.ForwardSlip;
        var cut = torque * slip * carController.TCSStrength;
        return slip > Ground.slip
            ? torque - Scalar.Clamp(cut, 0, carController.engineTorque)
            : torque + Scalar.Clamp(cut, -carController.engineTorque, 0);
    }

    private void ApplySteering()
    {
        var target = carController.steerAngle * Scalar.Clamp(carController._steerInput, -1, 1) * steeringMultiplier;
        var rate = carController.steeringSensitivity * Clock.StepTime;
        wheelCollider.SteerAngle = Scalar.Lerp(wheelCollider.SteerAngle, target, rate);
    }

    /// <summary>While the handbrake is pulled, the other wheels keep the brake torque that they had.</summary>
    private void Brake()
    {
        var car = carController;
        if (car.handbrakeInput <= HandbrakePulled)
            ApplyBrakeTorque(car.brakeTorque * car._brakeInput * (IsFront ? 1 : RearBrakeShare));
        else if (IsRear)
            ApplyBrakeTorque(car.brakeTorque * car.handbrakeInput);
    }

    /// <summary>Brakes one side of a sliding axle by the other axle's slip, in place of the pedal.</summary>
    private void BrakeForStability()
    {
        var car = carController;
        var axleSlides = IsFront ? car.underSteering : IsRear && car.overSteering;
        if (!axleSlides)
            return;
        var side = this == car.FrontRightWheelCollider || this == car.RearRightWheelCollider ? 1 : -1;
        var slip = IsFront ? car.rearSlip : car.frontSlip;
        ApplyBrakeTorque(car.brakeTorque * car.ESPStrength * MathF.Max(slip * side, 0));
    }

    private void ApplyBrakeTorque(float brake)
    {
        var car = carController;
        if (car.ABS && car.handbrakeInput <= 0.1f)
        {
            car.ABSAct = MathF.Abs(wheelCollider.Hit.ForwardSlip) * Scalar.Clamp01(brake) >= car.ABSThreshold;
            if (car.ABSAct)
                brake = 0;
        }
        wheelCollider.BrakeTorque = brake;
    }
}
