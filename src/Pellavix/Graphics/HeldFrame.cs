using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>
/// A copy of the window's last frame, taken once the same look has come twice running, and shown in place of the
/// frame for as long as that look lasts: a paused game, with the pointer at rest, then only copies pixels.
/// </summary>
internal sealed class HeldFrame
{
    private readonly RestingCopy copy = new();
    private int? drawn;

    /// <summary>Whether the copy was of this look, and so is now in the window.</summary>
    public bool ShowAgain(int look)
    {
        if (copy.Current is not { } held || look != drawn)
            return false;
        held.CopyToWindow();
        return true;
    }

    /// <summary>Call it once a frame of this look is in the window.</summary>
    public void Drawn(int look)
    {
        if (look == drawn && Driver.CanCopyColours)
            copy.Take(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight())).CopyFromWindow();
        else
            copy.Renew();
        drawn = look;
    }
}
