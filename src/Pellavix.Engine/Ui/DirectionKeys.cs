/*
 * Turns held input into single steps, expecting one Read per frame. It compares the current
 * direction with the previous one and counts down to the next repeat.
 */
using Pellavix.Engine.Input;

namespace Pellavix.Engine.Ui;

/// <summary>The arrow keys, the pad's cross and its left stick as single steps, which repeat while held.</summary>
internal sealed class DirectionKeys
{
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSeconds = 0.11f;
    private const float StickThreshold = 0.55f;

    private Vector2 held;
    private float untilRepeat;

    /// <summary>This frame's step, y down, or zero.</summary>
    public Vector2 Read(InputState input, float seconds)
    {
        var direction = Held(input);
        untilRepeat -= seconds;
        if (direction == held && untilRepeat > 0)
            return Vector2.Zero;
        // A new direction steps at once, then again after 0.4 s, then every 0.11 s. Letting go
        // counts as a change to zero, so pressing again steps immediately.
        untilRepeat = direction == held ? RepeatSeconds : FirstRepeatSeconds;
        return held = direction;
    }

    private static Vector2 Held(InputState input)
    {
        // The first match wins, so there are no diagonals: left beats right, and both beat up and
        // down.
        var (x, y) = (input.Read(Analog.LeftStickX), input.Read(Analog.LeftStickY));
        if (input.Held(Key.Left) || input.Held(Key.PadLeft) || x < -StickThreshold)
            return -Vector2.UnitX;
        if (input.Held(Key.Right) || input.Held(Key.PadRight) || x > StickThreshold)
            return Vector2.UnitX;
        // The stick reads positive upwards while steps count y downwards, hence the flipped sign.
        if (input.Held(Key.Up) || input.Held(Key.PadUp) || y > StickThreshold)
            return -Vector2.UnitY;
        if (input.Held(Key.Down) || input.Held(Key.PadDown) || y < -StickThreshold)
            return Vector2.UnitY;
        return Vector2.Zero;
    }
}
