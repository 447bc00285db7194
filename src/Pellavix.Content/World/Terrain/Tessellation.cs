using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Terrain;

/// <summary>A corner of a <see cref="Field"/>.</summary>
internal readonly record struct Corner(int Column, int Row);

/// <summary>
/// Meshes squares of a height field with as few triangles as a tolerance allows, by halving right-angled triangles
/// along their longest side. Squares meshed at one tolerance meet exactly; between two, a skirt fills the crack.
/// </summary>
internal sealed class Tessellation
{
    private readonly Field heights;
    private readonly int squareCells;

    /// <summary>For each corner, the worst error of leaving out it or any corner that depends on it.</summary>
    private readonly float[,] errors;

    /// <param name="squareCells">A power of two.</param>
    /// <param name="errorOf">The error, in metres, of drawing a straight edge between two corners past the one between.</param>
    public Tessellation(Field heights, int squareCells, Func<Corner, Corner, Corner, float> errorOf)
    {
        (this.heights, this.squareCells) = (heights, squareCells);
        errors = new float[heights.Side, heights.Side];
        for (var half = 1; half < squareCells; half *= 2)
        {
            MeasureSides(half, errorOf);
            MeasureDiagonals(half, errorOf);
        }
    }

    /// <summary>The south-west corner of every square.</summary>
    public IEnumerable<Corner> Squares =>
        from row in Enumerable.Range(0, heights.Side / squareCells)
        from column in Enumerable.Range(0, heights.Side / squareCells)
        select new Corner(column * squareCells, row * squareCells);

    /// <param name="skirt">How far the skirt hangs down.</param>
    /// <param name="colours">The colours worked out so far in this square, which all its meshes share.</param>
    public Mesh Mesh(Corner square, float tolerance, float skirt, Dictionary<Corner, Rgba> colours)
    {
        var mesh = new MeshBuilder();
        Dictionary<Corner, int> vertices = [];
        var (west, south, east, north) = (
            square.Column,
            square.Row,
            square.Column + squareCells,
            square.Row + squareCells
        );
        Corner[] ring = [new(west, south), new(west, north), new(east, north), new(east, south), new(west, south)];
        var first = RisesEastward(west, south, squareCells) ? 0 : 1;
        Split(ring[first + 2], ring[first], ring[first + 1]);
        Split(ring[first], ring[first + 2], ring[first + 3]);
        return mesh.Build();

        void Split(Corner a, Corner b, Corner apex)
        {
            var middle = new Corner((a.Column + b.Column) / 2, (a.Row + b.Row) / 2);
            var isWhole = ((a.Column + b.Column) | (a.Row + b.Row)) % 2 == 0;
            if (isWhole && errors[middle.Row, middle.Column] > tolerance)
            {
                Split(apex, a, middle);
                Split(b, apex, middle);
                return;
            }
            mesh.Triangle(Shared(a), Shared(b), Shared(apex));
            Hem(a, b);
            Hem(b, apex);
            Hem(apex, a);
        }

        void Hem(Corner a, Corner b)
        {
            var onSide = a.Column == b.Column && a.Column % squareCells == 0;
            if (onSide || a.Row == b.Row && a.Row % squareCells == 0)
                mesh.Quad(Shared(b), Shared(a), Vertex(a, skirt), Vertex(b, skirt));
        }

        int Shared(Corner corner) =>
            vertices.TryGetValue(corner, out var index) ? index : vertices[corner] = Vertex(corner, 0);

        int Vertex(Corner corner, float drop)
        {
            var (x, z) = (heights.Coordinate(corner.Column), heights.Coordinate(corner.Row));
            var (point, normal) = (new Vector3(x, heights[corner.Column, corner.Row], z), heights.NormalAt(x, z));
            if (!colours.TryGetValue(corner, out var colour))
                colours[corner] = colour = GroundColours.At(point, normal);
            // Height slides the texture along, or it would be smeared down the cliffs.
            var uv = new Vector2(x + 0.5f * point.Y, z - 0.3f * point.Y) / GroundTextures.SoilTile;
            return mesh.Vertex(point - Vectors.Up * drop, normal, uv, colour);
        }
    }

    /// <summary>Which diagonal halves the square with this south-west corner: they alternate like a chessboard.</summary>
    private static bool RisesEastward(int west, int south, int size) => (west + south) / size % 2 == 0;

    private void MeasureSides(int half, Func<Corner, Corner, Corner, float> errorOf) =>
        Parallel.For(
            0,
            (heights.Side - 1) / half + 1,
            line =>
            {
                var (row, eastward) = (line * half, line % 2 == 0);
                var (across, up) = eastward ? (half, 0) : (0, half);
                for (var column = across; column < heights.Side; column += 2 * half)
                {
                    var own = errorOf(new(column - across, row - up), new(column, row), new(column + across, row + up));
                    errors[row, column] = MathF.Max(own, WorstAround(column, row, half / 2, half / 2));
                }
            }
        );

    private void MeasureDiagonals(int half, Func<Corner, Corner, Corner, float> errorOf) =>
        Parallel.For(
            0,
            (heights.Side - 1) / (2 * half),
            line =>
            {
                var row = (2 * line + 1) * half;
                for (var column = half; column < heights.Side; column += 2 * half)
                {
                    var up = RisesEastward(column - half, row - half, 2 * half) ? half : -half;
                    var own = errorOf(new(column - half, row - up), new(column, row), new(column + half, row + up));
                    errors[row, column] = MathF.Max(own, WorstAround(column, row, half, 0));
                }
            }
        );

    /// <summary>Of the four corners at an offset and its quarter turns.</summary>
    private float WorstAround(int column, int row, int across, int up)
    {
        var worst = 0f;
        for (var turn = 0; turn < 4; turn++, (across, up) = (-up, across))
        {
            if ((uint)(column + across) < heights.Side && (uint)(row + up) < heights.Side)
                worst = MathF.Max(worst, errors[row + up, column + across]);
        }
        return worst;
    }
}
