using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>
/// A simple shape that follows its object's pose and scale. It is part of the nearest <see cref="Physics.Body"/> on or
/// above its object, or else scenery.
/// </summary>
public abstract class ConvexCollider : Collider
{
    public Vector3 Centre { get; set; }

    /// <summary>A trigger volume stops nothing and is hit by no cast; it reports the bodies that enter and leave.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Two volumes set each other off only if both have this.</summary>
    public bool MeetsTriggers { get; init; }

    /// <summary>Where the object puts the shape now.</summary>
    internal Convex Shape => ShapeAt(new Pose(Middle, Object.Rotation), Vector3.Abs(Object.Scale));

    /// <summary>A box around the shape however it is turned, far cheaper to find than the shape.</summary>
    internal Bounds LooseBounds
    {
        get
        {
            var (middle, scale) = (Middle, Vector3.Abs(Object.Scale));
            var reach = new Vector3(HalfSize.Length() * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
            return new Bounds(middle - reach, middle + reach);
        }
    }

    private protected abstract Vector3 HalfSize { get; }
    private protected virtual Vector3 LocalMiddle => Centre;
    private Vector3 Middle => Object.ToWorld(LocalMiddle);

    internal override void Gather(in SweptBox region, List<Piece> pieces)
    {
        if (region.Touches(LooseBounds))
            pieces.Add(new Piece(Shape, this, Surface, 0));
    }

    internal void JoinBody()
    {
        Body?.Hull.Remove(this);
        Body = Object.FindAbove<Body>();
        if (!IsTrigger)
            Body?.Hull.Add(this);
    }

    protected override void Enabled()
    {
        JoinBody();
        if (IsTrigger)
            Scene.Physics.Triggers.Add(this);
        else
            base.Enabled();
    }

    protected override void Disabled()
    {
        Body?.Hull.Remove(this);
        Scene.Physics.Triggers.Forget(this);
        base.Disabled();
    }

    private protected abstract Convex ShapeAt(Pose pose, Vector3 scale);
}
