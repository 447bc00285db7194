/*
 * Mirrors the active car's state onto the dashboard once a frame. GetValues picks the car and
 * hides the gauges of systems that it does not use. Copy then fills the public properties, and
 * TurnNeedles works out the angles and the fuel text, partly from those properties and partly from
 * the car itself. No value is smoothed, so a needle jumps straight to its new angle.
 */
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>Copies what the dashboard shows from the active car, and turns the needles clockwise from their rests.</summary>
public sealed class Dovrin_DashboardInputs : Component
{
    /// <summary>
    /// At 7000 revs the needle stands 7000 / 50 = 140 degrees from its rest.
    /// </summary>
    public const float RevsPerDegree = 50;

    /// <summary>The degrees from empty to full on the gauge of an optional system.</summary>
    public const float GaugeSweep = 270;

    private const float MilesPerKilometre = 0.62f;
    /// <summary>
    /// The heat that fills the gauge: 55 gives 55 / 110 * 270 = 135 degrees. Nothing clamps the
    /// angle, so a hotter engine turns the needle past the sweep.
    /// </summary>
    private const float FullHeat = 110;

    public required Element RPMNeedle;

    /// <summary>Turns one degree for each km/h or mph.</summary>
    public required Element KMHNeedle;
    public required SceneObject turboGauge;
    public required Element turboNeedle;
    public required SceneObject NOSGauge;
    public required Element NoSNeedle;
    public required SceneObject heatGauge;
    public required Element heatNeedle;
    public required SceneObject fuelGauge;
    public required Element fuelNeedle;
    public required Label FuelText;

    public float RPM { get; private set; }
    public float KMH { get; private set; }
    public int direction { get; private set; } = 1;
    public float Gear { get; private set; }
    public bool changingGear { get; private set; }
    public bool NGear { get; private set; }
    public bool ABS { get; private set; }
    public bool ESP { get; private set; }
    public bool Park { get; private set; }
    public bool Headlights { get; private set; }
    public IndicatorsOn indicators { get; private set; }
    public float FuelPercentage { get; private set; }

    /// <summary>The speed in the unit that the player has chosen.</summary>
    public float ShownSpeed => Dovrin_Settings.Instance(Run).units == Units.KMH ? KMH : KMH * MilesPerKilometre;

    protected override void Frame() => GetValues();

    private void GetValues()
    {
        // Without a car that passes this test, the gauges, needles and properties keep their last
        // values; nothing returns to zero.
        if (Scene.ActiveVehicle() is not { canControl: true, externalController: false } car)
            return;
        NOSGauge.IsHidden = !car.useNOS;
        turboGauge.IsHidden = !car.useTurbo;
        heatGauge.IsHidden = !car.useEngineHeat;
        fuelGauge.IsHidden = !car.useFuelConsumption;
        // Comes before TurnNeedles, which reads RPM and ShownSpeed from the copies. The other way
        // round, those two needles would lag a frame behind the rest.
        Copy(car);
        TurnNeedles(car);
    }

    private void Copy(Dovrin_CarControllerV3 car)
    {
        (RPM, KMH) = (car.engineRPM, car.speed);
        (direction, Gear, changingGear, NGear) = (car.direction, car.currentGear, car.changingGear, car.NGear);
        (ABS, ESP, Park) = (car.ABSAct, car.ESPAct, car.handbrakeInput > 0.1f);
        Headlights = car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn;
        indicators = car.indicatorsOn;
    }

    private void TurnNeedles(Dovrin_CarControllerV3 car)
    {
        RPMNeedle.Angle = RPM / RevsPerDegree;
        KMHNeedle.Angle = ShownSpeed;
        turboNeedle.Angle = car.turboBoost / Dovrin_CarControllerV3.FullTurboBoost * GaugeSweep;
        NoSNeedle.Angle = car.NoS / Dovrin_CarControllerV3.FullNoS * GaugeSweep;
        heatNeedle.Angle = car.engineHeat / FullHeat * GaugeSweep;
        // With 30 in a tank that holds 60, the needle turns 135 degrees and the text reads 50 %.
        fuelNeedle.Angle = car.fuelTank / car.fuelTankCapacity * GaugeSweep;
        FuelPercentage = car.fuelTank / car.fuelTankCapacity * 100;
        FuelText.Write($"{FuelPercentage:0} %");
    }
}
