using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>
/// The clips of one kind of engine. At a pitch of 1 they all turn at the same speed, half of the engine's highest,
/// and in step, so that any of them can be mixed.
/// </summary>
/// <param name="Overrun">The layers with the throttle closed; without them, the pulling ones are muffled.</param>
public sealed record EngineSound(AudioClip Start, AudioClip Idle, EngineLayers Pulling, EngineLayers? Overrun)
{
    // csharpier-ignore-start
    public static EngineSound SmallFour { get; } = new Combustion(Cylinders: 4, Rpm: 3400, Unevenness: 0.10f, Pipe: 3.2f, Throat: 520, Rasp: 0.45f, Loudness: 0.85f).Sound();
    public static EngineSound SportFour { get; } = new Combustion(Cylinders: 4, Rpm: 4000, Unevenness: 0.40f, Pipe: 2.7f, Throat: 430, Rasp: 0.80f, Loudness: 1.00f).Sound();
    public static EngineSound QuietSix { get; } = new Combustion(Cylinders: 6, Rpm: 3000, Unevenness: 0.12f, Pipe: 2.4f, Throat: 330, Rasp: 0.25f, Loudness: 0.80f).Sound();
    public static EngineSound SportSix { get; } = new Combustion(Cylinders: 6, Rpm: 3800, Unevenness: 0.38f, Pipe: 1.9f, Throat: 560, Rasp: 0.70f, Loudness: 1.00f).Sound();
    public static EngineSound BigEight { get; } = new Combustion(Cylinders: 8, Rpm: 2800, Unevenness: 0.60f, Pipe: 3.3f, Throat: 280, Rasp: 0.60f, Loudness: 1.15f).Sound();
    public static EngineSound RacingTwelve { get; } = new Combustion(Cylinders: 12, Rpm: 3200, Unevenness: 0.30f, Pipe: 1.9f, Throat: 900, Rasp: 0.90f, Loudness: 1.05f).Sound();
    public static EngineSound Diesel { get; } = new Combustion(Cylinders: 6, Rpm: 1800, Unevenness: 0.30f, Pipe: 4.0f, Throat: 240, Rasp: 1.20f, Loudness: 1.00f).Sound();
    // csharpier-ignore-end

    public static EngineSound Electric { get; } = ElectricMotor.Sound();
}

/// <summary>Loops for low, middling and high engine speeds.</summary>
public sealed record EngineLayers(AudioClip Low, AudioClip Medium, AudioClip High);
