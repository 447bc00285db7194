namespace Pellavix.Graphics;

/// <summary>What one frame drew: the triangles of all cameras, those of the shadow map, and the draw calls of both.</summary>
public record struct FrameStatistics(int Triangles, int ShadowTriangles, int Draws);
