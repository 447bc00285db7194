using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.Textures;

/// <summary>The tiling textures of the paint shop, each painted when it is first asked for.</summary>
public static class PaintJobs
{
    private static readonly Dictionary<PaintJobCode, Lazy<Texture>> Painted = Enum.GetValues<PaintJobCode>()
        .Where(job => job != PaintJobCode.None)
        .ToDictionary(job => job, job => new Lazy<Texture>(() => Paint(job)));

    public static Texture? TextureOf(PaintJobCode job) => Painted.GetValueOrDefault(job)?.Value;

    /// <summary>Paints them on other threads, because all eight at once would hold a frame up for about a second.</summary>
    public static void PaintAhead()
    {
        foreach (var texture in Painted.Values)
            Task.Run(() => texture.Value);
    }

    private static Texture Paint(PaintJobCode job) =>
        job switch
        {
            PaintJobCode.Abstract => Collages.Shards(),
            PaintJobCode.Animal => Markings.Zebra(),
            PaintJobCode.BlueCamo => Markings.Camouflage(seed: 11, 0x3F7FD0, 0x9CCBF2, 0x1F4C96, 0x0F1F48),
            PaintJobCode.Camo => Markings.Camouflage(seed: 23, 0x667A3E, 0xB5A470, 0x5C4228, 0x1F2A1A),
            PaintJobCode.JaguarCamo => Markings.Rosettes(),
            PaintJobCode.LemonCamo => Markings.Camouflage(seed: 37, 0xFFE81E, 0xFFFAB8, 0xD8C414, 0x55601A),
            PaintJobCode.StickerBomb => Collages.Stickers(),
            PaintJobCode.WinterCamo => Markings.Camouflage(seed: 41, 0xF4F7FA, 0xC2CBD4, 0x84909C, 0x3A424C),
            _ => throw new ArgumentOutOfRangeException(nameof(job)),
        };
}
