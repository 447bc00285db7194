using Pellavix.Content.Textures;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

public sealed partial class PropBuilder
{
    public const float StoreyHeight = 3.4f;
    public const float ShopHeight = 4.6f;
    private const float BayWidth = 3.2f;
    private const float ShopWidth = 7.5f;
    private const float RoofTileSpan = 3;

    /// <summary>How much light is left at the foot of a wall, where the ground hides half the sky.</summary>
    private const float FootLight = 0.84f;

    public static int ShopsAlong(float length) => Math.Max(1, (int)MathF.Round(length / ShopWidth));

    /// <summary>Plain walls with a lid.</summary>
    public void Block(Plan plan, float bottom, float top, Rgba colour)
    {
        Taper(plan, bottom, plan, top, colour);
        Lid(plan, top, colour);
    }

    /// <summary>A block that is also seen from below, such as a cornice or a canopy.</summary>
    public void Slab(Plan plan, float bottom, float top, Rgba colour)
    {
        Block(plan, bottom, top, colour);
        Fan(Pen(colour * FootLight), plan.Outline(bottom), -Vectors.Up);
    }

    public void Lid(Plan plan, float height, Rgba colour)
    {
        var outline = plan.Outline(height);
        Array.Reverse(outline);
        Fan(Pen(colour), outline, Vectors.Up);
    }

    /// <summary>Sides that lean from one plan to another with the same corners. A plan with no size makes a point.</summary>
    public void Taper(Plan lower, float bottom, Plan upper, float top, Rgba colour, Finish finish = Finish.Paint)
    {
        var (below, above, pen) = (lower.Outline(bottom), upper.Outline(top), Pen(colour, finish));
        for (var i = 0; i < below.Length; i++)
        {
            var next = (i + 1) % below.Length;
            Face(
                pen,
                below[i],
                above[i],
                above[next],
                below[next],
                finish == Finish.Roof ? RoofTileSpan : 4 * BayWidth
            );
        }
    }

    /// <summary>Walls with a whole number of windows across each. Returns the height of their top.</summary>
    public float Storeys(Plan plan, float bottom, int count, Finish facade, Rgba colour)
    {
        var top = bottom + count * StoreyHeight;
        foreach (var (left, right) in Edges(plan.Outline(bottom)))
        {
            var bays = MathF.Max(1, MathF.Round(Vector3.Distance(left, right) / BayWidth));
            var repeats = new Vector2(bays / FacadeTextures.Bays, (float)count / FacadeTextures.Storeys);
            Wall(Pen(colour, facade), left, right, top, Vector2.Zero, repeats);
        }
        return top;
    }

    /// <summary>A ground floor of shop windows on every side, starting from one of the texture's shops.</summary>
    public void ShopFloor(Plan plan, int firstShop, Rgba colour)
    {
        Taper(plan, -Footing, plan, 0, Palette.Concrete * FootLight);
        foreach (var (left, right) in Edges(plan.Outline(0)))
        {
            var from = (float)firstShop / ShopFrontTexture.Shops;
            firstShop += ShopsAlong(Vector3.Distance(left, right));
            // Short of the top and bottom, which would blend into each other as the texture repeats.
            Wall(
                Pen(colour, Finish.Shops),
                left,
                right,
                ShopHeight,
                new(from, 0.02f),
                new((float)firstShop / ShopFrontTexture.Shops, 0.98f)
            );
        }
    }

    /// <summary>A roof with its ridge along the longer side; <paramref name="hip"/> is 0 for gables, 1 for full hips.</summary>
    public void PitchedRoof(Plan walls, float eaves, float rise, float hip, Rgba tiles, Rgba gables)
    {
        const float Overhang = 0.5f;
        const float Fascia = 0.2f;
        var roof = walls.Grown(Overhang);
        var ridge =
            roof.Width >= roof.Depth
                ? roof with
                {
                    Width = roof.Width - roof.Depth * hip,
                    Depth = 0,
                }
                : roof with
                {
                    Width = 0,
                    Depth = roof.Depth - roof.Width * hip,
                };
        Slab(roof, eaves - Fascia, eaves, Palette.Chalk);
        // The walls' solid stops at the eaves: a view that rises over the car would come to rest in the tiles above.
        var (bottom, height) = (eaves - Fascia, Fascia + rise);
        Screen(roof.At(bottom + height / 2), new Vector3(roof.Width, height, roof.Depth));
        var (below, above) = (roof.Outline(eaves), ridge.Outline(eaves + rise));
        for (var i = 0; i < below.Length; i++)
        {
            var next = (i + 1) % below.Length;
            var pen = hip == 0 && above[i] == above[next] ? Pen(gables) : Pen(tiles, Finish.Roof);
            Face(pen, below[i], above[i], above[next], below[next], RoofTileSpan);
        }
    }

