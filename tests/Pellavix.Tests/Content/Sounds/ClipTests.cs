/*
 * Reads the public static properties of each sound bank by reflection, unpacks them into clips,
 * and checks each clip's peak and the seam where its end meets its start. A new property is thus
 * covered without a change here, as long as ClipsOf knows its type.
 */
using System.Reflection;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;

namespace Pellavix.Tests.Content.Sounds;

public class ClipTests
{
    [Theory]
    [InlineData(typeof(EngineSound))]
    [InlineData(typeof(CarSounds))]
    [InlineData(typeof(SkidSounds))]
    [InlineData(typeof(GameSounds))]
    public void EveryClipIsAudibleWithinRangeAndRunsFromItsEndIntoItsStartWithoutAClick(Type bank)
    {
        foreach (var property in bank.GetProperties(BindingFlags.Public | BindingFlags.Static))
        foreach (var clip in ClipsOf(property.GetValue(null)))
        {
            var samples = clip.Samples.ToArray().Select(sample => sample / AudioClip.FullScale).ToArray();
            var peak = samples.Max(MathF.Abs);
            // The first sample follows the last tenth, so the final step is the one across the
            // seam: 1,000 samples give 101 values and 100 steps.
            float[] lastTenth = [.. samples[^(samples.Length / 10)..], samples[0]];
            var steps = lastTenth.Zip(lastTenth.Skip(1), (a, b) => MathF.Abs(a - b)).ToArray();

            Assert.True(peak is > 0.02f and < 1, $"{property.Name} peaks at {peak}");
            Assert.True(
                steps[^1] <= steps[..^1].Max() * 1.05f + 1e-4f,
                $"{property.Name} jumps {steps[^1]} at its seam"
            );
        }
    }

    /// <summary>
    /// Null or an unlisted type yields no clips, so a new kind of entry needs its own case.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(object? entry) =>
        entry switch
        {
            AudioClip clip => [clip],
            IEnumerable<AudioClip> takes => takes,
            EngineLayers layers => [layers.Low, layers.Medium, layers.High],
            EngineSound engine => [engine.Start, engine.Idle, .. ClipsOf(engine.Pulling), .. ClipsOf(engine.Overrun)],
            _ => [],
        };
}
