namespace Pellavix.Engine.Rendering;

/// <summary>The window, as far as the game can know or ask anything of it.</summary>
public sealed class Display
{
    /// <summary>In pixels; the window keeps it up to date.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>0 low, 1 medium, 2 and above high.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>Frames a second; 0 for as many as the machine can draw.</summary>
    public int TargetFrameRate { get; set; } = 60;
}
