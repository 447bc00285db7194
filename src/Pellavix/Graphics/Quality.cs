namespace Pellavix.Graphics;

/// <param name="PictureScale">The scene is drawn at this share of the window's width and height. The interface is not.</param>
/// <param name="DetailScale">Multiplies the distances of detail levels and the draw distances.</param>
/// <param name="ShadowSize">The side of each shadow map, in texels.</param>
/// <param name="ShadowReach">Half the side of the near shadow map, in metres.</param>
/// <param name="FineShadows">Without, cars cast the shadows of their simplest meshes even close by, and edges are not blurred.</param>
internal sealed record Quality(
    float PictureScale,
    float DetailScale,
    int ShadowSize,
    float ShadowReach,
    bool FineShadows,
    bool SmoothEdges,
    bool BlendMipmaps
)
{
    // csharpier-ignore
    private static readonly Quality[] Levels =
    [
        new(PictureScale: 0.65f, DetailScale: 0.6f, ShadowSize: 768, ShadowReach: 24, FineShadows: false, SmoothEdges: false, BlendMipmaps: false),
        new(PictureScale: 0.8f, DetailScale: 1, ShadowSize: 1280, ShadowReach: 32, FineShadows: true, SmoothEdges: true, BlendMipmaps: false),
        new(PictureScale: 1, DetailScale: 1.6f, ShadowSize: 1792, ShadowReach: 36, FineShadows: true, SmoothEdges: true, BlendMipmaps: true),
    ];

    public static Quality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
