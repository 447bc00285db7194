namespace Pellavix.Engine.Timing;

/// <param name="Pose">Poses the object for a moment of the clip, given in 0..1.</param>
public sealed record AnimationClip(string Name, float Seconds, Action<SceneObject, float> Pose);

/// <summary>Plays one of its clips at a time on its object, in game time. Switched off, it holds its pose.</summary>
public sealed class Animation(params AnimationClip[] clips) : Component
{
    private AnimationClip? playing;
    private float elapsed;

    /// <summary>Starts its first clip whenever it is shown or switched on.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>From its start, in place of any other.</summary>
    public void Play(string name) => (playing, elapsed) = (clips.Single(clip => clip.Name == name), 0);

    protected override void Enabled()
    {
        if (PlaysWhenEnabled)
            Play(clips[0].Name);
    }

    protected override void Frame()
    {
        if (playing is null)
            return;
        elapsed += Clock.FrameTime;
        playing.Pose(Object, Scalar.Clamp01(elapsed / playing.Seconds));
        if (elapsed >= playing.Seconds)
            playing = null;
    }
}
