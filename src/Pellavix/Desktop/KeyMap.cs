/*
 * Pairs Raylib's input codes with the engine's in static tables that DeviceFeed walks on each
 * feed. The keyboard table is built once by matching enum names exactly, so a Key without a
 * namesake in KeyboardKey is silently left out, and renaming one can unbind it. Pad axes are fed
 * as raw value times scale plus offset: a trigger's -1 becomes 0 and its 1 stays 1.
 */
using System.Collections.Frozen;
using Pellavix.Engine.Input;
using Raylib_cs;

namespace Pellavix.Desktop;

/// <summary>Raylib's keys, buttons and axes as the engine's.</summary>
internal static class KeyMap
{
    /// <summary>The keyboard's keys go by the same names on both sides.</summary>
    public static readonly FrozenDictionary<KeyboardKey, Key> Keyboard = Enum.GetValues<Key>()
        .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
        .ToFrozenDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    /// <summary>
    /// Matched by position, so the lowest face button is PadSouth whatever its label. DeviceFeed
    /// assigns every row on each feed, false without a pad; a key listed twice would be assigned
    /// twice.
    /// </summary>
    public static readonly (GamepadButton, Key)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftTrigger1, Key.PadLeftBumper),
        (GamepadButton.RightTrigger1, Key.PadRightBumper),
        (GamepadButton.LeftThumb, Key.PadLeftStick),
        (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.MiddleLeft, Key.PadBack),
        (GamepadButton.MiddleRight, Key.PadStart),
    ];

    /// <summary>Raylib's sticks are positive downwards, and its triggers rest at -1.</summary>
    public static readonly (GamepadAxis, Analog, float Scale, float Offset)[] PadAxes =
    [
        (GamepadAxis.LeftX, Analog.LeftStickX, 1, 0),
        (GamepadAxis.LeftY, Analog.LeftStickY, -1, 0),
        (GamepadAxis.RightX, Analog.RightStickX, 1, 0),
        (GamepadAxis.RightY, Analog.RightStickY, -1, 0),
        (GamepadAxis.LeftTrigger, Analog.LeftTrigger, 0.5f, 0.5f),
        (GamepadAxis.RightTrigger, Analog.RightTrigger, 0.5f, 0.5f),
    ];
}
