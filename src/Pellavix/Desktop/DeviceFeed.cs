using System.Text;
using Pellavix.Engine.Input;
using Raylib_cs;

namespace Pellavix.Desktop;

/// <summary>Copies the keyboard, the mouse, the fingers and the first pad into the engine's <see cref="Devices"/>.</summary>
internal sealed class DeviceFeed
{
    private const int PadSlots = 4;

    private bool hadFocus;
    private bool pointerIsLocked;

    /// <summary>Whether F11, or Alt with Enter, was struck since the last feed. The game sees neither.</summary>
    public bool ScreenSwitchAsked { get; private set; }

    public void Feed(InputState input)
    {
        var devices = input.Devices;
        bool hasFocus = Raylib.IsWindowFocused();
        // With no window manager the window never has the focus, yet gets input; so only losing it counts.
        var inBackground = hadFocus && !hasFocus;
        hadFocus |= hasFocus;

        LockPointer(input.PointerLocked && !inBackground);
        FeedKeyboard(devices);
        FeedMouse(devices);
        FeedFingers(devices);
        if (inBackground)
            devices.ReleaseAll();
        else
            FeedPad(devices);
    }

    private void LockPointer(bool locked)
    {
        if (locked == pointerIsLocked)
            return;
        pointerIsLocked = locked;
        if (locked)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void FeedKeyboard(Devices devices)
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        ScreenSwitchAsked = false;
        // Only this queue knows of a key that went down and up again within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var struck)
        {
            var key = KeyMap.Keyboard.GetValueOrDefault(struck == KeyboardKey.KpEnter ? KeyboardKey.Enter : struck);
            // Both may have gone down, and up again, within the frame.
            alt |= key is Key.LeftAlt or Key.RightAlt;
            ScreenSwitchAsked |= struck == KeyboardKey.F11 || alt && key == Key.Enter;
            if (key != Key.None && !(alt && key == Key.Enter))
                devices[key] = true;
        }
        // Enter with Alt would otherwise press whatever button has the focus as the window changes.
        foreach (var (native, key) in KeyMap.Keyboard)
            devices[key] = Raylib.IsKeyDown(native) && !(alt && key == Key.Enter);
        while (Raylib.GetCharPressed() is > 0 and var typed && Rune.IsValid(typed))
            devices.Typed += char.ConvertFromUtf32(typed);
    }

    private void FeedMouse(Devices devices)
    {
        // Locking moves the cursor to the middle of the window, which must not read as a jerk of the mouse.
        devices.Pointer = pointerIsLocked ? devices.Pointer + Raylib.GetMouseDelta() : Raylib.GetMousePosition();
        devices.Scroll += Raylib.GetMouseWheelMove();
        devices[Key.MouseLeft] = Raylib.IsMouseButtonDown(MouseButton.Left);
        devices[Key.MouseRight] = Raylib.IsMouseButtonDown(MouseButton.Right);
    }

    private static void FeedFingers(Devices devices)
    {
        devices.Fingers.Clear();
        for (var i = 0; i < Raylib.GetTouchPointCount(); i++)
            devices.Fingers[Raylib.GetTouchPointId(i)] = Raylib.GetTouchPosition(i);
    }

    private static void FeedPad(Devices devices)
    {
        var pad = 0;
        while (pad < PadSlots && !Raylib.IsGamepadAvailable(pad))
            pad++;
        var connected = devices.PadConnected = pad < PadSlots;
        foreach (var (native, key) in KeyMap.PadButtons)
            devices[key] = connected && Raylib.IsGamepadButtonDown(pad, native);
        foreach (var (native, analog, scale, offset) in KeyMap.PadAxes)
            devices[analog] = connected ? Raylib.GetGamepadAxisMovement(pad, native) * scale + offset : 0;
    }
}
