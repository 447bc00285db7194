/*
 * Drives an exhaust's smoke, flame, sound and lens flare from the car's throttle, speed, engine
 * and boost. FirstRun makes the sound and finds the light and the flare if there is a flame, or
 * removes the whole object when particle effects are switched off. Each frame then sets the smoke,
 * the flame and the flare in that order, because the flare copies the colour and strength that the
 * flame has just given the light.
 */
using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Audio;

namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>Works the smoke on its object, and a flame for backfires and nitrous. It faces the way the gas leaves.</summary>
public sealed class Dovrin_Exhaust : CarPart
{
    private const float FastestSmokingSpeed = 50;
    private const float ClosedThrottle = 0.25f;
    private const float LongestBackfire = 0.5f;

    /// <summary>A light under it flickers with it.</summary>
    public ParticleEmitter? flame;
    public Rgba flameColor = new(1, 0, 0);
    public Rgba boostFlameColor = new(0, 0, 1);
    public float flareBrightness = 1;
    public bool previewFlames;

    /// <summary>Seconds of flame since the throttle was last open.</summary>
    public float flameTime;
    public AudioSource? flameSource;

    // The smoke at idle and under throttle.
    public float minEmission = 5;
    public float maxEmission = 50;
    public float minSize = 2.5f;
    public float maxSize = 5;
    public float minSpeed = 0.5f;
    public float maxSpeed = 5;

    private Light? flameLight;
    private LensFlare? lensFlare;

    public ParticleEmitter particle => field ??= Object.Get<ParticleEmitter>();

    private bool IsBoosting => carController._boostInput >= 0.75f;

    /// <summary>
    /// Needs a nearly closed throttle at 5000 to 5500 rpm. flameTime grows only while the flame
    /// burns, so a backfire ends after about half a second and cannot come back until the throttle
    /// reaches 0.25.
    /// </summary>
    private bool IsBackfiring =>
        carController is { useExhaustFlame: true, engineRPM: >= 5000 and <= 5500, _gasInput: <= ClosedThrottle }
        && flameTime <= LongestBackfire;

    protected override void FirstRun()
    {
        if (DovrinSettings.dontUseAnyParticleEffects)
        {
            Object.Destroy();
            return;
        }
        if (flame is null)
            return;
        flameSource = Dovrin_CreateAudioSource.NewAudioSource(
            Object,
            "Exhaust Flame AudioSource",
            10,
            25,
            1,
            audioClip: null
        );
        flameLight = flame.Object.FindBelow<Light>().FirstOrDefault();
        flameLight?.LightsSurfaces &= !DovrinSettings.useLightsAsVertexLights;
        lensFlare = Object.FindBelow<LensFlare>().FirstOrDefault();
    }

    protected override void Frame()
    {
        Smoke();
        Flame();
        LensFlare();
    }

    private void Smoke()
    {
        particle.Emitting = carController.engineRunning && carController.speed < FastestSmokingSpeed;
        (particle.Rate, particle.StartSpeed, particle.StartSize) =
            carController._gasInput > 0.35f ? (maxEmission, maxSpeed, maxSize) : (minEmission, minSpeed, minSize);
    }

    private void Flame()
    {
        if (flame is null || flameSource is null)
            return;
        if (carController._gasInput >= ClosedThrottle)
            flameTime = 0;
        flame.Emitting = carController.engineRunning && (IsBackfiring || IsBoosting || previewFlames);
        if (!flame.Emitting)
        {
            // This darkens the lens flare too, whose brightness is multiplied by the intensity.
            flameLight?.Intensity = 0;
            flameSource.Stop();
            return;
        }
        flameTime += Clock.FrameTime;
        flame.StartColour = IsBoosting ? boostFlameColor : flameColor;
        flameLight?.Colour = flame.StartColour;
        // A new value every frame makes the flicker: at a pitch of 1 it lies between 0.75 and 3.
        flameLight?.Intensity = flameSource.Pitch * 3 * Run.Random.Range(0.25f, 1);
        // A clip plays to its end before another is picked, so a long flame runs through several.
        if (flameSource.IsPlaying)
            return;
        flameSource.Clip = DovrinSettings.exhaustFlameClips.Pick(Run.Random);
        flameSource.Play();
    }

    private void LensFlare()
    {
        if (lensFlare is null || flameLight is null || LocateCamera() is not var (distance, angle))
            return;
        // Straight ahead gives 1, 45 degrees about 0.5, and anything beyond about 90 degrees gives
        // 0.
        var facing = Scalar.Clamp01(1 - 1.11f * angle / 100);
        // With a flareBrightness of 1, a camera 10 away and straight ahead, and an intensity of 2,
        // this is 4 / 10 * 0.5 * 2 = 0.4.
        lensFlare.Brightness = flareBrightness * 4 / distance * facing * 0.5f * flameLight.Intensity;
        lensFlare.Colour = flameLight.Colour;
    }
}
