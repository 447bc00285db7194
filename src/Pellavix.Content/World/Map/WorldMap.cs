using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Roads;
using Pellavix.Content.World.Terrain;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.World.Map;

/// <summary>
/// The map, lying under the world at full size, north up, for the map cameras alone. The land is one small picture;
/// water, blocks and roads are flat shapes on it, which stay sharp however closely they are looked at.
/// </summary>
public sealed class WorldMap
{
    /// <summary>The y of the map. Markers on it belong above this.</summary>
    public const float Level = -20;

    /// <summary>The open sea's, and so the map cameras' background: whatever lies past the map's water is sea too.</summary>
    public static readonly Rgba Backdrop = Rgba.Hex(0x2A74AC);

    /// <summary>Between one layer of the drawing and the next.</summary>
    private const float Step = 1;
    private const float Outline = 3.5f;

    private static readonly Rgba Ink = Rgba.Hex(0x27323A);
    private static readonly Rgba Built = Rgba.Hex(0x8D949C);
    private static readonly Rgba Gardens = Rgba.Hex(0x7FA070);

    /// <summary>What the land's colours are dulled toward, so that the roads stand out.</summary>
    private static readonly Rgba Dusk = Rgba.Hex(0x2B3A42);

    private static readonly (float Out, Rgba Colour)[] WaterBands =
    [
        (0, Rgba.Hex(0x62C3D6)),
        (90, Rgba.Hex(0x3592C0)),
        (float.MaxValue, Backdrop),
    ];

    /// <summary>
    /// The place names, by their middles, with the height of their letters in metres. They stand clear of the roads, or
    /// on the small map a single letter would hide a street.
    /// </summary>
    // csharpier-ignore
    internal static readonly (string Text, float X, float Z, float Height)[] Labels =
    [
        ("LOS ANGELES", -1040, -1640, 125),
        ("LAS VEGAS", 1130, -1620, 125),
        ("SALT LAKE CITY", 1000, 1720, 125),
        ("The Pass", -1000, 1110, 95),
        ("Circuit", -90, -1120, 95),
        ("Car Park", -570, -630, 80),
        ("Drag Strip", 770, -320, 80),
        ("Salt Lake", 70, 1130, 80),
    ];

    private readonly Patch[] patches;

    internal WorldMap(Land land, GroundCover cover)
    {
        var flat = new Material { Unlit = true };
        var shapes = new PatchBuilder(flat, chunkSize: Geography.HalfSize);
        foreach (var block in Towns.Blocks)
            shapes.Fill(
                block.Area.Grown(5) with
                {
                    Level = 2 * Step,
                },
                block.District == District.Suburbs ? Gardens : Built
            );
        foreach (var lot in Lots.All)
            shapes.Fill(lot with { Level = 2 * Step }, Built);
        foreach (var road in land.Roads.Roads)
            Draw(shapes, road);
        patches =
        [
            Relief(land, cover),
            new(Flattened(Waters.Mesh(WaterBands, MapCoast.Shore), Step), flat),
            .. shapes.Build(),
        ];
    }

    internal void AddTo(Scene scene)
    {
        var map = Patch.Show("Map", patches, Layers.Map);
        map.LocalPosition = Vectors.Up * Level;
        foreach (var (text, x, z, height) in Labels)
        {
            var shadow = new Vector3(height, 0, -height) * 0.05f;
            AddLabel(map, text, new Vector3(x, 7 * Step, z) + shadow, height, Ink);
            AddLabel(map, text, new Vector3(x, 8 * Step, z), height, Rgba.White);
        }
        scene.Add(map);
    }

    private static void AddLabel(SceneObject map, string text, Vector3 position, float height, Rgba colour)
    {
        var label = map.AddChild(
            new SceneObject(text) { Layer = Layers.MapNames, Pose = new Pose(position, Rotations.Euler(90, 0, 0)) }
        );
        label.Add(
            new WorldText
            {
                Text = text,
                Size = new Vector2(text.Length * height, height),
                Colour = colour,
            }
        );
    }

    private static Patch Relief(Land land, GroundCover cover)
    {
        const int Size = GroundCover.Cells;
        const float Half = Geography.HalfSize;
        var light = Vector3.Normalize(new Vector3(-1, 1.3f, 1));
        var picture = Texture.Paint(Size, Size, (u, v) => Shade((int)(u * Size), (int)((1 - v) * Size)));
        (picture.Repeats, picture.Lasting) = (false, true);
        var mesh = new MeshBuilder();
        mesh.Quad(new Vector3(-Half, 0, -Half), new(-Half, 0, Half), new(Half, 0, Half), new(Half, 0, -Half));
        return new Patch(mesh.Build(), new Material { Unlit = true, MainTexture = picture });

        Rgba Shade(int column, int row)
        {
            var (x, z) = (GroundCover.Coordinate(column), GroundCover.Coordinate(row));
            return Rgba.Lerp(cover[column, row], Dusk, 0.25f)
                * (0.62f + 0.5f * Vector3.Dot(land.NormalAt(x, z), light));
        }
    }

    private static void Draw(PatchBuilder shapes, Road road)
    {
        var stations = Stations.Along(
            new Route(road.Centre.Points.ToArray().Select(Vectors.Flat)),
            0,
            road.Length,
            tolerance: 0.6f
        );
        var half = road.Kind.HalfWidth + 1.5f;
        var (colour, layer) = StyleOf(road.Kind);
        Stroke(half + Outline, 3, Ink);
        Stroke(half, layer, colour);

        // Each end runs on past its junction, to fill the outside of a street corner.
        void Stroke(float reach, int level, Rgba ink)
        {
            Station[] line =
            [
                .. stations.Select(station => station with { Position = station.Position + Vectors.Up * level * Step }),
            ];
            var past = reach - half + RoadKinds.Lane.HalfWidth;
            line[0] = line[0] with { Position = line[0].Position - line[0].Forward * past };
            line[^1] = line[^1] with { Position = line[^1].Position + line[^1].Forward * past };
            shapes.Band(line, -reach, reach, ink);
        }
    }

    private static (Rgba Colour, int Layer) StyleOf(RoadKind kind) =>
        kind == RoadKinds.Highway || kind == RoadKinds.Boulevard ? (Rgba.Hex(0xFFD25E), 6)
        : kind == RoadKinds.Circuit || kind == RoadKinds.DragStrip ? (Rgba.Hex(0xFF7A66), 6)
        : kind == RoadKinds.Dirt ? (Rgba.Hex(0xD9B384), 4)
        : (Rgba.Hex(0xF6F4EE), 5);

    private static Mesh Flattened(Mesh mesh, float height) =>
        new(
            [.. mesh.Positions.Select(point => point with { Y = height })],
            mesh.Normals,
            mesh.Uvs,
            mesh.Colours,
            mesh.Indices
        );
}
