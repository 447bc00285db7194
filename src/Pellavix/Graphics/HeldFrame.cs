using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>
/// A copy of the window's last frame, taken once the same look has come twice running, and shown in place of the
/// frame for as long as that look lasts: a paused game, with the pointer at rest, then only copies pixels.
/// </summary>
internal sealed class HeldFrame
{
    private RenderTarget? copy;
    private int? drawn;

    /// <summary>Whether the copy was of this look, and so is now in the window.</summary>
    public bool ShowAgain(int look)
    {
        if (copy is null || look != drawn)
            return false;
        copy.CopyToWindow();
        return true;
    }

    /// <summary>Call it once a frame of this look is in the window.</summary>
    public void Drawn(int look)
    {
        if (look == drawn && Driver.CanCopyColours)
            Take();
        else
        {
            copy?.Dispose();
            copy = null;
        }
        drawn = look;
    }

    private void Take()
    {
        var size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (copy?.Size != size)
        {
            copy?.Dispose();
            copy = new RenderTarget(size);
        }
        copy.CopyFromWindow();
    }
}
