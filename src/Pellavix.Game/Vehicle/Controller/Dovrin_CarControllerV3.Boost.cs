using Microsoft.Extensions.Logging;
using Pellavix.Game.Core;

namespace Pellavix.Game.Vehicle.Controller;

// The turbo, nitrous and the garage's upgrades.
public sealed partial class Dovrin_CarControllerV3
{
    public const float FullTurboBoost = 30;
    public const float FullNoS = 100;

    /// <summary>Of the car's own torque, which the engine upgrade adds.</summary>
    public const float EngineUpgradeShare = 0.1f;

    private const float EmptyNoS = 5;
    private const float SecondsBeforeRefill = 3;

    public bool useTurbo;
    public float turboBoost;

    public bool useNOS;
    public float NoS = FullNoS;

    /// <summary>A second.</summary>
    public float NoSConsumption = 25;

    /// <summary>Seconds since the last boost.</summary>
    public float NoSRegenerateTime = 10;

    /// <summary>What the engine upgrade has added to <see cref="orgtorque"/>.</summary>
    public float boosttorque;

    private bool IsBurningNoS => boostInput >= 0.8f && _gasInput >= 0.8f && NoS > EmptyNoS;

    private void FitUpgrades()
    {
        if (Store.GetInt(Keys.Nitro) == 1)
            useNOS = true;
        if (Store.GetInt(Keys.EnginePower) != 1)
            return;
        Log.LogInformation("BOOST");
        boosttorque = orgtorque * EngineUpgradeShare;
        Log.LogInformation("{Torque}", boosttorque);
        orgtorque += boosttorque;
    }

    private void Turbo()
    {
        if (!useTurbo)
            return;
        var pressure = Scalar.Clamp01(MathF.Pow(_gasInput, 10) + MathF.Pow(engineRPM / maxEngineRPM, 10));
        turboBoost = Scalar.Lerp(turboBoost, pressure * FullTurboBoost, Clock.StepTime * 10);
        TurboSound();
    }

    // Only the bottle is kept here: the wheels add the drive, through _boostInput.
    private void NOS()
    {
        if (!useNOS)
            return;
        NOSHiss();
        if (IsBurningNoS)
        {
            NoS -= NoSConsumption * Clock.StepTime;
            NoSRegenerateTime = 0;
            return;
        }
        if (NoS < FullNoS && NoSRegenerateTime > SecondsBeforeRefill)
            NoS += NoSConsumption / 1.5f * Clock.StepTime;
        NoSRegenerateTime += Clock.StepTime;
    }
}
