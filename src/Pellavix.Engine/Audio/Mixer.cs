namespace Pellavix.Engine.Audio;

/// <summary>
/// Turns the sources of the scene in front into stereo samples. The game's thread hands over a list of cues each
/// frame; <see cref="Render"/> may run on another thread, and touches nothing but its copy of that list.
/// </summary>
public sealed class Mixer
{
    private const int BlockFrames = 32;

    private readonly List<Cue> draft = [];
    private readonly Lock handOver = new();
    private readonly List<Cue> handedOver = [];
    private long handOvers;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>Set by whoever is going to call <see cref="Render"/>. Until then no clip is even made.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Writes the next frames, at <see cref="AudioClip.SampleRate"/>: x is the left ear and y the right.</summary>
    public void Render(Span<Vector2> frames)
    {
        TakeCues();
        frames.Clear();
        foreach (var voice in voices)
        {
            for (var start = 0; start < frames.Length; start += BlockFrames)
                voice.AddTo(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }
        voices.RemoveAll(static voice => voice.IsReleased && voice.IsSilent);
        limiter.Apply(frames);
    }

    internal void Update(Scene scene)
    {
        if (IsConnected)
            Listen(scene);
        foreach (var playback in scene.Playbacks)
            playback.Advance(scene.Clock);
        scene.Playbacks.RemoveAll(static playback => playback.IsOver);
    }

    /// <summary>Fades everything out until the next frame, which may be a whole scene load away.</summary>
    internal void Hush()
    {
        draft.Clear();
        HandOver();
    }

    private void Listen(Scene scene)
    {
        var ears = AudioListener.PoseIn(scene);
        draft.Clear();
        foreach (var playback in scene.Playbacks)
        {
            if (playback.HeardFrom(ears, scene.Clock) is { } cue)
                draft.Add(cue);
        }
        HandOver();
    }

    private void HandOver()
    {
        lock (handOver)
        {
            handedOver.Clear();
            handedOver.AddRange(draft);
            handOvers++;
        }
    }

    private void TakeCues()
    {
        lock (handOver)
        {
            foreach (var cue in handedOver)
            {
                if (!cue.Voice.HasStarted)
                    voices.Add(cue.Voice);
                cue.Voice.Follow(cue);
                cue.Voice.CuedIn = handOvers;
            }
            foreach (var voice in voices)
            {
                if (voice.CuedIn != handOvers)
                    voice.Release();
            }
        }
    }
}
