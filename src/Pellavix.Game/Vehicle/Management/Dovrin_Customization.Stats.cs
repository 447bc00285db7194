/*
 * Saves, loads and resets a car's tuning by walking tables in which each row joins a key suffix to
 * a reader and a setter. Saving reads one wheel or lamp for its whole group, and loading goes
 * through the public setters, which write the whole group. The wheel set-up is also part of
 * Numbers, so SaveWheelSetUp and SaveStats share its keys. Since keys begin with the object's
 * name, cars of the same name share their tuning, and a renamed car no longer finds its own.
 */
using Pellavix.Engine.Storage;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Visuals;

namespace Pellavix.Game.Vehicle.Management;

// A car's tuning in the store. Each key is the name of the car's object followed by a suffix.
public sealed partial class Dovrin_Customization
{
    /// <summary>
    /// The drivetrain and the two colours are neither numbers nor switches, so they stand outside
    /// the tables and are handled one by one.
    /// </summary>
    private const string DrivetrainSuffix = "_DrivetrainMode";
    private const string SmokeSuffix = "_WheelsSmokeColor";
    private const string HeadlightsSuffix = "_HeadlightsColor";

    /// <summary>
    /// Read takes any car, while Set is bound to this object's car. That lets ResetStats read from
    /// one car and write to another.
    /// </summary>
    private sealed record Switch(string Suffix, Func<Dovrin_CarControllerV3, bool> Read, Action<bool> Set);

    /// <summary>A stored value outside the limits would throw the car into the sky, or leave it unable to move.</summary>
    private sealed record Number(
        string Suffix,
        Func<Dovrin_CarControllerV3, float> Read,
        Action<float> Set,
        float Least = float.MinValue,
        float Most = float.MaxValue
    );

    private PreferenceStore Store => vehicle.Run.Store;
    private Dovrin_TypedPrefs Prefs => new(Store, vehicle.Run.Log);

    // csharpier-ignore
    private Number[] WheelSetUp =>
    [
        new("_FrontCamber", car => car.FrontLeftWheelCollider.camber, SetFrontCambers, -45, 45),
        new("_RearCamber", car => car.RearLeftWheelCollider.camber, SetRearCambers, -45, 45),
        new("_FrontSuspensionsDistance", car => car.FrontLeftWheelCollider.wheelCollider.SuspensionDistance, SetFrontSuspensionsDistances, Most: 1),
        new("_RearSuspensionsDistance", car => car.RearLeftWheelCollider.wheelCollider.SuspensionDistance, SetRearSuspensionsDistances, Most: 1),
    ];

    // csharpier-ignore
    private Number[] Numbers =>
    [
        .. WheelSetUp,
        new("_FrontSuspensionsSpring", car => car.FrontLeftWheelCollider.wheelCollider.Suspension.Spring, SetFrontSuspensionsSpringForce, 0, 300_000),
        new("_RearSuspensionsSpring", car => car.RearLeftWheelCollider.wheelCollider.Suspension.Spring, SetRearSuspensionsSpringForce, 0, 300_000),
        new("_FrontSuspensionsDamper", car => car.FrontLeftWheelCollider.wheelCollider.Suspension.Damper, SetFrontSuspensionsSpringDamper, 0, 30_000),
        new("_RearSuspensionsDamper", car => car.RearLeftWheelCollider.wheelCollider.Suspension.Damper, SetRearSuspensionsSpringDamper, 0, 30_000),
        new("_MaximumSpeed", car => car.maxspeed, SetMaximumSpeed),
        new("_MaximumBrake", car => car.brakeTorque, SetMaximumBrake),
        new("_MaximumTorque", car => car.engineTorque, SetMaximumTorque),
        new("_GearShiftingThreshold", car => car.gearShiftingThreshold, SetGearShiftingThreshold, Least: 0.1f),
        new("_ClutchingThreshold", car => car.clutchInertia, SetClutchThreshold, 0, 0.95f),
    ];

