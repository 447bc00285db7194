using Microsoft.Extensions.Logging;
using Pellavix.Engine.Timing;

namespace Pellavix.Game.Vehicle.Controller;

// Gear changes, by the automatic gearbox or by hand, and the clutch.
public sealed partial class Dovrin_CarControllerV3
{
    /// <summary>The gear to ask <see cref="ChangeGear"/> for; the forward gears count from 0.</summary>
    public const int ReverseGear = -1;

    private const float UpshiftShare = 0.9f;
    private const float DownshiftShare = 0.7f;
    private const float ClutchRate = 5;

    /// <summary>Shifts up and down by itself, but leaves reverse to the driver and never swaps the pedals.</summary>
    public bool semiAutomaticGear;
    public float gearShiftingDelay = 0.35f;

    /// <summary>How far the clutch stays open at a standstill under full throttle.</summary>
    public float clutchInertia = 0.25f;
    public bool useClutchMarginAtFirstGear = true;

    /// <summary>0 is first gear, and also reverse.</summary>
    public int currentGear;

    /// <summary>1 forward, -1 reverse, 0 neutral.</summary>
    public int direction = 1;
    public bool changingGear;

    /// <summary>Neutral is held.</summary>
    public bool NGear;
    public bool canGoReverseNow;

    /// <summary>0..1: grows under throttle and drains without it.</summary>
    public float launched;

    public bool automaticGear => externalController || DovrinSettings.useAutomaticGear;
    public bool autoReverse => externalController || DovrinSettings.autoReverse;

    private bool IsFullyAutomatic => automaticGear && !semiAutomaticGear;

    public bool HasGear(int gear) => gear >= ReverseGear && gear < gears.Length;

    /// <summary>Engages the gear after <see cref="gearShiftingDelay"/>. A gear that the car lacks is ignored.</summary>
    public void ChangeGear(int gear)
    {
        if (HasGear(gear))
            Start(Shift(gear));
    }

    public void GearShiftUp()
    {
        if (currentGear < gears.Length - 1 && !changingGear)
            ChangeGear(direction == -1 ? 0 : currentGear + 1);
    }

    public void GearShiftDown() => ChangeGear(currentGear - 1);

    /// <summary>A gear's own button: 1 is first gear.</summary>
    public void GearShift(int number)
    {
        if (!HasGear(number - 1))
            return;
        NGear = false;
        ChangeGear(number - 1);
    }

    /// <summary>The reverse button.</summary>
    public void GearShiftback()
    {
        NGear = false;
        ChangeGear(ReverseGear);
        direction = -1;
    }

    /// <summary>The neutral button.</summary>
    public void GearShiftpeliber() => NGear = true;

    private IEnumerable<Wait> Shift(int gear)
    {
        changingGear = true;
        if (DovrinSettings.useTelemetry)
            Log.LogInformation("Shifted to: {Gear}", gear);
        PlayShiftSound();
        yield return Wait.Seconds(gearShiftingDelay);
        currentGear = Math.Max(gear, 0);
        direction =
            NGear ? 0
            : gear == ReverseGear ? -1
            : 1;
        changingGear = false;
    }

    private void GearBox()
    {
        if (!externalController && IsFullyAutomatic && !changingGear)
            ChooseDirection();
        if (automaticGear && !changingGear)
            ChooseGear();
        ReverseSound();
    }

    private void ChooseDirection()
    {
        if (direction != -1 && brakeInput > 0.9f && ForwardVelocity < 1 && canGoReverseNow)
            ChangeGear(ReverseGear);
        else if (direction == -1 && brakeInput < 0.1f && ForwardVelocity > -1)
            ChangeGear(0);
    }

    private void ChooseGear()
    {
        var mayShiftUp = FrontLeftWheelCollider.wheelCollider.Rpm > 0 && (!semiAutomaticGear || direction != -1);
        var mayShiftDown = currentGear > 0 && direction != -1;
        if (mayShiftUp && speed >= UpshiftShare * gears[currentGear].targetSpeedForNextGear)
            ChangeGear(currentGear + 1);
        else if (mayShiftDown && speed < DownshiftShare * gears[currentGear - 1].targetSpeedForNextGear)
            ChangeGear(currentGear - 1);
    }

    private void Clutch()
    {
        idleInput = engineRunning ? Scalar.Lerp(1, 0, engineRPM / minEngineRPM) : 0;
        clutchInput =
            cutGas || handbrakeInput >= 0.1f || NGear
                ? 1
                : Scalar.Clamp01(Scalar.Lerp(clutchInput, ClutchTarget(), Clock.StepTime * ClutchRate));
    }

    private float ClutchTarget()
    {
        if (currentGear != 0)
            return changingGear ? 1 : 0;
        // Infinite at a standstill, which opens the clutch at once.
        if (useClutchMarginAtFirstGear && launched < 0.25f)
            return 1 / speed;
        var rimSpeed = (RearLeftWheelCollider.wheelRPMToSpeed + RearRightWheelCollider.wheelRPMToSpeed) / 2;
        var opening = Scalar.Lerp(clutchInertia, 0, rimSpeed / Math.Max(gears[0].targetSpeedForNextGear, 1));
        return Scalar.Lerp(1, opening, _gasInput);
    }

    private void CountLaunch() =>
        launched = Scalar.Clamp01(launched + (_gasInput >= 0.1f ? _gasInput : -1) * Clock.FrameTime);
}
