using Pellavix.Engine.Timing;

namespace Pellavix.Engine.Audio;

/// <summary>What a source is playing, as the game's thread sees it: how far it has got, and how it reaches the ears.</summary>
internal sealed class Playback(AudioSource source)
{
    private const float SpeedOfSound = 343;

    /// <summary>Metres per second. A distance that changes faster is a cut of the camera or a teleport.</summary>
    private const float FastestApproach = 160;
    private const float DopplerEasing = 12;

    /// <summary>No source starts to fade altogether nearer than this, so a chase camera hears all of its car.</summary>
    private const float NearField = 12;

    /// <summary>Even a source right beside the listener reaches the other ear.</summary>
    private const float WidestPan = 0.7f;

    private AudioClip clip = null!;
    private double seconds;
    private float? lastDistance;
    private float recedingSpeed;
    private Voice? voice;

    public bool IsOver { get; private set; } = true;

    /// <summary>Drops the voice of the last playing, which then fades out by itself.</summary>
    public void Begin(AudioClip next) =>
        (clip, seconds, lastDistance, recedingSpeed, voice, IsOver) = (next, 0, null, 0, null, false);

    public void End() => IsOver = true;

    public void Advance(Clock clock)
    {
        if (IsHeldBy(clock))
            return;
        seconds += clock.RealFrameTime * MathF.Max(source.Pitch, 0);
        if (!source.Loops && seconds >= clip.Length)
            End();
    }

    /// <summary>What the device should play now, if anything.</summary>
    public Cue? HeardFrom(Pose ears, Clock clock)
    {
        if (IsOver || IsHeldBy(clock))
            return null;
        if (voice is null || voice.IsReleased)
            voice = new Voice(clip.Samples, seconds % clip.Length, source.Loops, source.Filter);
        var volume = source.Pitch > 0 ? Scalar.Clamp01(source.Volume) : 0;
        var cue = new Cue(voice, new Vector2(volume), MathF.Max(source.Pitch, 0));
        if (source.IsPositional)
            cue = Placed(cue, ears.Rotation.Unrotate(source.Object.Position - ears.Position), clock.FrameTime);
        // One NaN would stay in the filters and the limiter, and silence the game for good.
        return float.IsFinite(cue.Gains.X + cue.Gains.Y + cue.Speed) ? cue : null;
    }

    private bool IsHeldBy(Clock clock) => clock.Scale == 0 && !source.IgnoresPause;

    private Cue Placed(Cue cue, Vector3 offset, float frameTime)
    {
        var distance = offset.Length();
        var pan = WidestPan * offset.X / MathF.Max(distance, 2);
        var balance = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        return new Cue(cue.Voice, cue.Gains * balance * FallOff(distance), cue.Speed * Doppler(distance, frameTime));
    }

    private float FallOff(float distance)
    {
        var range = MathF.Max(source.MaxDistance, NearField);
        var fade = range / MathF.Max(distance, range);
        return source.MinDistance / Scalar.Clamp(distance, source.MinDistance, source.MaxDistance) * fade * fade;
    }

    private float Doppler(float distance, float frameTime)
    {
        var speed = (distance - lastDistance) / frameTime;
        lastDistance = distance;
        if (speed is > -FastestApproach and < FastestApproach)
            recedingSpeed = Scalar.Lerp(recedingSpeed, speed.Value, frameTime * DopplerEasing);
        return SpeedOfSound / (SpeedOfSound + recedingSpeed * source.DopplerLevel);
    }
}

/// <summary>All that the game's thread tells the device's about one voice: its gain in each ear, and its speed.</summary>
internal readonly record struct Cue(Voice Voice, Vector2 Gains, float Speed);
