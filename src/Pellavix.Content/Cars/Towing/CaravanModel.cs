/*
 * Builds the meshes and materials that Caravan.Build draws the trailer with. The shell is half a
 * caravan drawn twice, the second time mirrored in x: two outlines in side view are pulled out to
 * the side wall, then trimmed. Colours are set on the builder before each shape, so the order of
 * those lines matters. Both meshes are made once, when the class is first used, and shared.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Towing;

/// <summary>A two-tone teardrop caravan.</summary>
internal static class CaravanModel
{
    /// <summary>
    /// The tyres reach 0.09 m to either side of Caravan.HalfTrack, so their inner faces stand at
    /// 0.95 - 0.09 = 0.86, flush with this wall.
    /// </summary>
    private const float HalfWidth = 0.86f;
    private const float Floor = 0.4f;
    private const float Waist = 0.92f;

    private static readonly Rgba Cream = Rgba.Hex(0xF6EEDC);
    private static readonly Rgba Teal = Rgba.Hex(0x2BA39B);
    private static readonly Rgba Chrome = Rgba.Hex(0xCDD2D8);
    private static readonly Rgba Glass = Rgba.Hex(0x1B2B3D);
    private static readonly Rgba Iron = Rgba.Hex(0x24262B);

    /// <summary>The side view above the waist, as (z, y) from the tail over the roof to the nose.</summary>
    // csharpier-ignore
    private static readonly Vector2[] Roof =
    [
        new(-1.62f, Waist), new(-1.42f, 1.25f), new(-1.08f, 1.58f), new(-0.6f, 1.83f), new(0, 1.97f), new(0.6f, 1.97f),
        new(1.1f, 1.84f), new(1.48f, 1.58f), new(1.7f, 1.25f), new(1.76f, Waist),
    ];
    /// <summary>
    /// Carries on from the roof's last point, under the floor and back to the roof's first, so the
    /// two outlines close into one loop. The direction matters: reversed, the normals from NormalAt
    /// would point inwards.
    /// </summary>
    private static readonly Vector2[] Belly =
    [
        new(1.76f, Waist),
        new(1.7f, 0.62f),
        new(1.5f, Floor),
        new(-1.7f, Floor),
        new(-1.62f, Waist),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours and outlines must stay above this
    /// line, or the shell would be built from nulls and blank colours.
    /// </summary>
    public static Mesh Shell { get; } = BuildShell();
    public static Mesh Wheel { get; } = BuildWheel();
    public static Material Paint { get; } = new() { Gloss = 0.7f };
    public static Material Rubber { get; } = new();

    private static Mesh BuildShell()
    {
        var mesh = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            mesh.Transform = Matrix4x4.CreateScale(side, 1, 1);
            AddHalf(mesh, Roof, Cream);
            AddHalf(mesh, Belly, Teal);
            AddSideTrim(mesh);
            AddEndTrim(mesh);
        }
        return mesh.Build();
    }

    /// <summary>The right half of a side view drawn out across the caravan, with a bright edge.</summary>
    private static void AddHalf(MeshBuilder mesh, Vector2[] outline, Rgba colour)
    {
        for (var i = 1; i < outline.Length; i++)
        {
            var (start, end) = (At(HalfWidth, outline[i - 1]), At(HalfWidth, outline[i]));
            var (startNormal, endNormal) = (NormalAt(outline, i - 1), NormalAt(outline, i));
            mesh.Colour = colour;
            // The skin, from the middle of the caravan out to the side wall. Normals are shared by
            // neighbouring strips, which makes the curve look smooth.
            mesh.Quad(
                mesh.Vertex(start with { X = 0 }, startNormal),
                mesh.Vertex(end with { X = 0 }, endNormal),
                mesh.Vertex(end, endNormal),
                mesh.Vertex(start, startNormal)
            );
            // A fan about one point on the waist fills the flat side wall. An outline must
            // therefore be wholly in view from that point, or triangles would overlap.
            mesh.Triangle(new Vector3(HalfWidth, Waist, 0), start, end);
            mesh.Colour = Chrome;
            mesh.Tube(start, end, 0.025f, 0.025f, 5, capped: false);
        }
    }

    private static void AddSideTrim(MeshBuilder mesh)
    {
        mesh.Colour = Chrome;
        // Runs from z = -1.61 to 1.75, just short of the outline's ends at the waist.
        mesh.Box(new Vector3(HalfWidth, Waist, 0.07f), new Vector3(0.03f, 0.05f, 3.36f));
        foreach (var (z, radius) in (ReadOnlySpan<(float, float)>)[(0.75f, 0.3f), (0, 0.3f), (-0.7f, 0.2f)])
        {
            // Adding the radius puts the lower edge of every window at 1.1 m, whatever its size.
            var centre = new Vector3(HalfWidth, 1.1f + radius, z);
            mesh.Colour = Chrome;
            mesh.Tube(centre, centre + Vectors.Right * 0.02f, radius, radius, 16);
            mesh.Colour = Glass;
            // Narrower by 0.04 m but 0.01 m prouder than the chrome disc, so a bright ring shows
            // round the glass.
            mesh.Tube(centre, centre + Vectors.Right * 0.03f, radius - 0.04f, radius - 0.04f, 16);
        }
        mesh.Colour = Cream;
        // A mudguard over both wheels: they reach 0.36 + 0.3 = 0.66 m from the middle, and it
        // reaches 0.75.
        mesh.Box(new Vector3(Caravan.HalfTrack + 0.02f, 0.71f, 0), new Vector3(0.26f, 0.05f, 1.5f));
    }

    private static void AddEndTrim(MeshBuilder mesh)
    {
        mesh.Colour = Iron;
        // With its mirror image this makes an A-shaped drawbar that meets at the coupling.
        mesh.Tube(new Vector3(0.6f, Floor, 1.4f), Caravan.Coupling, 0.04f, 0.04f, 6);
        mesh.Box(Caravan.Coupling, new Vector3(0.11f, 0.1f, 0.3f));
        mesh.Colour = Glass;
        // Lifts the rear window off the roof panel, which would otherwise flicker through it.
        var lift = NormalAt(Roof, 1) * 0.015f;
        mesh.Quad(At(0, Roof[1]) + lift, At(0, Roof[2]) + lift, At(0.55f, Roof[2]) + lift, At(0.6f, Roof[1]) + lift);
        mesh.Colour = Chrome;
        mesh.Box(new Vector3(HalfWidth / 2, Floor + 0.02f, -1.75f), new Vector3(HalfWidth, 0.08f, 0.1f));
        mesh.Colour = Rgba.Hex(0xD5232B);
        mesh.Ellipsoid(new Vector3(0.64f, 0.68f, -1.66f), new Vector3(0.09f, 0.09f, 0.05f), 10, 5);
    }

    private static Mesh BuildWheel()
    {
        var mesh = new MeshBuilder();
        // The smaller the drum, the wider it is, so each shows in front of the last. Being the
        // same on both faces, one mesh fits either side.
        foreach (
            var (radius, halfWidth, colour) in (ReadOnlySpan<(float, float, Rgba)>)
                [(Caravan.WheelRadius, 0.09f, Iron), (0.2f, 0.095f, Cream), (0.1f, 0.11f, Teal)]
        )
        {
            mesh.Colour = colour;
            mesh.Tube(-Vectors.Right * halfWidth, Vectors.Right * halfWidth, radius, radius, 16);
        }
        return mesh.Build();
    }

    private static Vector3 At(float x, Vector2 point) => new(x, point.Y, point.X);

    private static Vector3 NormalAt(Vector2[] outline, int i)
    {
        // The normal is square to the line between both neighbours; an end point uses itself for
        // the missing one. For Roof[1] the line is (0.54, 0.66), giving about (0, 0.63, -0.77): up
        // and backwards.
        var along = outline[Math.Min(i + 1, outline.Length - 1)] - outline[Math.Max(i - 1, 0)];
        return new Vector3(0, along.X, -along.Y).Normalized();
    }
}
