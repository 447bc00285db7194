/*
 * Turns the height fields into patches to draw. Land meshes each square of the graded ground at
 * four tolerances and has RockFaces part every mesh into soil and rock, while Horizon meshes a
 * coarser field, sampled straight from Relief, for the squares outside the world. Both rely on
 * Tessellation, which asks a callback how bad it is to leave a corner out; for the land that is
 * Error, which weighs height, roads and colour.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Terrain;

/// <summary>The ground as it is drawn: the land in squares with levels of detail, and the mountains beyond it.</summary>
internal sealed class TerrainMeshes(Landform form, GroundCover cover)
{
    private const int SquareCells = 64;
    private const float HorizonSpacing = 32;
    private const float HorizonTolerance = 22;
    private const int HorizonSquareCells = 32;

    /// <summary>The error in height that looks as bad as white drawn for black.</summary>
    private const float ColourWeight = 4;

    /// <summary>Ground that is drawn too high under a road shows through it.</summary>
    private const float BuriedRoadWeight = 8;

    /// <summary>Below this the sea hides the ground.</summary>
    private const float Drowned = Geography.SeaLevel - 5;

    /// <summary>
    /// Nearest first: InLevels makes the first entry the patch's own mesh and passes on only the
    /// later distances. Tolerances are compared with the weighted result of Error, not with plain
    /// metres.
    /// </summary>
    private static readonly (float From, float Tolerance)[] Levels = [(0, 0.14f), (90, 0.5f), (350, 1.6f), (900, 5)];

    private readonly Material soil = new() { MainTexture = GroundTextures.Soil() };
    private readonly Material rock = new() { MainTexture = GroundTextures.Rock() };

    public Patch[] Build() => [.. Land().Concat(Horizon()).Where(patch => patch.Mesh.Bounds.Max.Y > Drowned)];

    private IEnumerable<Patch> Land()
    {
        var tessellation = new Tessellation(form.Height, SquareCells, Error);
        // The tessellation has measured all its errors by now and is only read, so squares can be
        // meshed side by side. AsOrdered keeps the patches in the order of the squares.
        return tessellation.Squares.ToArray().AsParallel().AsOrdered().SelectMany(Square);

        Patch[] Square(Corner square)
        {
            // One for each square, since a Dictionary can't be written from several threads; the
            // four levels run one after another and reuse its colours.
            Dictionary<Corner, Rgba> colours = [];
            var parts = Array.ConvertAll(
                Levels,
                level =>
                    RockFaces.Part(tessellation.Mesh(square, level.Tolerance, skirt: 2 + 6 * level.Tolerance, colours))
            );
            var ground = InLevels(parts.Select(part => part.Soil), soil);
            // Rock at any level calls for a rock patch with all the levels, even if some of them
            // hold no triangles.
            return parts.Any(part => part.Rock.TriangleCount > 0)
                ? [ground, InLevels(parts.Select(part => part.Rock), rock)]
                : [ground];
        }
    }

    private static Patch InLevels(IEnumerable<Mesh> meshes, Material material)
    {
        DetailLevel[] levels = [.. Levels.Zip(meshes, (level, mesh) => new DetailLevel(level.From, mesh))];
        return new Patch(levels[0].Mesh, material) { DetailLevels = levels[1..] };
    }

    private IEnumerable<Patch> Horizon()
    {
        var heights = new Field(HorizonSpacing, 2 * Geography.HalfSize);
        heights.ForEachCorner(
            (column, row) =>
                heights[column, row] = form.Relief.HeightAt(heights.Coordinate(column), heights.Coordinate(row))
        );
        var tessellation = new Tessellation(
            heights,
            HorizonSquareCells,
            (a, middle, b) => MathF.Abs(Rise(heights, a, middle, b))
        );
        return from square in tessellation.Squares
            where IsBeyond(square.Column) || IsBeyond(square.Row)
            select new Patch(tessellation.Mesh(square, HorizonTolerance, skirt: 4 * HorizonTolerance, []), soil);

        // Looks only at a square's south-west corner, so the edge of the world has to fall between
        // squares, or one would overlap the land.
        bool IsBeyond(int line) => heights.Coordinate(line) is < -Geography.HalfSize or >= Geography.HalfSize;
    }

    /// <summary>
    /// For example, an edge 0.1 m too high beside a road counts as 0.8 and is split at the two
    /// finest levels, while 1 m at a remoteness of 250 counts as 0.4 and is split only at the
    /// finest.
    /// </summary>
    private float Error(Corner a, Corner middle, Corner b)
    {
        var rise = Rise(form.Height, a, middle, b);
        var (x, z) = (form.Height.Coordinate(middle.Column), form.Height.Coordinate(middle.Row));
        // Few wheels touch the ground far from a road, and few eyes come near it.
        var weight =
            rise > 0 && form.Clearance[middle.Column, middle.Row] < Landform.Spacing
                ? BuriedRoadWeight
                : Scalar.Lerp(1, 0.4f, form.Lowland.Remoteness.At(x, z) / 250);
        // The cover has one entry for every second corner each way, so only a middle with both
        // numbers even has a colour of its own: (6, 4) reads cover[3, 2], but (6, 5) has none.
        var hasCover = (middle.Column | middle.Row) % 2 == 0;
        return MathF.Max(MathF.Abs(rise) * weight, hasCover ? ColourWeight * ColourError(a, middle, b) : 0);
    }

    private float ColourError(Corner a, Corner middle, Corner b)
    {
        var (drawn, right) = (Rgba.Lerp(CoverAt(a), CoverAt(b), 0.5f), CoverAt(middle));
        return new Vector3(drawn.R - right.R, drawn.G - right.G, drawn.B - right.B).Length();

        Rgba CoverAt(Corner corner) => cover[corner.Column / 2, corner.Row / 2];
    }

    /// <summary>How far a straight edge passes above the corner at its middle.</summary>
    private static float Rise(Field heights, Corner a, Corner middle, Corner b) =>
        (heights[a.Column, a.Row] + heights[b.Column, b.Row]) / 2 - heights[middle.Column, middle.Row];
}
