using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>Puts prebuilt shapes into a scene, where they were built: its object's pose does not count.</summary>
public sealed class StaticCollider : Collider
{
    public required StaticShapes Shapes { get; init; }

    internal override void Gather(in SweptBox region, List<Piece> pieces) => Shapes.Gather(region, this, pieces);
}