    /// <summary>A plain upright rectangle that faces +z, such as a door, standing on <paramref name="foot"/>.</summary>
    public void Panel(Vector3 foot, float width, float height, Rgba colour)
    {
        var half = Vectors.Right * width / 2;
        Wall(Pen(colour), foot + half, foot - half, foot.Y + height, default, default);
    }

    /// <summary>An upright strip between two heights above a line, seen from both sides.</summary>
    public void Ribbon(Vector3 from, Vector3 to, float bottom, float top, Rgba colour)
    {
        var (pen, low, high) = (Pen(colour), Vectors.Up * bottom, Vectors.Up * top);
        pen.Quad(from + low, from + high, to + high, to + low);
        pen.Quad(to + low, to + high, from + high, from + low);
    }

    /// <summary>A thin bar or pole with open ends.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Rgba colour, int sides = 4) =>
        Pen(colour).Tube(from, to, radius, radius, sides, capped: false);

    /// <summary>A pole from its footing up.</summary>
    public void Post(float x, float z, float top, float radius, Rgba colour, int sides = 4) =>
        Rod(new Vector3(x, -Footing, z), new Vector3(x, top, z), radius, colour, sides);

    /// <summary>A post that stops a car.</summary>
    public void Column(float x, float z, float top, float radius, Rgba colour)
    {
        Post(x, z, top, radius, colour, sides: 6);
        Solid(new Plan(radius * 1.8f, radius * 1.8f, x, z), top);
    }

    /// <summary>A smooth shape turned from (radius, height) points, such as a dome.</summary>
    public void Turned(Vector3 foot, float scale, ReadOnlySpan<Vector2> profile, int sides, Rgba colour)
    {
        var pen = Pen(colour);
        pen.Transform = Matrix4x4.CreateScale(scale) * Pose.Moved(foot).Matrix;
        pen.Lathe(profile, sides);
    }

    /// <summary>A cone of cloth whose gores are by turns coloured and white.</summary>
    public void StripedCone(Plan rim, float bottom, float top, Rgba colour)
    {
        var gore = 0;
        foreach (var (left, right) in Edges(rim.Outline(bottom)))
            Pen(gore++ % 2 == 0 ? colour : Palette.Chalk).Triangle(left, rim.At(top), right);
        Fan(Pen(colour), rim.Outline(bottom), -Vectors.Up);
    }

    private static void Wall(MeshBuilder pen, Vector3 left, Vector3 right, float top, Vector2 uvFrom, Vector2 uvTo)
    {
        var (normal, foot) = (Vector3.Cross(Vectors.Up, right - left), pen.Colour * FootLight);
        pen.Quad(
            pen.Vertex(left, normal, uvFrom with { Y = uvTo.Y }, foot),
            pen.Vertex(left with { Y = top }, normal, uvFrom),
            pen.Vertex(right with { Y = top }, normal, uvTo with { Y = uvFrom.Y }),
            pen.Vertex(right, normal, uvTo, foot)
        );
    }

    /// <summary>A flat face on a level base from a to d, with a texture that repeats every <paramref name="span"/> metres.</summary>
    private static void Face(MeshBuilder pen, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float span)
    {
        var (normal, across) = (Vector3.Cross(c - a, d - b).Normalized(), (d - a).Normalized());
        var down = Vector3.Cross(normal, across);
        var (first, second) = (Corner(a, FootLight), Corner(b, 1));
        if (b == c)
            pen.Triangle(first, second, Corner(d, FootLight));
        else
            pen.Quad(first, second, Corner(c, 1), Corner(d, FootLight));

        int Corner(Vector3 point, float light) =>
            pen.Vertex(
                point,
                normal,
                new Vector2(Vector3.Dot(point - a, across), Vector3.Dot(point - a, down)) / span,
                pen.Colour * light
            );
    }

    private static void Fan(MeshBuilder pen, Vector3[] corners, Vector3 normal)
    {
        var first = pen.VertexCount;
        foreach (var corner in corners)
            pen.Vertex(corner, normal);
        pen.Polygon(first);
    }
}
