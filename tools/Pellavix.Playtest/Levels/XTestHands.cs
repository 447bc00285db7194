using System.Runtime.InteropServices;
using Pellavix.Engine.Input;

namespace Pellavix.Playtest.Levels;

/// <summary>
/// A keyboard and a mouse on the X display that the window is on, as a person's would be: what they press reaches the
/// game as the window's own input, through the window library, in whichever frame the window reads it.
/// </summary>
internal sealed partial class XTestHands : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    /// <summary>The arrow keys' symbols in X's keyboard tables.</summary>
    private static readonly Dictionary<Key, nuint> Symbols = new()
    {
        [Key.Left] = 0xff51,
        [Key.Up] = 0xff52,
        [Key.Right] = 0xff53,
        [Key.Down] = 0xff54,
    };

    private readonly nint display;
    private readonly HashSet<Key> down = [];

    private XTestHands(nint display) => this.display = display;

    /// <summary>On the display that the environment names.</summary>
    public static XTestHands Open()
    {
        var display = XOpenDisplay(0);
        return display == 0
            ? throw new PlaytestException("No X display to press keys on: is DISPLAY set?")
            : new XTestHands(display);
    }

    /// <summary>One of the arrow keys, down or up.</summary>
    public void Hold(Key key, bool pressed)
    {
        if (!Symbols.TryGetValue(key, out var symbol))
            throw new PlaytestException($"These hands press only the arrow keys, not {key}");
        if (!(pressed ? down.Add(key) : down.Remove(key)))
            return;
        XTestFakeKeyEvent(display, XKeysymToKeycode(display, symbol), pressed ? 1 : 0, 0);
        XFlush(display);
    }

    /// <summary>Puts the pointer on a pixel of the whole screen.</summary>
    public void MoveTo(Vector2 pixel)
    {
        XTestFakeMotionEvent(display, -1, (int)pixel.X, (int)pixel.Y, 0);
        XFlush(display);
    }

    public void HoldMouse(bool pressed)
    {
        XTestFakeButtonEvent(display, 1, pressed ? 1 : 0, 0);
        XFlush(display);
    }

    /// <summary>Lets go of every key that is still down.</summary>
    public void Dispose()
    {
        foreach (var key in down.ToArray())
            Hold(key, false);
        XCloseDisplay(display);
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial byte XKeysymToKeycode(nint display, nuint symbol);

    [LibraryImport(XTest)]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int pressed, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int pressed, nuint delay);
}
