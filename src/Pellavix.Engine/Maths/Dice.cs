/*
 * Scales or compares one draw from the caller's random source, so a seeded source repeats its
 * results for the same calls in order.
 */
namespace Pellavix.Engine.Maths;

/// <summary>Draws from a random source.</summary>
public static class Dice
{
    public static float Range(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;
}
