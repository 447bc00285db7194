using Pellavix.Engine.Rendering;
using static Pellavix.Content.Cars.Models.Shaping.Outline;

namespace Pellavix.Content.Cars.Models.Shaping;

/// <summary>The small solids that are bolted to a body.</summary>
internal static class Solids
{
    /// <summary>A box with soft edges, pitched nose down by an angle in degrees.</summary>
    public static void Cushion(this MeshBuilder mesh, Vector3 centre, Vector3 size, float edge, float pitch = 0)
    {
        // Two vertices at each corner of a ring, one facing along either side that meets there.
        const int Sides = 8;
        ReadOnlySpan<(float Height, float Spread)> rings = [(-1, 0), (-1, 1), (1, 1), (1, 0)];
        var core = Vector3.Max(size / 2 - new Vector3(edge), Vector3.Zero);
        var turn = Rotations.About(Vectors.Right, pitch);
        var first = mesh.VertexCount;
        foreach (var (height, spread) in rings)
        {
            for (var side = 0; side < Sides; side++)
            {
                var corner = Planar.Direction(45 + side / 2 * 90) * MathF.Sqrt(2);
                var facing = Planar.Direction((side + 1) / 2 * 90);
                var normal = spread == 0 ? Vectors.Up * height : new Vector3(facing.X, 0, facing.Y);
                var point = core * new Vector3(corner.X, height, corner.Y) + normal * edge;
                mesh.Vertex(centre + turn.Rotate(point), turn.Rotate(normal));
            }
        }
        for (var i = 0; i < (rings.Length - 1) * Sides; i++)
        {
            var next = i / Sides * Sides + (i + 1) % Sides;
            mesh.Quad(first + i, first + i + Sides, first + next + Sides, first + next);
        }
        mesh.Quad(first, first + 2, first + 4, first + 6);
        var lid = mesh.VertexCount - Sides;
        mesh.Quad(lid + 6, lid + 4, lid + 2, lid);
    }

    /// <summary>A convex side view, as (z, y) points, drawn out across the car.</summary>
    public static void Slab(this MeshBuilder mesh, Vector2[] profile, float left, float right)
    {
        if (profile.SignedArea() < 0)
            profile = [.. profile.Reverse()];
        for (var i = 0; i < profile.Length; i++)
        {
            var (a, b) = (profile[i], profile[(i + 1) % profile.Length]);
            mesh.Quad(Beside(left, a), Beside(right, a), Beside(right, b), Beside(left, b));
            if (i == 0 || i == profile.Length - 1)
                continue;
            mesh.Triangle(Beside(left, profile[0]), Beside(left, a), Beside(left, b));
            mesh.Triangle(Beside(right, profile[0]), Beside(right, b), Beside(right, a));
        }
    }

    /// <summary>A bent tube through points.</summary>
    public static void Pipe(this MeshBuilder mesh, float radius, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            // Each length runs on a little, which closes the outside of the bend.
            var overlap = (points[i] - points[i - 1]).Normalized() * radius * 0.4f;
            mesh.Tube(points[i - 1] - overlap, points[i] + overlap, radius, radius, 6, capped: false);
        }
    }

    /// <summary>A flat disc that faces along a direction.</summary>
    public static void Disc(this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius, int sides)
    {
        var turn = Rotations.Looking(facing);
        var rim = Ellipse(Vector2.Zero, new Vector2(radius), sides);
        var first = mesh.VertexCount;
        foreach (var point in rim)
            mesh.Vertex(centre + turn.Rotate(new Vector3(point, 0)), facing);
        mesh.Polygon(first);
    }

    /// <summary>An upright rectangle that is seen from behind, and shows a whole texture.</summary>
    public static void Screen(this MeshBuilder mesh, Vector3 centre, float width, float height)
    {
        var (right, up) = (Vectors.Right * width / 2, Vectors.Up * height / 2);
        mesh.Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
    }
}
