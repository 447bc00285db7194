/*
 * Keeps the engine's state and advances it from wheel speed, pedals and clutch. The revs exist
 * twice: FollowRevs moves rawEngineRPM towards the load, and engineRPM eases after it. The
 * limiter, fuel and heat work from engineRPM, and their results come back through cutGas and
 * _fuelInput. Starting and stopping change engineRunning and fuelInput as a pair, because the
 * pedals and the revs depend on the fuel input and not on the flag.
 */
using Pellavix.Engine.Timing;

namespace Pellavix.Game.Vehicle.Controller;

public enum WheelType
{
    FWD,
    RWD,
    AWD,
    BIASED,
}

// The engine: starting and stopping, revs, fuel and heat.
public sealed partial class Dovrin_CarControllerV3
{
    private const float StarterSeconds = 1;
    private const float OverRev = 1.1f;
    private const float ColdEngine = 15;
    private const float HottestEngine = 120;

    public WheelType wheelTypeChoise = WheelType.RWD;

    /// <summary>With <see cref="WheelType.BIASED"/>, the percentage of the torque that each rear wheel gets.</summary>
    public float biasedWheelTorque = 100;
    public float finalRatio = 3.23f;

    /// <summary>Rewritten from <see cref="orgtorque"/> in every physics step: change that one for a lasting effect.</summary>
    public float engineTorque = 150;
    public float orgtorque;
    public float minEngineRPM = 1000;
    public float maxEngineRPM = 7000;

    /// <summary>The revs change by at most a hundred times this in a physics step.</summary>
    public float engineInertia = 1;
    public bool useRevLimiter = true;
    public bool useExhaustFlame = true;

    public bool engineRunning;
    public float rawEngineRPM;
    public float engineRPM;

    /// <summary>The rev limiter holds the throttle shut.</summary>
    public bool cutGas;

    // Litres
    public bool useFuelConsumption;
    public float fuelTankCapacity = 62;
    public float fuelTank = 62;
    public float fuelConsumptionRate = 0.1f;

    // Degrees Celsius
    public bool useEngineHeat;
    public float engineHeat = ColdEngine;
    public float engineCoolingWaterThreshold = 60;
    public float engineHeatRate = 1;
    public float engineCoolRate = 1;

    /// <summary>
    /// In one second at 7000 rpm this adds up to 0.7, which at the default rates burns 0.07 litres
    /// and adds 0.7 degrees.
    /// </summary>
    private float WorkThisStep => engineRPM / 10_000 * Clock.StepTime;

    public void StartEngine()
    {
        if (!engineRunning)
            Start(TurnStarter());
    }

    public void StartEngine(bool instantStart)
    {
        if (instantStart)
            (engineRunning, fuelInput) = (true, 1);
        else
            StartEngine();
    }

    public void KillEngine() => (engineRunning, fuelInput) = (false, 0);

    public void KillOrStartEngine() => SetEngine(!engineRunning);

    public void SetEngine(bool state)
    {
        if (state)
            StartEngine();
        else
            KillEngine();
    }

    private IEnumerable<Wait> TurnStarter()
    {
        PlayStartSound();
        yield return Wait.Seconds(StarterSeconds);
        StartEngine(instantStart: true);
    }

    private void Engine()
    {
        speed = rigid.Velocity.Length() * KmhPerMetreASecond;
        // The lock narrows in proportion to speed: with orgSteerAngle at 40, half of
        // highspeedsteerAngleAtspeed gives 21.5 degrees.
        steerAngle = Scalar.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        FollowRevs();
        PermitReverse();
    }

    private void FollowRevs()
    {
        var (left, right) =
            wheelTypeChoise == WheelType.FWD
                ? (FrontLeftWheelCollider, FrontRightWheelCollider)
                : (RearLeftWheelCollider, RearRightWheelCollider);
        // Multiplying by direction makes the share positive when the wheels roll backwards in
        // reverse, and zero in neutral.
        var shareOfGear = (left.wheelRPMToSpeed + right.wheelRPMToSpeed) / 2 * direction / gears[currentGear].maxSpeed;
        // With the clutch closed the engine follows the wheels, with it open the throttle.
        var load = Scalar.Clamp01(
            Scalar.Clamp01((1 - clutchInput) * shareOfGear) + _gasInput * clutchInput + idleInput
        );
        var highest = maxEngineRPM * OverRev;
        var revs = Scalar.MoveTowards(rawEngineRPM, highest * load, engineInertia * 100);
        // The factor _fuelInput drops the raw revs to zero at once when the engine is off, while
        // engineRPM still runs down gradually.
        rawEngineRPM = Scalar.Clamp(revs, 0, highest) * _fuelInput;
        if (cruisecontrol)
            return;
        // Higher revs are followed faster. At half of maxEngineRPM the rate is 27.5, so a step of
        // 0.02 s closes 55% of the gap.
        var rate = Scalar.Lerp(5, 50, rawEngineRPM / maxEngineRPM);
        engineRPM = Scalar.Lerp(engineRPM, rawEngineRPM, rate * Clock.StepTime);
    }

    private void PermitReverse()
    {
        // Between the two conditions the permission keeps its value. Without autoReverse, a driver
        // who brakes to a stop must therefore ease the brake below half before ChooseDirection can
        // pick reverse.
        if (autoReverse || (_brakeInput < 0.5f && speed < 5))
            canGoReverseNow = true;
        else if (_brakeInput > 0 && ForwardVelocity > 1)
            canGoReverseNow = false;
    }

    private void RevLimiter()
    {
        // The gap between the thresholds stops the throttle from flickering: with a maximum of
        // 7000 it shuts at 7000 and opens again below 6650.
        if (useRevLimiter && engineRPM >= maxEngineRPM)
            cutGas = true;
        else if (engineRPM < 0.95f * maxEngineRPM)
            cutGas = false;
    }

    private void Fuel() => fuelTank = Scalar.Clamp(fuelTank - WorkThisStep * fuelConsumptionRate, 0, fuelTankCapacity);

    private void EngineHeat()
    {
        engineHeat += WorkThisStep * engineHeatRate;
        var cooling = engineCoolRate * Clock.StepTime;
        // Above the threshold the full cooling joins the constant tenth. At 7000 rpm and default
        // rates the engine gains 0.6 degrees a second below 60 and loses 0.4 above it, so it
        // hovers there.
        if (engineHeat > engineCoolingWaterThreshold)
            engineHeat -= cooling;
        engineHeat = Scalar.Clamp(engineHeat - cooling / 10, ColdEngine, HottestEngine);
    }
}
