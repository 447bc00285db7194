namespace Pellavix.Engine.Rendering;

/// <summary>Collects shapes into one <see cref="Mesh"/>. Corners are given clockwise, as seen from the front.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<PackedNormal> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<uint> colours = [];
    private readonly List<ushort> indices = [];

    /// <summary>Moves whatever is added from now on. A mirroring transform keeps faces pointing outwards.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    /// <summary>The colour of whatever is added from now on.</summary>
    public Rgba Colour { get; set; } = Rgba.White;

    public int VertexCount => positions.Count;

    private bool mirrored;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) => Vertex(position, normal, uv, Colour);

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Rgba colour)
    {
        positions.Add(Vector3.Transform(position, Transform));
        normals.Add(PackedNormal.Of(Vector3.TransformNormal(normal, normalTransform).Normalized()));
        uvs.Add(uv);
        colours.Add(colour.Packed);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)(mirrored ? c : b));
        indices.Add((ushort)(mirrored ? b : c));
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> to the latest into a convex polygon.</summary>
    public void Polygon(int first)
    {
        for (var next = first + 2; next < VertexCount; next++)
            Triangle(first, next - 1, next);
    }

    /// <summary>A flat triangle.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Triangle(Vertex(a, normal), Vertex(b, normal), Vertex(c, normal));
    }

    /// <summary>A flat quad that shows the whole texture, starting from its bottom left corner.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector2.Zero, Vector2.One);

    /// <summary>A flat quad that shows a rectangle of the texture, starting from its bottom left corner.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var normal = Vector3.Cross(c - a, d - b);
        Quad(
            Vertex(a, normal, uvTopLeft with { Y = uvBottomRight.Y }),
            Vertex(b, normal, uvTopLeft),
            Vertex(c, normal, uvBottomRight with { Y = uvTopLeft.Y }),
            Vertex(d, normal, uvBottomRight)
        );
    }

    public void Box(Vector3 centre, Vector3 size)
    {
        foreach (var outward in (ReadOnlySpan<Vector3>)[Vectors.Right, Vectors.Up, Vectors.Forward])
        {
            Face(outward);
            Face(-outward);
        }

        void Face(Vector3 outward)
        {
            var upward = outward.Y == 0 ? Vectors.Up : Vectors.Forward;
            var middle = centre + outward * size / 2;
            var (right, up) = (Vector3.Cross(outward, upward) * size / 2, upward * size / 2);
            Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up);
        }
    }

    /// <summary>A smooth cylinder or cone between two points, closed at both ends unless told otherwise.</summary>
    public void Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides, bool capped = true)
    {
        var length = Vector3.Distance(from, to);
        var outer = Transform;
        var upright = Rotations.Looking(to - from) * Rotations.About(Vectors.Right, 90);
        Transform = new Pose(from, upright).Matrix * outer;
        Lathe([new(fromRadius, 0), new(toRadius, length)], sides);
        if (capped)
        {
            Lathe([new(0, 0), new(fromRadius, 0)], sides);
            Lathe([new(toRadius, length), new(0, length)], sides);
        }
        Transform = outer;
    }

    public void Ellipsoid(Vector3 centre, Vector3 radii, int sides, int rings)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = float.SinCosPi((float)ring / rings);
            profile[ring] = new Vector2(sin, -cos);
        }
        var outer = Transform;
        Transform = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre) * outer;
        Lathe(profile, sides);
        Transform = outer;
    }

    /// <summary>A smooth surface turned about the y axis from (radius, height) points. Going up, it faces outwards.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides)
    {
        for (var row = 0; row < profile.Length; row++)
        {
            var point = profile[row];
            var along = profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var here = Vertex(
                    new Vector3(cos * point.X, point.Y, sin * point.X),
                    new Vector3(cos * along.Y, -along.X, sin * along.Y),
                    new Vector2((float)side / sides, 1 - (float)row / (profile.Length - 1))
                );
                if (row == 0 || side == 0)
                    continue;
                // A row on the axis is one point, and only half of each quad beside it has an area.
                var below = here - sides - 1;
                if (point.X != 0)
                    Triangle(below - 1, here - 1, here);
                if (profile[row - 1].X != 0)
                    Triangle(below - 1, here, below);
            }
        }
    }

    /// <summary>Adds a finished mesh, tinted by <see cref="Colour"/>.</summary>
    public void Append(Mesh mesh)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
            Vertex(mesh.Positions[i], mesh.Normals[i].Vector, mesh.Uvs[i], Rgba.Unpack(mesh.Colours[i]) * Colour);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    public Mesh Build() => new([.. positions], [.. normals], [.. uvs], [.. colours], [.. indices]);
}
