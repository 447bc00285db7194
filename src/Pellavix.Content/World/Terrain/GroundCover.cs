/*
 * Samples the land once, in the constructor, and keeps the results for later reading. Colours are
 * taken at the corners of the grid and grip layers at the middle of its cells, so the two arrays
 * differ in size. The land must already answer for heights, normals and biomes when it is passed
 * in.
 */
using Pellavix.Content.World.Grounds;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Content.World.Terrain;

/// <summary>What the ground is covered with, on a grid half as fine as its heights: its colour and its grip.</summary>
internal sealed class GroundCover
{
    public const float Spacing = 2 * Landform.Spacing;
    public const int Cells = (int)(2 * Geography.HalfSize / Spacing);

    /// <summary>
    /// Stored row first, the reverse of the indexer's arguments, with one more entry per side than
    /// there are cells.
    /// </summary>
    private readonly Rgba[,] colours = new Rgba[Cells + 1, Cells + 1];

    public GroundCover(Land land)
    {
        var layers = Enum.GetValues<GroundLayer>().Length;
        var weights = new byte[Cells * Cells * layers];
        Parallel.For(
            0,
            Cells + 1,
            row =>
            {
                for (var column = 0; column <= Cells; column++)
                {
                    var (x, z) = (Coordinate(column), Coordinate(row));
                    colours[row, column] = GroundColours.At(
                        new Vector3(x, land.HeightAt(x, z), z),
                        land.NormalAt(x, z)
                    );
                    // The last row and column have corners but no cell beyond them, and would
                    // overrun the weights.
                    if (row == Cells || column == Cells)
                        continue;
                    var layer = LayerOf(land.BiomeAt(x + Spacing / 2, z + Spacing / 2));
                    // One layer gets full weight and the others keep the new array's zeros: with 4
                    // layers, column 3 of row 0 starts at 12. Each row writes only its own
                    // elements, so the parallel rows need no lock.
                    weights[(row * Cells + column) * layers + (int)layer] = byte.MaxValue;
                }
            }
        );
        Splat = new SplatMap(Cells, Cells, layers, weights);
    }

    public SplatMap Splat { get; }

    public Rgba this[int column, int row] => colours[row, column];

    public static float Coordinate(int line) => line * Spacing - Geography.HalfSize;

    private static GroundLayer LayerOf(Biome biome) =>
        biome switch
        {
            Biome.Grassland or Biome.Highland => GroundLayer.Grass,
            Biome.Beach or Biome.Water or Biome.Desert => GroundLayer.Sand,
            // The salt is baked as hard as a road.
            Biome.SaltFlat => GroundLayer.Asphalt,
            _ => GroundLayer.Dirt,
        };
}
