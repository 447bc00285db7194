using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Finds.Models;

/// <summary>What the models of the finds have in common.</summary>
internal static class Shapes
{
    public static readonly Material Paint = new() { Emission = Rgba.White * 0.2f };

    /// <summary>Gleams even in the shade, as what is meant to be picked up should.</summary>
    public static readonly Material Treasure = new() { Gloss = 0.7f, Emission = Rgba.White * 0.5f };
    public static readonly Material Neon = new() { Unlit = true };

    /// <summary>Stands what is turned about y up on its edge, to be seen along z.</summary>
    public static readonly Matrix4x4 OnEdge = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public static Mesh Draw(Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder();
        draw(pen);
        return pen.Build();
    }

    public static void Box(this MeshBuilder pen, Rgba colour, Vector3 centre, Vector3 size)
    {
        pen.Colour = colour;
        pen.Box(centre, size);
    }

    public static void Rod(this MeshBuilder pen, Rgba colour, Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        pen.Colour = colour;
        pen.Tube(from, to, radius, radius, sides);
    }

    /// <summary>A ring that is looked through along z.</summary>
    public static void Hoop(
        this MeshBuilder pen,
        Rgba colour,
        Vector3 centre,
        float radius,
        float thickness,
        int facets = 6
    )
    {
        const int Sides = 28;
        var outer = pen.Transform;
        (pen.Colour, pen.Transform) = (colour, OnEdge * Matrix4x4.CreateTranslation(centre) * outer);
        Span<Vector2> section = stackalloc Vector2[facets + 1];
        for (var i = 0; i <= facets; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / facets);
            section[i] = new Vector2(radius - cos * thickness, -sin * thickness);
        }
        pen.Lathe(section, Sides);
        pen.Transform = outer;
    }

    /// <summary>The point of a circle about the z axis, so many degrees clockwise from its top as seen along z.</summary>
    public static Vector3 Around(float degrees, float radius)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(sin, cos, 0) * radius;
    }

    /// <summary>A flat face that is seen from both sides.</summary>
    public static void Vane(this MeshBuilder pen, Rgba colour, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        pen.Colour = colour;
        pen.Quad(a, b, c, d);
        pen.Quad(d, c, b, a);
    }
}
