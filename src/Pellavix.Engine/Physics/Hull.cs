using System.Runtime.InteropServices;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics;

/// <summary>The solid colliders of one body, and their shapes as the body moves through a step.</summary>
internal sealed class Hull
{
    private readonly List<ConvexCollider> colliders = [];
    private readonly List<Convex> localShapes = [];
    private readonly List<Piece> pieces = [];

    /// <summary>In the body's own frame. A body without colliders counts as a one-metre cube.</summary>
    public Bounds LocalBounds { get; private set; } = new(new Vector3(-0.5f), new Vector3(0.5f));

    /// <summary>Where the last <see cref="MoveTo"/> put it.</summary>
    public Bounds Bounds { get; private set; }
    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public void Add(ConvexCollider collider)
    {
        colliders.Add(collider);
        Measure(collider.Body!.Object.Pose);
    }

    public void Remove(ConvexCollider collider) => colliders.Remove(collider);

    /// <summary>Takes the colliders' sizes and places afresh, since rules may change them at any time.</summary>
    public void Measure(Pose body)
    {
        localShapes.Clear();
        foreach (var collider in colliders)
        {
            var shape = collider.Shape;
            var position = body.Rotation.Unrotate(shape.Pose.Position - body.Position);
            shape = shape.At(new Pose(position, Quaternion.Conjugate(body.Rotation) * shape.Pose.Rotation));
            LocalBounds = localShapes.Count == 0 ? shape.Bounds : LocalBounds.Union(shape.Bounds);
            localShapes.Add(shape);
        }
    }

    public void MoveTo(Pose body)
    {
        pieces.Clear();
        Bounds = new Bounds(body.Position, body.Position);
        for (var i = 0; i < colliders.Count; i++)
        {
            var local = localShapes[i].Pose;
            var shape = localShapes[i]
                .At(new Pose(body.Moved(local.Position).Position, body.Rotation * local.Rotation));
            Bounds = Bounds.Union(shape.Bounds);
            pieces.Add(new Piece(shape, colliders[i], colliders[i].Surface, 0));
        }
    }
}
