namespace Pellavix.Engine.Audio;

/// <summary>
/// Plays a clip while it is active. Whether it is playing follows the scene's clock, so the rules behave the same
/// with and without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    // One for all its playings, so that a sound which starts again and again allocates nothing.
    private readonly Playback playback;

    public AudioSource() => playback = new Playback(this);

    /// <summary>Changing the clip stops the source. Without one, it plays nothing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
            PrepareClip();
        }
    }

    /// <summary>0..1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback. At 0 the source is silent, and stays where it is in its clip.</summary>
    public float Pitch { get; set; } = 1;
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>For the sound of a button. Any other source holds still while game time does.</summary>
    public bool IgnoresPause { get; init; }

    /// <summary>Heard from where its object is. Otherwise it sounds the same wherever the listener is.</summary>
    public bool IsPositional { get; init; }

    /// <summary>A positional source is at its full volume within this many metres, and half as loud at twice as many.</summary>
    public float MinDistance { get; init; } = 1;

    /// <summary>Where that fall-off levels out, until the source is so far away that it fades altogether.</summary>
    public float MaxDistance { get; init; } = 50;

    /// <summary>How much of the true Doppler shift a positional source gets.</summary>
    public float DopplerLevel { get; init; } = 1;

    /// <summary>Set it before the frame in which the source starts is over.</summary>
    public Filter? Filter { get; set; }

    public bool IsPlaying => !playback.IsOver;

    protected internal override int Order => EngineOrder;

    /// <summary>Starts the clip from its beginning, even if it is playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActive)
            return;
        playback.Begin(Clip);
        if (!Scene.Playbacks.Contains(playback))
            Scene.Playbacks.Add(playback);
    }

    public void PlayIfStopped()
    {
        if (!IsPlaying)
            Play();
    }

    public void Stop() => playback.End();

    protected override void Enabled()
    {
        PrepareClip();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disabled() => Stop();

    // A car's engine layers are each heard first at some speed or other, which would be a stall in the middle of a drive.
    private void PrepareClip()
    {
        if (IsActive && Run.Mixer.IsConnected)
            Clip?.PrepareAhead();
    }
}
