using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Terrain;

/// <summary>Cliffs are drawn apart from the rest of the ground, with beds of stone that lie level across them.</summary>
internal static class RockFaces
{
    /// <summary>Both meshes keep the bounds of the whole, so they change their level of detail together.</summary>
    public static (Mesh Soil, Mesh Rock) Part(Mesh ground)
    {
        var (soil, rock) = (new List<ushort>(ground.Indices.Length), new MeshBuilder());
        rock.Vertex(ground.Bounds.Min, Vectors.Up, default);
        rock.Vertex(ground.Bounds.Max, Vectors.Up, default);
        Dictionary<(int, bool), int> copies = [];
        for (var i = 0; i < ground.Indices.Length; i += 3)
        {
            var (a, b, c) = (ground.Indices[i], ground.Indices[i + 1], ground.Indices[i + 2]);
            var normal = (ground.Normals[a].Vector + ground.Normals[b].Vector + ground.Normals[c].Vector) / 3;
            var facesEastOrWest = MathF.Abs(normal.X) > MathF.Abs(normal.Z);
            if (normal.Y < Land.RockSlope)
                rock.Triangle(Copy(a, facesEastOrWest), Copy(b, facesEastOrWest), Copy(c, facesEastOrWest));
            else
                soil.AddRange(a, b, c);
        }
        return (new Mesh(ground.Positions, ground.Normals, ground.Uvs, ground.Colours, [.. soil]), rock.Build());

        int Copy(int vertex, bool facesEastOrWest)
        {
            if (copies.TryGetValue((vertex, facesEastOrWest), out var copy))
                return copy;
            var point = ground.Positions[vertex];
            var uv = new Vector2(facesEastOrWest ? point.Z : point.X, -point.Y) / GroundTextures.RockTile;
            return copies[(vertex, facesEastOrWest)] = rock.Vertex(
                point,
                ground.Normals[vertex].Vector,
                uv,
                Rgba.Unpack(ground.Colours[vertex])
            );
        }
    }
}
