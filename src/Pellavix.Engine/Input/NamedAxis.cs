/*
 * Blends held keys and an optional analog source into one value. Follow runs once a frame, after
 * the key states are set, and its keyed part carries over to the next.
 */
namespace Pellavix.Engine.Input;

internal sealed class NamedAxis(AxisBinding binding)
{
    private float keyed;

    public float Value { get; private set; }

    public void Follow(InputState input, float seconds)
    {
        var target = AnyHeld(input, binding.Positive) - AnyHeld(input, binding.Negative);
        // The opposite key takes over from the centre, or a change of direction would feel late.
        if (target * keyed < 0)
            keyed = 0;
        // The rates default to infinity, and infinity times zero is NaN, so a frame of no length
        // leaves keyed alone.
        if (seconds > 0)
            keyed = Scalar.MoveTowards(keyed, target, (target == 0 ? binding.Fall : binding.Rise) * seconds);

        var analog = binding.Source is { } source ? input.Read(source) * binding.SourceScale : 0;
        Value = MathF.Abs(analog) > MathF.Abs(keyed) ? analog : keyed;
    }

    private static int AnyHeld(InputState input, Key[] keys)
    {
        foreach (var key in keys)
        {
            if (input.Held(key))
                return 1;
        }
        return 0;
    }
}
