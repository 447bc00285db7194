/*
 * Lays a flat, translucent grid 2 cm above the salt flats, with one repeating tile of cracks
 * painted on it. Build sets how strongly the cracks show at each vertex, from the salt, the height
 * of the ground and the nearest road. CrackAt draws the pattern inside the tile.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Terrain;

/// <summary>The net of cracks that lies over the level part of the salt flats, and tells them from snow.</summary>
internal static class SaltCrust
{
    private const float Spacing = 20;
    private const float Tile = 18;
    /// <summary>
    /// Must stay a whole number, as CrackAt wraps the plates at it to make the tile's edges join.
    /// </summary>
    private const int PlatesAcross = 7;
    private const float Ground = Geography.SaltFlatsLevel - Landform.Bedding;

    private static readonly Rgba Crack = Rgba.Hex(0xB5A58E);

    public static Patch Build(Land land)
    {
        var area = Geography.SaltFlats.Grown(3 * Spacing);
        var (columns, rows) = ((int)(area.Size.X / Spacing) + 1, (int)(area.Size.Y / Spacing) + 1);
        var mesh = new MeshBuilder();
        for (var i = 0; i < columns * rows; i++)
        {
            var (x, z) = (area.West + i % columns * Spacing, area.South + i / columns * Spacing);
            // The grid is level, so it can only lie on level ground: cracks are full within 2 cm
            // of Ground and gone at 10 cm.
            var strength =
                Geography.Salt(x, z) * Scalar.SmoothStep(0.1f, 0.02f, MathF.Abs(land.HeightAt(x, z) - Ground));
            // Where a road dips to leave the flats, the cracks would lie on top of it.
            var road = land.Roads.Nearest(new Vector3(x, 0, z));
            if (road.Clearance < Spacing && road.Pose.Position.Y < Geography.SaltFlatsLevel - 0.03f)
                strength = 0;
            mesh.Vertex(
                new Vector3(x, Ground + 0.02f, z),
                Vectors.Up,
                new Vector2(x, z) / Tile,
                Crack with
                {
                    A = strength,
                }
            );
            // One vertex is added per pass, so i is also its index. With 31 columns the first quad
            // comes at 32 and joins 0, 31, 32 and 1.
            if (i > columns && i % columns > 0)
                mesh.Quad(i - columns - 1, i - 1, i, i - columns);
        }
        var cracks = Texture.Paint(
            256,
            256,
            (u, v) => Rgba.White with { A = CrackAt(new Vector2(u, v) * PlatesAcross) }
        );
        cracks.Lasting = true;
        return new Patch(mesh.Build(), new Material { MainTexture = cracks, Blending = Blending.Translucent })
        {
            DrawDistance = 100,
        };
    }

    /// <summary>A crack runs where the middles of two plates are equally near.</summary>
    private static float CrackAt(Vector2 point)
    {
        var (nearest, next) = (float.MaxValue, float.MaxValue);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)point.X + neighbour % 3 - 1, (int)point.Y + neighbour / 3 - 1);
            var (i, j) = ((x + PlatesAcross) % PlatesAcross, (y + PlatesAcross) % PlatesAcross);
            var middle =
                new Vector2(x + 0.15f, y + 0.15f) + 0.7f * new Vector2(Noise.Hash(i, j), Noise.Hash(i, j, seed: 1));
            // Both values are worked out from the old nearest, which moves down to next when
            // beaten: 0.5 and 0.9 with an away of 0.3 become 0.3 and 0.5.
            var away = Vector2.Distance(point, middle);
            (nearest, next) = (MathF.Min(nearest, away), MathF.Min(next, MathF.Max(nearest, away)));
        }
        return 0.8f * Scalar.SmoothStep(0.09f, 0.01f, next - nearest);
    }
}
