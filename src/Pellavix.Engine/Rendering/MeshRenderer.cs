namespace Pellavix.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose while it is active.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>The shadow of a mesh over 16 m across is taken to stand still.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Simpler meshes that take over with distance, nearest first. Distances are from the camera to
    /// <see cref="Bounds"/>, in metres at medium quality; the other quality levels scale them.
    /// </summary>
    public DetailLevel[] DetailLevels { get; init; } = [];

    /// <summary>The distance, measured the same way, beyond which nothing is drawn. See also <see cref="Camera.Far"/>.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>In the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Object.Matrix);

    /// <summary>The mesh to draw at a distance, if any.</summary>
    public Mesh? MeshAt(float distance)
    {
        if (distance > DrawDistance)
            return null;
        var chosen = Mesh;
        foreach (var level in DetailLevels)
        {
            if (distance >= level.From)
                chosen = level.Mesh;
        }
        return chosen;
    }
}

public readonly record struct DetailLevel(float From, Mesh Mesh);
