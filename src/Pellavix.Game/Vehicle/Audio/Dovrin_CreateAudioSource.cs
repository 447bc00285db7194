using Pellavix.Engine.Audio;

namespace Pellavix.Game.Vehicle.Audio;

/// <summary>Makes the sound objects of a car. They hang under one child of it, and so move and end with it.</summary>
public static class Dovrin_CreateAudioSource
{
    private const string FolderName = "All Audio Sources";
    private const float DopplerLevel = 0.5f;

    /// <summary>With both distances 0 the sound is flat, not positional.</summary>
    public static AudioSource NewAudioSource(
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        AudioClip? audioClip,
        bool loop = false,
        bool playNow = false,
        bool destroyAfterFinished = false
    )
    {
        var sound = (ChildNamed(go, FolderName) ?? go.AddChild(FolderName)).AddChild(audioName);
        if (destroyAfterFinished)
            sound.Destroy(audioClip?.Length ?? 0);
        return sound.Add(
            new AudioSource
            {
                Clip = audioClip,
                Volume = volume,
                Loops = loop,
                PlaysWhenEnabled = playNow,
                IsPositional = minDistance != 0 || maxDistance != 0,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
                DopplerLevel = DopplerLevel,
            }
        );
    }

    /// <summary>A source made earlier, for parts of a car that share one.</summary>
    public static AudioSource? FindAudioSource(SceneObject go, string audioName) =>
        ChildNamed(ChildNamed(go, FolderName), audioName)?.Find<AudioSource>();

    public static void NewLowPassFilter(AudioSource? source, float freq) => source?.Filter = Filter.LowPass(freq);

    public static void NewHighPassFilter(AudioSource? source, float freq, int level) =>
        source?.Filter = Filter.HighPass(freq, level);

    /// <summary>Any one of the clips; none, and so silence, from an empty list.</summary>
    public static AudioClip? Pick(this IReadOnlyList<AudioClip> clips, Random random) =>
        clips.Count > 0 ? clips[random.Next(clips.Count)] : null;

    private static SceneObject? ChildNamed(SceneObject? parent, string name) =>
        parent?.Children.FirstOrDefault(child => child.Name == name);
}
