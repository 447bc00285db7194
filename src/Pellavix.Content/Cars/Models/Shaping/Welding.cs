using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models.Shaping;

/// <summary>Finishes a mesh that was put together from loose faces.</summary>
internal static class Welding
{
    /// <summary>Metres of bodywork that one tile of a paint job covers.</summary>
    private const float PaintTile = 2;

    /// <summary>
    /// Merges equal corners and drops triangles without area. Each triangle takes its texture from the side it
    /// faces most, upright and unmirrored, so that a tiling texture lies evenly on any shape.
    /// </summary>
    public static Mesh Welded(this Mesh loose)
    {
        var mesh = new MeshBuilder();
        var known = new Dictionary<(Vector3, Vector3, Vector2, uint), int>(loose.Positions.Length);
        for (var i = 0; i < loose.Indices.Length; i += 3)
        {
            var (a, b, c) = (loose.Indices[i], loose.Indices[i + 1], loose.Indices[i + 2]);
            var facing = Vector3.Cross(
                loose.Positions[b] - loose.Positions[a],
                loose.Positions[c] - loose.Positions[a]
            );
            if (facing.Length() > 1e-7f)
                mesh.Triangle(Corner(a, facing), Corner(b, facing), Corner(c, facing));
        }
        return mesh.Build();

        int Corner(int i, Vector3 facing)
        {
            var (position, normal, colour) = (loose.Positions[i], loose.Normals[i].Vector, loose.Colours[i]);
            var uv = Project(position, facing) / PaintTile;
            if (!known.TryGetValue((position, normal, uv, colour), out var index))
                known[(position, normal, uv, colour)] = index = mesh.Vertex(position, normal, uv, Rgba.Unpack(colour));
            return index;
        }
    }

    private static Vector2 Project(Vector3 point, Vector3 facing)
    {
        var lean = Vector3.Abs(facing);
        if (lean.Y >= lean.X && lean.Y >= lean.Z)
            return new Vector2(point.X, -point.Z * MathF.Sign(facing.Y));
        return new Vector2(
            lean.X >= lean.Z ? point.Z * MathF.Sign(facing.X) : -point.X * MathF.Sign(facing.Z),
            -point.Y
        );
    }
}
