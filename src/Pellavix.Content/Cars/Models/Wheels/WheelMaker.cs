/*
 * Builds the tyre, rim and brake caliper of one wheel as separate meshes that share the same
 * depths and radii. Tyre and Rim are laid out around y, with +y facing out of the car, and the
 * transform set in Begin turns that onto +x. Caliper skips this and works in the car's axes
 * directly. The builder's colour and transform are running state, so each is set before the parts
 * that need it.
 */
using Pellavix.Content.Cars.Models.Shaping;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models.Wheels;

/// <summary>The meshes of a right-hand wheel about the origin. They are turned about y, which is then laid along x.</summary>
internal sealed class WheelMaker(CarDimensions size, WheelStyle style, bool distant)
{
    private const float LugDepth = 0.022f;

    private static readonly Rgba Tread = Rgba.Hex(0x232427, 0);
    private static readonly Rgba Sidewall = Rgba.Hex(0x2E2F33, 0.25f);
    private static readonly Rgba Hollow = Rgba.Hex(0x0E0E10, 0);
    private static readonly Rgba DiscSteel = Rgba.Hex(0x55595F, 0.5f);
    private static readonly Rgba RimShade = Rgba.Hex(0x8C8C8C, 0.4f);

    private int Sides => distant ? 10 : 24;
    private float Face => size.WheelWidth / 2;
    private float RimRadius => size.WheelRadius * style.RimShare;
    /// <summary>
    /// Spokes have their outer surface at Face - Dish and are 0.028 deep, which leaves 0.027
    /// between their backs and the brake disc.
    /// </summary>
    private float DiscDepth => Face - style.Dish - 0.055f;

    /// <summary>The tyre and the brake disc.</summary>
    public Mesh Tyre()
    {
        var mesh = Begin(Tread);
        // A near knobbly tyre is turned smaller to make room for its lugs. A distant one gets no
        // lugs and keeps the full radius, so its outline doesn't shrink.
        var radius = size.WheelRadius - (style.IsKnobbly && !distant ? LugDepth : 0);
        var shoulder = new Vector2(radius - 0.028f, Face - 0.004f);
        mesh.Lathe(
            [shoulder with { Y = -shoulder.Y }, new(radius, 0.04f - Face), new(radius, Face - 0.035f), shoulder],
            Sides
        );
        mesh.Colour = Sidewall;
        mesh.Lathe([shoulder, new(RimRadius, Face - 0.008f)], Sides);
        mesh.Colour = Hollow;
        mesh.Disc(Vectors.Up * -shoulder.Y, -Vectors.Up, shoulder.X, Sides / 2);
        // Closes the view through the spokes. On a near wheel this has 12 sides, whose middles lie
        // at 0.966 of the radius; 1.04 * 0.966 is just over 1, so no gap shows at the rim.
        mesh.Disc(Vectors.Up * (DiscDepth - 0.01f), Vectors.Up, RimRadius * 1.04f, Sides / 2);
        if (!distant)
        {
            mesh.Colour = DiscSteel;
            mesh.Disc(Vectors.Up * DiscDepth, Vectors.Up, RimRadius * 0.74f, 16);
            if (style.IsKnobbly)
                AddLugs(mesh);
        }
        return mesh.Build();
    }

    public Mesh Rim()
    {
        var mesh = Begin(Rgba.White);
        var (lip, hub) = (new Vector2(RimRadius - 0.014f, Face), Face - style.Dish - 0.004f);
        mesh.Lathe([new(RimRadius + 0.003f, Face - 0.008f), lip], Sides);
        mesh.Lathe(
            [
                new(RimRadius * style.HubCap, hub - 0.012f),
                new(RimRadius * style.HubCap * 0.7f, hub + 0.003f),
                new(0, hub + 0.004f),
            ],
            Sides / 2
        );
        // A fork makes two spokes from each one, leaning equally to either side before the twist
        // is added. With 5 spokes and a fork of 8, the first pair leans -8 and 8 degrees, and the
        // next pair starts from 72.
        float[] forks = style.Fork == 0 || distant ? [0] : [-style.Fork, style.Fork];
        for (var spoke = 0; spoke < style.Spokes; spoke++)
        {
            foreach (var fork in forks)
                AddSpoke(mesh, 360f * spoke / style.Spokes, fork + style.Twist);
        }
        if (!distant)
        {
            mesh.Colour = RimShade;
            mesh.Lathe([lip, new(RimRadius - 0.026f, DiscDepth - 0.01f)], Sides);
            mesh.Colour = Hollow;
            mesh.Disc(Vectors.Up * (hub + 0.005f), Vectors.Up, 0.022f, 8);
        }
        return mesh.Build();
    }

    /// <summary>Ahead of the hub, and the same upside down, so that one mesh serves both sides.</summary>
    public Mesh Caliper()
    {
        var mesh = new MeshBuilder();
        mesh.Cushion(
            new Vector3(DiscDepth, 0, RimRadius * 0.64f),
            new Vector3(0.045f, RimRadius * 0.72f, RimRadius * 0.3f),
            0.02f
        );
        return mesh.Build();
    }

    private static MeshBuilder Begin(Rgba colour) =>
        new() { Colour = colour, Transform = Matrix4x4.CreateRotationZ(-MathF.PI / 2) };

    private static Vector3 Radial(float degrees) => Rotations.Yaw(degrees).Rotate(Vectors.Forward);

    private void AddSpoke(MeshBuilder mesh, float angle, float lean)
    {
        var top = Face - style.Dish;
        // The root takes half the lean and the tip all of it, so a leaning spoke slants across the
        // wheel instead of just moving round it.
        var root = Radial(angle + lean * 0.5f) * RimRadius * 0.16f + Vectors.Up * (top - 0.016f);
        var tip = Radial(angle + lean) * (RimRadius - 0.012f) + Vectors.Up * top;
        // Scaled by the rim radius, so the style's widths are shares of it and count to either
        // side: 0.1 on a 0.2 rim gives a spoke 0.04 across.
        var side = Radial(angle + lean + 90) * RimRadius;
        Vector3[] face =
        [
            root - side * style.HubWidth,
            tip - side * style.TipWidth,
            tip + side * style.TipWidth,
            root + side * style.HubWidth,
        ];
        mesh.Colour = Rgba.White;
        mesh.Quad(face[0], face[1], face[2], face[3]);
        if (distant)
            return;
        var depth = Vectors.Up * -0.028f;
        mesh.Colour = RimShade;
        mesh.Quad(face[1], face[0], face[0] + depth, face[1] + depth);
        mesh.Quad(face[3], face[2], face[2] + depth, face[3] + depth);
    }

    private void AddLugs(MeshBuilder mesh)
    {
        const int Lugs = 24;
        var upright = mesh.Transform;
        mesh.Colour = Sidewall;
        for (var lug = 0; lug < Lugs; lug++)
        {
            // The turn about the axle comes first in the product, so it happens before the wheel
            // is laid on its side. The last lug's transform stays set, so anything added after
            // this loop would be turned too.
            mesh.Transform = Matrix4x4.CreateRotationY(MathF.Tau * lug / Lugs) * upright;
            // Lugs alternate between the two halves of the tread. Each spans from 0.1 of Face
            // beyond the middle to the tyre's edge, so neighbours overlap at the centre.
            var centre = new Vector3(0, (lug % 2 - 0.5f) * Face * 0.9f, size.WheelRadius - LugDepth * 1.5f);
            mesh.Box(centre, new Vector3(size.WheelRadius * 0.3f, Face * 1.1f, LugDepth * 2.6f));
        }
    }
}
