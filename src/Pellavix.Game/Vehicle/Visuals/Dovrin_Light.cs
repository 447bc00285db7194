/*
 * Drives the light of one car lamp from the state of the car's controller. FirstRun prepares the
 * light, notes which other lamps the car has, and sets up the indicator sound, the lamp's facing
 * and its beams. Each Frame passes the light's present state to the projector and the flare, then
 * eases its intensity towards a target chosen by lightType, so the beams show what the previous
 * frame left. An External lamp matches no case and keeps the intensity it is given.
 */
using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Controller;
using static Pellavix.Game.Vehicle.Audio.Dovrin_CreateAudioSource;

namespace Pellavix.Game.Vehicle.Visuals;

public enum LightType
{
    HeadLight,
    BrakeLight,
    ReverseLight,
    Indicator,
    ParkLight,
    HighBeamHeadLight,

    /// <summary>Something else sets its intensity; it only gets a flare, which shows from all sides.</summary>
    External,
}

/// <summary>Works the light on its object as one of a car's lamps.</summary>
public sealed partial class Dovrin_Light : CarPart
{
    private const string IndicatorSoundName = "Indicator Sound AudioSource";
    private const float BlinkSeconds = 1;
    private const float DipDegrees = 10;

    public required LightType lightType;

    /// <summary>Higher is quicker.</summary>
    public float inertia = 1;
    public AudioSource? indicatorSound;

    private bool parkLightFound;
    private bool highBeamLightFound;

    public Light _light => field ??= Object.Get<Light>();

    private bool LowBeam => carController.lowBeamHeadLightsOn;
    private bool HighBeam => carController.highBeamHeadLightsOn;
    private Vector3 PlaceOnCar => carController.Object.ToLocal(Object.Position);

    protected override void Enabled() => _light.Intensity = 0;

    protected override void FirstRun()
    {
        var car = carController.Object;
        _light.IsEnabled = true;
        // Can only clear the flag: a light that did not light surfaces before stays that way
        // whatever the setting.
        _light.LightsSurfaces &= !DovrinSettings.useLightsAsVertexLights;
        if (lightType == LightType.Indicator)
        {
            // One source on the car serves its indicators: the first lamp creates it and the later
            // ones find it by name.
            indicatorSound =
                FindAudioSource(car, IndicatorSoundName)
                ?? NewAudioSource(car, IndicatorSoundName, 1, 3, 1, DovrinSettings.indicatorClip);
        }
        // Looked up once, so a lamp added to the car later does not change how the brake and head
        // lamps behave.
        parkLightFound = car.FindBelow<Dovrin_Light>().Any(lamp => lamp.lightType == LightType.ParkLight);
        highBeamLightFound = car.FindBelow<Dovrin_Light>().Any(lamp => lamp.lightType == LightType.HighBeamHeadLight);
        CheckRotation();
        CreateBeams();
    }

    protected override void Frame()
    {
        Projectors();
        LensFlare();
        switch (lightType)
        {
            case LightType.HeadLight:
                HeadLight();
                break;
            case LightType.BrakeLight:
                // Without a park light on the car, the brake lamp doubles as a tail lamp at a
                // quarter of its braking intensity.
                var tailLight = LowBeam && !parkLightFound ? 0.25f : 0;
                Lighting(carController._brakeInput >= 0.1f ? 1 : tailLight);
                break;
            case LightType.ReverseLight:
                Lighting(carController.direction == -1 ? 1 : 0);
                break;
            case LightType.ParkLight:
                Lighting(LowBeam ? 0.5f : 0);
                break;
            case LightType.HighBeamHeadLight:
                Lighting(HighBeam ? 1 : 0, range: 200, spotAngle: 45);
                break;
            case LightType.Indicator:
                Indicators();
                break;
        }
    }

    private void HeadLight()
    {
        var isHigh = HighBeam && !highBeamLightFound;
        if (isHigh)
            Lighting(0.5f, range: 100, spotAngle: 45);
        else
            Lighting(LowBeam ? 0.5f : 0, range: 50, spotAngle: 90);
        // With both beams off the lamp keeps its last tilt while it fades out.
        if (!highBeamLightFound && (LowBeam || HighBeam))
            Object.LocalRotation = Rotations.Euler(isHigh ? 0 : DipDegrees, 0, 0);
    }

    private void Indicators()
    {
        var (car, side) = (carController, carController.indicatorsOn);
        var blinks = side switch
        {
            IndicatorsOn.Right => PlaceOnCar.X >= 0,
            IndicatorsOn.Left => PlaceOnCar.X <= 0,
            _ => side == IndicatorsOn.All,
        };
        // The timer belongs to the car, which keeps its indicators in step. A lamp is lit below
        // 0.5 s and dark from there to 1 s: at 0.3 lit, at 0.7 dark.
        if (side == IndicatorsOn.Off || car.indicatorTimer >= BlinkSeconds)
            car.indicatorTimer = 0;
        var isLit = blinks && car.indicatorTimer < BlinkSeconds / 2;
        Lighting(isLit ? 1 : 0);
        // A lamp that is not blinking must leave the sound alone, since the other side may be
        // using it.
        if (isLit && car.indicatorTimer <= 0.05f)
            indicatorSound?.PlayIfStopped();
        else if (blinks && !isLit)
            indicatorSound?.Stop();
    }

    /// <summary>
    /// Closes a share of the remaining gap per frame: at inertia 1 and 0.01 s that is 0.4, so 0
    /// goes to 0.4, then 0.64 on the way to 1.
    /// </summary>
    private void Lighting(float intensity) =>
        _light.Intensity = Scalar.Lerp(_light.Intensity, intensity, Clock.FrameTime * inertia * 40);

    private void Lighting(float intensity, float range, float spotAngle)
    {
        Lighting(intensity);
        (_light.Range, _light.SpotAngle) = (range, spotAngle);
    }

    /// <summary>Turns round a lamp that was modelled shining into the car.</summary>
    private void CheckRotation()
    {
        // A quaternion component, not degrees: for a pure yaw it is the sine of half the angle, so
        // 0.5 means 60 degrees and 1 means 180.
        var turn = MathF.Abs(Object.LocalRotation.Y);
        if (PlaceOnCar.Z > 0 && turn > 0.5f)
            Object.LocalRotation = Quaternion.Identity;
        else if (PlaceOnCar.Z <= 0 && turn < 0.5f)
            Object.LocalRotation = Rotations.Yaw(180);
    }
}
