using Pellavix.Engine.Rendering;

namespace Pellavix.Game.Vehicle.Damage;

/// <summary>
/// The undamaged shape of one body part. Its mesh may be shared with other cars, so the part gets a copy of its own
/// when it is first dented.
/// </summary>
public sealed class originalMeshVerts(MeshRenderer part)
{
    private readonly Mesh intact = part.Mesh;
    private Vector3[] intactFacing = [];
    private Vector3[] dentedFacing = [];

    public Vector3[] meshVerts => intact.Positions;
    public MeshRenderer Part => part;

    /// <summary>Whether the part has a mesh of its own yet. Until then it is as it was made.</summary>
    public bool HasOwnMesh => part.Mesh != intact;

    /// <summary>The part's vertices, to be moved. Call <see cref="Reshade"/> afterwards.</summary>
    public Vector3[] Edit()
    {
        if (HasOwnMesh)
            return part.Mesh.Positions;
        (intactFacing, dentedFacing) = (new Vector3[meshVerts.Length], new Vector3[meshVerts.Length]);
        MeasureFacing(intact, intactFacing);
        part.Mesh = new Mesh([.. meshVerts], [.. intact.Normals], intact.Uvs, intact.Colours, intact.Indices);
        return part.Mesh.Positions;
    }

    /// <summary>
    /// Turns each modelled normal by as much as the surface has turned. Normals worked out afresh would show every
    /// seam of the mesh, even after a repair.
    /// </summary>
    public void Reshade()
    {
        var normals = part.Mesh.Normals;
        MeasureFacing(part.Mesh, dentedFacing);
        for (var i = 0; i < normals.Length; i++)
            normals[i] = PackedNormal.Of((intact.Normals[i].Vector + dentedFacing[i] - intactFacing[i]).Normalized());
        part.Mesh.MarkChanged();
    }

    private static void MeasureFacing(Mesh mesh, Vector3[] facing)
    {
        Array.Clear(facing);
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var area = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            facing[a] += area;
            facing[b] += area;
            facing[c] += area;
        }
        foreach (ref var direction in facing.AsSpan())
            direction = direction.Normalized();
    }
}
