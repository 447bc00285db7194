namespace Pellavix.Content.Cars;

/// <summary>How a kind of vehicle is sprung. Nothing here depends on a car's mass, so that one stance fits many.</summary>
/// <param name="Frequency">Of the springs, in hertz.</param>
/// <param name="Travel">Of the suspension, in metres.</param>
/// <param name="WeightHeight">The height of the centre of mass as a share of the track. Much more would roll the car.</param>
/// <param name="Lean">How much further the visible body leans.</param>
/// <param name="Agility">0..1: how much steering lock and help in turning the car keeps at speed.</param>
public sealed record Stance(float Frequency, float Travel, float WeightHeight, float Lean, float Agility)
{
    public static Stance Race { get; } = new(2.0f, 0.18f, 0.19f, 0.5f, 1);
    public static Stance Sport { get; } = new(1.8f, 0.20f, 0.22f, 1, 0.8f);
    public static Stance Road { get; } = new(1.6f, 0.22f, 0.24f, 1.5f, 0.5f);
    public static Stance Rally { get; } = new(1.45f, 0.32f, 0.23f, 1, 0.7f);
    public static Stance Tall { get; } = new(1.5f, 0.28f, 0.25f, 2, 0.3f);
    public static Stance Heavy { get; } = new(1.45f, 0.30f, 0.26f, 2, 0);
}
