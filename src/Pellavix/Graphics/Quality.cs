namespace Pellavix.Graphics;

/// <param name="DetailScale">Multiplies the distances of detail levels and the draw distances.</param>
/// <param name="ShadowSize">The side of each shadow map, in texels.</param>
/// <param name="ShadowReach">Half the side of the near shadow map, in metres.</param>
internal sealed record Quality(
    float DetailScale,
    int ShadowSize,
    float ShadowReach,
    bool SmoothEdges,
    bool BlendMipmaps
)
{
    private static readonly Quality[] Levels =
    [
        new(DetailScale: 0.6f, ShadowSize: 768, ShadowReach: 24, SmoothEdges: false, BlendMipmaps: false),
        new(DetailScale: 1, ShadowSize: 1280, ShadowReach: 32, SmoothEdges: true, BlendMipmaps: false),
        new(DetailScale: 1.6f, ShadowSize: 1792, ShadowReach: 40, SmoothEdges: true, BlendMipmaps: true),
    ];

    public static Quality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
