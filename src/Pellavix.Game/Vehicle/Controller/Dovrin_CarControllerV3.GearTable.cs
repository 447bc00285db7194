/*
 * Divides the top speed evenly among the gears and gives each gear a ratio, a shift speed and a
 * torque curve. CreateGearCurves fills the gears first, because TorqueCurveOf reads their ratios
 * and speeds. KeepGearTableCurrent rebuilds the table when maxspeed or gearShiftingThreshold
 * differs from the values of the last generated one, or when there are no gears.
 */
using Microsoft.Extensions.Logging;

namespace Pellavix.Game.Vehicle.Controller;

// The gears and their torque curves, which follow from the top speed and the number of gears.
public sealed partial class Dovrin_CarControllerV3
{
    public float maxspeed = 220;
    public int totalGears = 6;

    /// <summary>The share of each gear's top speed at which the next gear is due.</summary>
    public float gearShiftingThreshold = 0.75f;
    public bool autoGenerateGearCurves = true;
    public Gear[] gears = [];

    /// <summary>For each gear, the factor on the engine's torque by the wheel's rim speed.</summary>
    public Curve[] engineTorqueCurve = [];

    private float orgMaxSpeed;
    private float orgGearShiftingThreshold;

    public void CreateGearCurves()
    {
        var ratios = GearRatios(totalGears);
        gears = new Gear[totalGears];
        for (var i = 0; i < totalGears; i++)
        {
            // With 220 and six gears, first gear tops out at 36 and is due to shift at 27; the
            // casts drop the fractions.
            var maxSpeed = maxspeed / totalGears * (i + 1);
            var shiftSpeed = maxspeed * Scalar.Clamp01(gearShiftingThreshold) * (i + 1) / totalGears;
            gears[i] = new Gear();
            gears[i].SetGear(ratios[i], (int)maxSpeed, (int)shiftSpeed);
        }
        if (autoGenerateGearCurves)
        {
            engineTorqueCurve = [.. gears.Select(TorqueCurveOf)];
            currentGear = 0;
            (orgMaxSpeed, orgGearShiftingThreshold) = (maxspeed, gearShiftingThreshold);
        }
        // Without generated curves, engineTorqueCurve must already hold an entry for each gear, or
        // the indexing throws.
        for (var i = 0; i < totalGears; i++)
            gears[i].torqueCurve = engineTorqueCurve[i];
    }

    /// <summary>
    /// Counts outside 3 to 8 get ratios of zero.
    /// </summary>
    private static float[] GearRatios(int count) =>
        count switch
        {
            3 => [2, 1.5f, 1],
            4 => [2.86f, 1.62f, 1, 0.72f],
            5 => [4.23f, 2.52f, 1.66f, 1.22f, 1],
            6 => [4.35f, 2.5f, 1.66f, 1.23f, 1, 0.85f],
            7 => [4.5f, 2.5f, 1.66f, 1.23f, 1, 0.9f, 0.8f],
            8 => [4.6f, 2.5f, 1.86f, 1.43f, 1.23f, 1.05f, 0.9f, 0.72f],
            _ => new float[count],
        };

    private Curve TorqueCurveOf(Gear gear, int index)
    {
        var (ratio, target) = (gear.maxRatio, gear.targetSpeedForNextGear);
        // The curve's low value falls with each gear: about 0.84 for the first of six, 0.05 for
        // the last.
        var outOfRange = Scalar.Lerp(1, 0.05f, (index + 1f) / totalGears);
        // First gear pulls hardest from standstill, while the others climb to their peak at the
        // shift speed. All drop to the low value at the gear's top speed.
        return index == 0
            ? new Curve(new(0, ratio), new(target, ratio / 1.25f, Weight: 0.5f), new(gear.maxSpeed, outOfRange))
            : new Curve(
                new(0, outOfRange),
                new(target / 3f, ratio / 1.1f, Weight: -0.5f),
                new(target, ratio, Weight: 0.75f),
                new(gear.maxSpeed, outOfRange)
            );
    }

    private void KeepGearTableCurrent()
    {
        // A changed totalGears is not compared here, so it takes effect at the next
        // CreateGearCurves.
        if (orgMaxSpeed != maxspeed || orgGearShiftingThreshold != gearShiftingThreshold)
            CreateGearCurves();
        if (gears.Length == 0)
        {
            Log.LogInformation("Gear can not be 0!");
            CreateGearCurves();
        }
    }
}
