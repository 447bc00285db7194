using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Pellavix.Desktop;

/// <summary>
/// Switches the window between its own size and the whole of its monitor, at the monitor's own resolution: a window
/// without a border that covers it, so that nothing else on the desktop is disturbed.
/// </summary>
/// <param name="folder">Where the layout is kept for the next launch; null keeps nothing.</param>
internal sealed class FullScreen(string? folder, ILogger log)
{
    /// <summary>The size to come back to, in pixels.</summary>
    private Vector2 windowed = new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsOn => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void Switch()
    {
        Follow();
        Raylib.ToggleBorderlessWindowed();
        Keep();
    }

    /// <summary>Notes the window's size while it has one of its own; call it once a frame.</summary>
    public void Follow()
    {
        if (!IsOn)
            windowed = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void Keep()
    {
        if (folder is not null)
            new WindowLayout((int)windowed.X, (int)windowed.Y, IsOn).Save(folder, log);
    }
}
