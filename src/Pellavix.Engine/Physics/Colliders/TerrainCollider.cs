using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>Puts a height field into a scene, at the field's own origin: its object's pose does not count.</summary>
public sealed class TerrainCollider : Collider
{
    public required HeightField Heights { get; init; }

    /// <summary>Covers the whole field, at a resolution of its own.</summary>
    public required SplatMap Splat { get; init; }

    internal override void Gather(in SweptBox region, List<Piece> pieces) => Heights.Gather(region, this, pieces);
}
