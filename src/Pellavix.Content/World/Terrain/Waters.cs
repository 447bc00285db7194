using Pellavix.Content.World.Layout;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Terrain;

/// <summary>A spot on a waterline, and the way from there out over the water.</summary>
internal readonly record struct ShorePoint(Vector3 Position, Vector3 Offshore)
{
    public Vector3 Out(float metres) => Position + Offshore * metres;
}

/// <summary>The sea and the lake. Each shore is listed with its water on the right.</summary>
internal static class Waters
{
    private const float CoastStep = 32;
    private const int LakeSteps = 64;

    /// <summary>Offshore distances are in metres for the sea; the lake's end at its centre.</summary>
    private const float OpenSea = 7000;

    private static readonly (float Out, Rgba Colour)[] Shallows =
    [
        (-2, Rgba.Hex(0xFFFFFF, 0)),
        (-0.8f, Rgba.Hex(0xFFFFFF, 0.85f)),
        (2, Rgba.Hex(0x9FEDE0, 0.5f)),
        (12, Rgba.Hex(0x4FD3D0, 0.85f)),
        (30, Rgba.Hex(0x30BCCB)),
    ];

    private static readonly (float Out, Rgba Colour)[] Deeps =
    [
        Shallows[^1],
        (130, Rgba.Hex(0x1B86BE)),
        (OpenSea, Rgba.Hex(0x1565AE)),
    ];

    /// <summary>From the north, and well past both ends of the land.</summary>
    public static readonly ShorePoint[] Coast =
    [
        .. Enumerable
            .Range(0, (int)(4 * Geography.HalfSize / CoastStep) + 1)
            .Select(step => 2 * Geography.HalfSize - step * CoastStep)
            .Select(z => new ShorePoint(new Vector3(Geography.Coast(z), Geography.SeaLevel, z), -Vectors.Right)),
    ];

    /// <summary>Clockwise, ending where it starts.</summary>
    public static readonly ShorePoint[] Lakeshore =
    [
        .. Enumerable
            .Range(0, LakeSteps + 1)
            .Select(step => step % LakeSteps * MathF.Tau / LakeSteps)
            .Select(bearing =>
                (Radius: Geography.LakeRadius(bearing), Out: new Vector3(MathF.Sin(bearing), 0, MathF.Cos(bearing)))
            )
            .Select(spoke => new ShorePoint(Geography.LakeCentre + spoke.Out * spoke.Radius, -spoke.Out)),
    ];

    public static Patch[] Build()
    {
        var ripples = GroundTextures.Ripples();
        return
        [
            new(Mesh(Deeps, Coast), new Material { MainTexture = ripples, Gloss = 0.5f }),
            new(
                Mesh(Shallows, Coast),
                new Material
                {
                    MainTexture = ripples,
                    Gloss = 0.5f,
                    Blending = Blending.Translucent,
                }
            ),
        ];
    }

    /// <summary>The sea off this coast and the lake, in bands of colour that follow the shore.</summary>
    public static Mesh Mesh((float Out, Rgba Colour)[] bands, ShorePoint[] coast)
    {
        var mesh = new MeshBuilder();
        Add(coast, _ => OpenSea);
        Add(Lakeshore, point => Vector3.Distance(point.Position, Geography.LakeCentre));
        return mesh.Build();

        void Add(ShorePoint[] shore, Func<ShorePoint, float> farthest)
        {
            for (var i = 0; i < shore.Length; i++)
            {
                for (var band = 0; band < bands.Length; band++)
                {
                    var point = shore[i].Out(MathF.Min(bands[band].Out, farthest(shore[i])));
                    var uv = new Vector2(point.X, point.Z) / GroundTextures.RippleTile;
                    var here = mesh.Vertex(point, Vectors.Up, uv, bands[band].Colour);
                    if (i > 0 && band > 0)
                        mesh.Quad(here - bands.Length - 1, here - 1, here, here - bands.Length);
                }
            }
        }
    }
}
