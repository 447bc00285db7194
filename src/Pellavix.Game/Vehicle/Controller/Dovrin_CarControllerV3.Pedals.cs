namespace Pellavix.Game.Vehicle.Controller;

// Whoever drives writes the raw inputs; everything else reads the effective ones, which start with an underscore.
public sealed partial class Dovrin_CarControllerV3
{
    /// <summary>While false, a car without an external controller stands on its handbrake.</summary>
    public bool canControl = true;

    /// <summary>The AI or a replay writes the inputs: no device is read, and the car is never the player's.</summary>
    public bool externalController;

    public float gasInput;
    public float brakeInput;

    /// <summary>-1 is left, 1 right.</summary>
    public float steerInput;

    /// <summary>0 is engaged, 1 open.</summary>
    public float clutchInput;
    public float handbrakeInput;
    public float boostInput;
    public float idleInput;

    /// <summary>1 while the engine runs.</summary>
    public float fuelInput;

    public bool AIController
    {
        get => externalController;
        set => externalController = value;
    }

    /// <summary>Reading this, or <see cref="_gasInput"/>, stops an engine whose tank is empty.</summary>
    public float _fuelInput
    {
        get
        {
            if (fuelTank > 0)
                return fuelInput;
            if (engineRunning)
                KillEngine();
            return 0;
        }
        set => fuelInput = value;
    }

    public float _gasInput
    {
        get => _fuelInput <= 0 || changingGear || cutGas ? 0 : Scalar.Clamp01(PedalsAreSwapped ? brakeInput : gasInput);
        set => gasInput = value;
    }

    public float _brakeInput
    {
        get => IsFullyAutomatic && cutGas ? 0 : Scalar.Clamp01(PedalsAreSwapped ? gasInput : brakeInput);
        set => brakeInput = value;
    }

    public float _boostInput
    {
        get => useNOS && NoS > EmptyNoS && _gasInput >= 0.5f ? boostInput : 0;
        set => boostInput = value;
    }

    public float _steerInput => steerInput + _counterSteerInput;
    public float _counterSteerInput => applyCounterSteering ? driftAngle * counterSteeringFactor : 0;

    /// <summary>In the automatic gearbox's reverse, the brake pedal drives and the throttle brakes.</summary>
    private bool PedalsAreSwapped => IsFullyAutomatic && direction != 1;

    public void SetCanControl(bool state) => canControl = state;
}