    /// <summary>
    /// The suffixes are part of the stored keys, with or without an underscore: a car named Sedan
    /// has Sedan_ABS and SedanNOS. Changing one would orphan the values already stored.
    /// </summary>
    private Switch[] Switches =>
        [
            new("_CounterSteering", car => car.applyCounterSteering, SetCounterSteering),
            new("_ABS", car => car.ABS, SetABS),
            new("_ESP", car => car.ESP, SetESP),
            new("_TCS", car => car.TCS, SetTCS),
            new("_SH", car => car.steeringHelper, SetSH),
            new("NOS", car => car.useNOS, SetNOS),
            new("Turbo", car => car.useTurbo, SetTurbo),
            new("ExhaustFlame", car => car.useExhaustFlame, SetUseExhaustFlame),
            new("RevLimiter", car => car.useRevLimiter, SetRevLimiter),
            new("ClutchMargin", car => car.useClutchMarginAtFirstGear, SetClutchMargin),
        ];

    /// <summary>
    /// One stored value out of the four is enough; loading fills in the others from the car.
    /// </summary>
    public bool HasSavedWheelSetUp => WheelSetUp.Any(stat => Store.HasKey(Key(stat.Suffix)));

    /// <summary>Stores only the cambers and the suspension distances: what the garage can change.</summary>
    public void SaveWheelSetUp() => Save(WheelSetUp);

    public void LoadWheelSetUp() => Load(WheelSetUp);

    public void SaveStats()
    {
        Save(Numbers);
        // Stored by name, so the order of the enum's members may change without altering what is
        // read back.
        Store.SetString(Key(DrivetrainSuffix), vehicle.wheelTypeChoise.ToString());
        foreach (var stat in Switches)
            Prefs.SetBool(Key(stat.Suffix), stat.Read(vehicle));
        // A wheel without particles leaves the stored smoke colour as it was.
        if (vehicle.RearLeftWheelCollider.allWheelParticles is [var smoke, ..])
            Prefs.SetColor(Key(SmokeSuffix), smoke.StartColour);
        var lamps = vehicle.Object.FindBelow<Dovrin_Light>();
        // The first headlight found stands for them all, because SetHeadlightsColor gives them one
        // colour.
        if (lamps.FirstOrDefault(lamp => lamp.lightType == LightType.HeadLight) is { } head)
            Prefs.SetColor(Key(HeadlightsSuffix), head._light.Colour);
    }

    /// <summary>A value that is absent or unusable is set to what it is now, which evens out left and right.</summary>
    public void LoadStats()
    {
        Load(Numbers);
        var mode = Store.GetString(Key(DrivetrainSuffix));
        // Accepts only the name of a member, whereas Parse would throw on an unknown name and let
        // a bare number through.
        if (Enum.IsDefined(typeof(WheelType), mode))
            SetDrivetrainMode(Enum.Parse<WheelType>(mode));
        foreach (var stat in Switches)
            stat.Set(Prefs.GetBool(Key(stat.Suffix), stat.Read(vehicle)));
        if (Prefs.GetColor(Key(SmokeSuffix)) is { } smoke)
            SetSmokeColor(smoke);
        // The setter also switches the low beam on, so loading a stored colour lights the car.
        if (Prefs.GetColor(Key(HeadlightsSuffix)) is { } headlights)
            SetHeadlightsColor(headlights);
    }

    /// <summary>Gives the car another's tuning, and stores it.</summary>
    public void ResetStats(Dovrin_CarControllerV3 defaultCar)
    {
        // The limits in the table are not applied here, only those within the setters.
        foreach (var stat in Numbers)
            stat.Set(stat.Read(defaultCar));
        SetDrivetrainMode(defaultCar.wheelTypeChoise);
        foreach (var stat in Switches)
            stat.Set(stat.Read(defaultCar));
        // The colours are not taken from the other car but go back to white.
        SetSmokeColor(Rgba.White);
        SetHeadlightsColor(Rgba.White);
        // Saving last stores what the setters let through: a top speed of 400 in the other car is
        // stored as 300.
        SaveStats();
    }

    private string Key(string suffix) => vehicle.Object.Name + suffix;

    private void Save(Number[] stats)
    {
        foreach (var stat in stats)
            Store.SetFloat(Key(stat.Suffix), stat.Read(vehicle));
    }

    private void Load(Number[] stats)
    {
        foreach (var stat in stats)
        {
            var stored = Store.GetFloat(Key(stat.Suffix), absent: float.NaN);
            // An absent value arrives as NaN, which fails both comparisons and so takes the same
            // way as one out of range. A stored front camber of 60 is over the limit of 45, so the
            // left wheel's present camber is set on both front wheels. The limits themselves are
            // allowed.
            stat.Set(stored >= stat.Least && stored <= stat.Most ? stored : stat.Read(vehicle));
        }
    }
}
