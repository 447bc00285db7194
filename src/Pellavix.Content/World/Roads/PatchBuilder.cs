using Pellavix.Content.World.Layout;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Roads;

/// <summary>One point of a cross-section, measured from a station.</summary>
internal readonly record struct Rib(float Right, float Up, Rgba Colour)
{
    public static Rib Lerp(Rib a, Rib b, float t) =>
        new(float.Lerp(a.Right, b.Right, t), float.Lerp(a.Up, b.Up, t), Rgba.Lerp(a.Colour, b.Colour, t));
}

/// <summary>
/// Collects nearly level surfaces of one material into square chunks. The texture is laid on from above, so that it
/// runs unbroken from one surface to the next.
/// </summary>
/// <param name="tile">The metres that the material's texture covers.</param>
internal sealed class PatchBuilder(Material material, float tile = 1, float chunkSize = 512)
{
    private static readonly Mesh Nothing = new MeshBuilder().Build();

    private readonly SortedDictionary<(int, int), MeshBuilder> chunks = [];

    public Patch[] Build() => [.. chunks.Values.Select(mesh => new Patch(mesh.Build(), material))];

    /// <summary>Each chunk gives way to the distant builder's chunk of the same square, from a distance on.</summary>
    /// <param name="distant">Laid along the same lines, so that its chunks lie in the same squares.</param>
    public Patch[] Build(PatchBuilder distant, float from) =>
        [
            .. chunks.Select(chunk => new Patch(chunk.Value.Build(), material)
            {
                DetailLevels = [new(from, distant.chunks.GetValueOrDefault(chunk.Key)?.Build() ?? Nothing)],
            }),
        ];

    /// <summary>Draws a cross-section, listed from left to right, along stations.</summary>
    public void Sweep(Station[] stations, params Rib[] section) => Sweep(stations, section, section);

    /// <summary>The same, with one cross-section changing into another on the way.</summary>
    public void Sweep(Station[] stations, Rib[] first, Rib[] last)
    {
        for (var i = 0; i + 1 < stations.Length; i++)
        {
            var mesh = ChunkAt(stations[i].Position);
            for (var rib = 0; rib + 1 < first.Length; rib++)
            {
                var (nearLeft, nearRight) = Edge(mesh, i, rib);
                var (farLeft, farRight) = Edge(mesh, i + 1, rib);
                mesh.Quad(nearLeft, farLeft, farRight, nearRight);
            }
        }

        (int, int) Edge(MeshBuilder mesh, int i, int rib)
        {
            var share = i / (stations.Length - 1f);
            var (left, right) = (
                Rib.Lerp(first[rib], last[rib], share),
                Rib.Lerp(first[rib + 1], last[rib + 1], share)
            );
            var (from, to) = (Place(stations[i], left), Place(stations[i], right));
            var along = stations[Math.Min(i + 1, stations.Length - 1)].Position - stations[Math.Max(i - 1, 0)].Position;
            var normal = Vector3.Cross(along, to - from);
            return (Vertex(mesh, from, normal, left.Colour), Vertex(mesh, to, normal, right.Colour));
        }

        static Vector3 Place(Station station, Rib rib) => station.Aside(rib.Right) + Vectors.Up * rib.Up;
    }

    /// <summary>A band of one colour between two distances to the right of the stations.</summary>
    public void Band(Station[] stations, float left, float right, Rgba colour) =>
        Sweep(stations, new Rib(left, 0, colour), new Rib(right, 0, colour));

    /// <summary>A level shape whose clockwise outline can all be seen from its hub.</summary>
    public void Fan(Vector3 hub, IReadOnlyList<Vector3> outline, Rgba colour)
    {
        var mesh = ChunkAt(hub);
        var centre = Vertex(mesh, hub, Vectors.Up, colour);
        foreach (var point in outline)
            Vertex(mesh, point, Vectors.Up, colour);
        for (var i = 0; i < outline.Count; i++)
            mesh.Triangle(centre, centre + 1 + i, centre + 1 + (i + 1) % outline.Count);
    }

    public void Fill(Area area, Rgba colour) =>
        Band(
            [
                new(area.Centre with { Z = area.South }, Vectors.Right),
                new(area.Centre with { Z = area.North }, Vectors.Right),
            ],
            -area.Size.X / 2,
            area.Size.X / 2,
            colour
        );

    private int Vertex(MeshBuilder mesh, Vector3 point, Vector3 normal, Rgba colour) =>
        mesh.Vertex(point, normal, new Vector2(point.X, point.Z) / tile, colour);

    private MeshBuilder ChunkAt(Vector3 point)
    {
        var key = ((int)MathF.Floor(point.X / chunkSize), (int)MathF.Floor(point.Z / chunkSize));
        return chunks.TryGetValue(key, out var mesh) ? mesh : chunks[key] = new MeshBuilder();
    }
}
