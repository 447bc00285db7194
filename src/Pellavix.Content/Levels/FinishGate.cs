using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Textures;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.Levels;

/// <summary>A chequered arch and line across a road. Its origin is the middle of the line, and it is driven along +z.</summary>
public static class FinishGate
{
    private const float Headroom = 6;
    private const float BannerHeight = 2.4f;
    private const float PillarWidth = 1.2f;

    /// <param name="reach">From the middle of the road to the middle of a pillar.</param>
    public static SceneObject Build(float reach)
    {
        var gate = new SceneObject("FinishGate");
        var pen = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            AddPillar(gate, pen, side * reach);
            Chequer(
                pen,
                new Vector3(side * (reach + 3.9f) / 2, Headroom + BannerHeight / 2, 0),
                new Vector3(reach - 3.9f, BannerHeight, 0.6f),
                BannerHeight / 3
            );
        }
        var (banner, board) = (
            Vectors.Up * (Headroom + BannerHeight / 2),
            new Vector3(7.8f, BannerHeight + 0.5f, 0.8f)
        );
        pen.Colour = Theme.Accent;
        pen.Box(banner, board);
        gate.AddWords("FINISH", banner, board, Theme.Night);
        // Cars drive under the banner, but a view that rises over a car backing out from a pillar must not enter it.
        gate.AddChild(new SceneObject("Screen") { Layer = Layers.Screens })
            .Add(
                new BoxCollider
                {
                    Centre = banner,
                    Size = new Vector3(2 * reach, board.Y + 0.24f, board.Z + 0.24f),
                    IsScreen = true,
                }
            );
        gate.Add(new MeshRenderer(pen.Build(), new Material { Emission = Rgba.White * 0.55f }));

        var line = new MeshBuilder();
        Chequer(line, Vectors.Up * 0.02f, new Vector3(2 * reach - PillarWidth, 0.01f, 3), square: 1);
        gate.Add(new MeshRenderer(line.Build(), new Material { DecalLayer = 5 }) { CastsShadow = false });
        return gate;
    }

    private static void AddPillar(SceneObject gate, MeshBuilder pen, float x)
    {
        const float Footing = 1;
        const float Top = Headroom + BannerHeight + 0.5f;
        var (centre, size) = (
            new Vector3(x, (Top - Footing) / 2, 0),
            new Vector3(PillarWidth, Top + Footing, PillarWidth)
        );
        gate.Add(new BoxCollider { Centre = centre, Size = size });
        pen.Colour = Theme.DeepAccent;
        pen.Box(centre, size);
        pen.Colour = Palette.Charcoal;
        pen.Box(new Vector3(x, 0, 0), new Vector3(PillarWidth + 0.2f, 2, PillarWidth + 0.2f));
        pen.Tube(new Vector3(x, Top, 0), new Vector3(x, Top + 3.2f, 0), 0.07f, 0.07f, sides: 6);
        Chequer(
            pen,
            new Vector3(x + MathF.Sign(x) * 1.3f, Top + 2.4f, 0),
            new Vector3(2.5f, 1.5f, 0.05f),
            square: 0.5f
        );
    }

    /// <summary>Fills a box with black and white blocks of about a size.</summary>
    private static void Chequer(MeshBuilder pen, Vector3 centre, Vector3 size, float square)
    {
        var count = Vector3.Max(Vector3.Round(size / square), Vector3.One);
        var block = size / count;
        for (var x = 0; x < count.X; x++)
        for (var y = 0; y < count.Y; y++)
        for (var z = 0; z < count.Z; z++)
        {
            pen.Colour = (x + y + z) % 2 == 0 ? Palette.Chalk : Theme.Night;
            pen.Box(centre + (block - size) / 2 + new Vector3(x, y, z) * block, block);
        }
    }
}
