using System.Runtime.InteropServices;
using Pellavix.Engine.Audio;

namespace Pellavix.Playtest.Sound;

/// <summary>A stretch of the mix, pulled frame by frame as a sound device would pull it.</summary>
public sealed class Recording(Vector2[] frames)
{
    private const int Rate = AudioClip.SampleRate;
    private const int SamplesPerFrame = (int)(Rate * Player.FrameTime + 0.5f);

    public float Peak => frames.Max(static frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The root mean square in the left ear and in the right.</summary>
    public Vector2 Loudness =>
        Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, static (sum, frame) => sum + frame * frame) / frames.Length);

    /// <summary>The largest change from one sample to the next. A click is a step that the sound itself never takes.</summary>
    public float LargestStep => frames.Zip(frames.Skip(1), static (a, b) => MathF.Abs(a.X - b.X)).Max();

    /// <summary>Plays on for a while, and listens.</summary>
    public static Recording Of(Player player, float seconds, Action? afterEachFrame = null)
    {
        player.Run.Mixer.IsConnected = true;
        var frames = new Vector2[(int)MathF.Round(seconds / Player.FrameTime) * SamplesPerFrame];
        for (var start = 0; start < frames.Length; start += SamplesPerFrame)
        {
            player.Step();
            player.Run.Mixer.Render(frames.AsSpan(start, SamplesPerFrame));
            afterEachFrame?.Invoke();
        }
        return new Recording(frames);
    }

    public static Recording Of(AudioClip clip) =>
        new([.. clip.Samples.ToArray().Select(sample => new Vector2(sample / AudioClip.FullScale))]);

    public Recording Between(float start, float end) => new(frames[(int)(start * Rate)..(int)(end * Rate)]);

    public Recording After(float seconds) => new(frames[(int)(seconds * Rate)..]);

    /// <summary>The strongest frequency within a range of hertz, to half a percent.</summary>
    public float Note(float lowest, float highest)
    {
        List<float> candidates = [];
        for (var frequency = lowest; frequency <= highest; frequency *= 1.005f)
            candidates.Add(frequency);
        return candidates.MaxBy(Strength);
    }

    /// <summary>Writes a WAV file of 32-bit floats.</summary>
    public void Save(string path)
    {
        var data = MemoryMarshal.AsBytes(frames.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(MemoryMarshal.AsBytes<short>([3, 2]));
        file.Write(MemoryMarshal.AsBytes<int>([Rate, Rate * 8]));
        file.Write(MemoryMarshal.AsBytes<short>([8, 32]));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    private double Strength(float frequency)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * frequency / Rate);
        var sum = Complex.Zero;
        foreach (var frame in frames)
            sum = sum * turn + (frame.X + frame.Y);
        return sum.Magnitude;
    }
}
