namespace Pellavix.Graphics;

/// <summary>A count of what was drawn.</summary>
public record struct FrameStatistics(int Triangles, int Draws);
