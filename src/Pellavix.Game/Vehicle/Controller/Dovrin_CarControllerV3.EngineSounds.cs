/*
 * Builds the looping engine sources and then sets their volume and pitch from the revs and the
 * throttle. CreateEngineSounds makes the layers that audioType asks for, each as a pair from
 * CreateLayer, plus an idle loop. EngineSounds works out one level for each layer, and MixLayer
 * divides that level between the pair by throttle. CreateEngineSounds has to run first, since the
 * mixing only uses the sources left in the fields.
 */
using Pellavix.Engine.Audio;
using static Pellavix.Game.Vehicle.Audio.Dovrin_CreateAudioSource;

namespace Pellavix.Game.Vehicle.Controller;

/// <summary>How many layers an engine's sound has.</summary>
public enum AudioType
{
    OneSource,
    TwoSource,
    ThreeSource,
    Off,
}

// The engine's sound: layers that share one pitch and are mixed by the revs, each with an "Off" twin for a closed throttle.
public sealed partial class Dovrin_CarControllerV3
{
    private const float OffLayerCutoff = 3000;

    public AudioType audioType = AudioType.OneSource;

    /// <summary>The "Off" layers are the others muffled, instead of clips of their own.</summary>
    public bool autoCreateEngineOffSounds = true;

    public AudioClip? engineStartClip;
    public AudioClip? engineClipIdle;
    public AudioClip? engineClipLow;
    public AudioClip? engineClipMed;
    public AudioClip? engineClipHigh;
    public AudioClip? engineClipLowOff;
    public AudioClip? engineClipMedOff;
    public AudioClip? engineClipHighOff;

    public AudioSource? engineStartSound;
    public AudioSource? engineSoundIdle;
    public AudioSource? engineSoundLow;
    public AudioSource? engineSoundMed;
    public AudioSource? engineSoundHigh;
    public AudioSource? engineSoundLowOff;
    public AudioSource? engineSoundMedOff;
    public AudioSource? engineSoundHighOff;

    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    public float maxEngineSoundVolume = 0.85f;
    public float idleEngineSoundVolume = 0.85f;

    private void CreateEngineSounds()
    {
        // The High layer serves every type but Off, so it is the sole layer of OneSource;
        // TwoSource adds Low, and ThreeSource adds Low and Medium. The fields of layers that are
        // not wanted are left as they are.
        if (audioType != AudioType.Off)
            (engineSoundHigh, engineSoundHighOff) = CreateLayer("High", 50, engineClipHigh, engineClipHighOff);
        if (audioType is AudioType.ThreeSource)
            (engineSoundMed, engineSoundMedOff) = CreateLayer("Medium", 50, engineClipMed, engineClipMedOff);
        if (audioType is AudioType.TwoSource or AudioType.ThreeSource)
            (engineSoundLow, engineSoundLowOff) = CreateLayer("Low", 25, engineClipLow, engineClipLowOff);
        engineSoundIdle = CreateLoop("Engine Sound Idle AudioSource", 5, 25, engineClipIdle);
    }

    private (AudioSource On, AudioSource Off) CreateLayer(string name, float range, AudioClip? clip, AudioClip? offClip)
    {
        var on = CreateLoop($"Engine Sound {name} AudioSource", 5, range, clip);
        var off = CreateLoop(
            $"Engine Sound {name} Off AudioSource",
            5,
            range,
            autoCreateEngineOffSounds ? clip : offClip
        );
        if (autoCreateEngineOffSounds)
            NewLowPassFilter(off, OffLayerCutoff);
        return (on, off);
    }

    private void EngineSounds()
    {
        if (audioType == AudioType.Off)
            return;
        var revs = engineRPM / maxEngineRPM;
        // A stopped engine gets pitch 0; a running one at half revs gets 1.25 with the default
        // limits.
        var pitch = engineRunning ? Scalar.Lerp(minEngineSoundPitch, maxEngineSoundPitch, revs) : 0;
        // Low is strongest around the middle: 0.5 at a quarter of the revs and about 0.44 at three
        // quarters.
        var low = revs < 0.5f ? Scalar.Lerp(0, 1, revs * 2) : Scalar.Lerp(1, 0.25f, revs);
        // The negative start keeps this layer silent up to a sixth of the revs, because MixLayer
        // clamps the level at 0.
        var medium = revs < 0.5f ? Scalar.Lerp(-0.5f, 1, revs * 2) : Scalar.Lerp(1, 0.5f, revs);
        // With several layers, High is silent up to half revs and reaches 0.5 at three quarters.
        // Alone it stays at full level, and the revs are heard through the pitch.
        var high = audioType == AudioType.OneSource ? 1 : Scalar.Lerp(-1, 1, revs);
        MixLayer(engineSoundLow, engineSoundLowOff, low, pitch);
        MixLayer(engineSoundMed, engineSoundMedOff, medium, pitch);
        MixLayer(engineSoundHigh, engineSoundHighOff, high, pitch);
        Sustain(engineSoundIdle, engineRunning ? Scalar.Lerp(idleEngineSoundVolume, 0, revs) : 0, pitch);
    }

    private void MixLayer(AudioSource? on, AudioSource? off, float level, float pitch)
    {
        // The pair's volumes add up to the layer's volume: level 0.5 at throttle 0.2 gives 0.085
        // and 0.34. As _gasInput is 0 during a gear change or a limiter cut, the "Off" twin then
        // takes over entirely.
        var (volume, throttle) = (Scalar.Clamp01(level) * maxEngineSoundVolume, Scalar.Clamp01(_gasInput));
        Sustain(on, volume * throttle, pitch);
        Sustain(off, volume * (1 - throttle), pitch);
    }

    private void PlayStartSound() => engineStartSound = PlayOnce("Engine Start AudioSource", 1, 10, 1, engineStartClip);
}
