/*
 * Turns the road graph, the lots and the paved blocks into triangles, gathered in three builders
 * that the constructor fills before it returns. Roads stop short at their junctions' radii, and a
 * junction of two or more roads closes the gap with curved kerbs and a fan that start from the
 * same mouths. Sides are swept to the right of a line of stations, so a left side is laid by
 * running the stations backwards. WorldRoads makes two of these with different tolerances and
 * pairs their builders, near with distant.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Terrain;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Roads;

/// <summary>Lays everything that is driven or walked on: roads, their sides, junctions, lots and paved blocks.</summary>
internal sealed class RoadSurfaces
{
    private const float KerbHeight = 0.1f;

    /// <summary>Every side slopes down to just under the ground, so that there is neither a gap nor a step.</summary>
    private const float Buried = -Landform.Bedding - 0.06f;
    /// <summary>
    /// Must stay even, since a junction takes station CornerSteps / 2 as the middle of a kerb: 6
    /// steps make 7 stations, and number 3 lies at share 0.5.
    /// </summary>
    private const int CornerSteps = 6;

    private static readonly Rgba Tarmac = Rgba.Hex(0x626369);
    private static readonly Rgba Gravel = Rgba.Hex(0xC6B397);
    private static readonly Rgba Concrete = Rgba.Hex(0xCFC9BD);
    private static readonly Rgba Kerbstone = Rgba.Hex(0xE6E2D9);
    private static readonly Rgba Earth = Rgba.Hex(0xC4905E);
    private static readonly Rgba Rut = Rgba.Hex(0x9F7048);

    /// <summary>
    /// Thins out the stations of roads alone; corners, lots and blocks come out the same whatever
    /// it is.
    /// </summary>
    private readonly float tolerance;

    /// <summary>
    /// Stays below the colours, because static fields are set in the order of the text and Gravel
    /// would still be blank.
    /// </summary>
    private static readonly Rib[] Shoulder = [new(0, 0, Gravel * 0.85f), new(2.4f, Buried, Gravel)];

    /// <param name="tolerance">How far, in metres, the roads' edges may stray from their lines. See <see cref="Stations.Along"/>.</param>
    public RoadSurfaces(RoadGraph roads, float tolerance = Stations.Tolerance)
    {
        this.tolerance = tolerance;
        var grit = new Material { MainTexture = GroundTextures.Asphalt(), DecalLayer = 1 };
        Asphalt = new PatchBuilder(grit, GroundTextures.AsphaltTile);
        Dirt = new PatchBuilder(grit, GroundTextures.AsphaltTile);
        Paving = new PatchBuilder(
            new Material { MainTexture = GroundTextures.Paving(), DecalLayer = 1 },
            GroundTextures.PavingTile
        );
        foreach (var road in roads.Roads)
            Lay(road);
        foreach (var junction in roads.Junctions.Where(junction => junction.Roads.Count > 1))
            Lay(junction);
        foreach (var lot in Lots.All)
            Lay(lot);
        foreach (var block in Towns.Blocks.Where(block => block.IsPaved))
            Paving.Fill(block.Area with { Level = block.Area.Level + KerbHeight }, Concrete);
    }

    public PatchBuilder Asphalt { get; }
    public PatchBuilder Dirt { get; }
    public PatchBuilder Paving { get; }

    /// <summary>Where a road leaves a junction, facing away from it.</summary>
    public static Station Mouth(Road road, Junction junction) =>
        junction == road.From
            ? Stations.At(road.Centre, junction.Radius)
            : Stations.At(road.Centre, road.Length - junction.Radius).Turned;

    private void Lay(Road road)
    {
        var stations = Stations.Along(road.Centre, road.From.Radius, road.Length - road.To.Radius, tolerance);
        var half = road.Kind.HalfWidth;
        if (road.Kind == RoadKinds.Dirt)
        {
            // Half a profile, from the centre line outwards; the sweep over the turned stations
            // lays the other half.
            Rib[] ruts =
            [
                new(0, 0, Earth),
                new(1.3f, 0, Rut),
                new(half, 0, Earth),
                new(half + 2.4f, Buried, Earth * 1.15f),
            ];
            Dirt.Sweep(stations, ruts);
            Dirt.Sweep(stations.Backwards(), ruts);
            return;
        }
        Asphalt.Band(stations, -half, half, Tarmac);
        // Turning the stations flips Right, so the same positive shift finds the left edge the
        // second time.
        foreach (var side in new[] { stations, stations.Backwards() })
            LaySide([.. side.Select(station => station.Moved(half))], road.Kind, road.Kind);
    }

    private void Lay(Junction junction)
    {
        var arms = junction
            .Roads.Select(road => (road.Kind, Mouth: Mouth(road, junction)))
            .OrderBy(arm => arm.Mouth.Forward.Heading())
            .ToArray();
        List<Vector3> outline = [];
        var hub = Vector3.Zero;
        for (var i = 0; i < arms.Length; i++)
        {
            // The kerb of a right turn into this arm out of the next one clockwise.
            var (to, from) = (arms[i], arms[(i + 1) % arms.Length]);
            var kerb = Corner(from.Mouth.Turned.Moved(from.Kind.HalfWidth), to.Mouth.Moved(to.Kind.HalfWidth));
            LaySide(kerb, from.Kind, to.Kind);
            // Kerb i runs from arm i + 1 to arm i, so it is reversed to make the outline follow
            // the headings. Three arms pair as 0 and 1, 1 and 2, 2 and 0, and the straight step
            // from one kerb to the next crosses a road's mouth.
            outline.AddRange(kerb.Backwards().Select(station => station.Position));
            hub += kerb[CornerSteps / 2].Position / arms.Length;
        }
        Asphalt.Fan(hub, outline, Tarmac);
    }

    private void Lay(Area lot)
    {
        Asphalt.Fill(lot, Tarmac);
        Vector3 Point(float x, float z) => new(x, lot.Level, z);
        Vector3[] corners =
        [
            Point(lot.West, lot.South),
            Point(lot.East, lot.South),
            Point(lot.East, lot.North),
            Point(lot.West, lot.North),
        ];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var along = Vector3.Normalize(to - from);
            // The corners are ordered so that the right-hand side faces out: the first edge runs
            // along +X, which gives -Z, south. The other order would sweep the slopes inwards.
            var outward = Vector3.Cross(Vectors.Up, along);
            // Mitred, and as dark as the lot, since it runs under the road that the lot opens on.
            Asphalt.Sweep(
                [new(from, outward - along), new(to, outward + along)],
                new Rib(0, 0, Tarmac),
                new Rib(1.2f, Buried, Tarmac)
            );
        }
    }

    private static Station[] Corner(Station from, Station to)
    {
        // The shares run from 1/6 to 5/6, so a nudge either way stays on the curve, and the two
        // nudged points give its direction. The ends are the given stations themselves, so that
        // kerbs meet the roads' edges.
        const float Nudge = 0.01f;
        return [from, .. Enumerable.Range(1, CornerSteps - 1).Select(step => Between((float)step / CornerSteps)), to];

        Vector3 Point(float share) => Bezier.Between(from.Position, from.Forward, to.Position, to.Forward, share);

        Station Between(float share) =>
            new(Point(share), Vector3.Cross(Vectors.Up, Point(share + Nudge) - Point(share - Nudge)).Normalized());
    }

    /// <summary>Lays a pavement or a shoulder on the right of an edge, which may lead from one kind of road to another.</summary>
    private void LaySide(Station[] edge, RoadKind from, RoadKind to)
    {
        if (from.Pavement == 0 && to.Pavement == 0)
            Asphalt.Sweep(edge, Shoulder);
        else
            Paving.Sweep(edge, Pavement(from), Pavement(to));
    }

    /// <summary>
    /// Gives five ribs in either case, so that a kerb between a paved road and an unpaved one has a
    /// partner for each rib. The shoulder's shares put 0.1 and 0.2 of its 2.4 m at 0.24 and 0.48 m,
    /// near the kerb's 0.25 and 0.6 m.
    /// </summary>
    private static Rib[] Pavement(RoadKind kind) =>
        kind.Pavement == 0
            ? [.. new[] { 0, 0.1f, 0.2f, 0.6f, 1 }.Select(share => Rib.Lerp(Shoulder[0], Shoulder[1], share))]
            :
            [
                new(0, 0, Kerbstone * 0.6f),
                new(0.25f, KerbHeight, Kerbstone),
                new(0.6f, KerbHeight, Concrete),
                new(kind.Pavement, KerbHeight, Concrete),
                new(kind.Pavement + 0.9f, Buried, Concrete * 0.85f),
            ];
}
