using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>
/// Unmoving shapes that stand like any scenery until a body runs into one hard enough, and then give way: the shape
/// takes its share of the body's momentum, stops nothing more and is no longer seen by casts. Wheels never stand on
/// them. A body too slow to knock one down is stopped by it as by a wall.
/// </summary>
public sealed class YieldingCollider : Collider
{
    private readonly List<Knock> news = [];
    private bool[] fallen = [];

    public required StaticShapes Shapes { get; init; }

    /// <summary>For each shape, the momentum in newton seconds that it takes from whatever knocks it down.</summary>
    public required float[] Strengths { get; init; }

    /// <summary>Told after the step in which a shape fell, once for each.</summary>
    public Action<Knock>? Knocked { get; set; }

    public bool IsDown(int index) => fallen[index];

    internal override void Gather(in SweptBox region, List<Piece> pieces) =>
        Shapes.Gather(region, this, pieces, fallen);

    /// <summary>Knocks a shape down if the body brings more momentum against it than it takes. Returns whether it fell.</summary>
    /// <param name="normal">Points away from the shape, towards the body.</param>
    internal bool GivesWay(int index, Body body, Vector3 point, Vector3 normal, float closingSpeed)
    {
        var strength = Strengths[index];
        if (fallen[index] || body.Mass * closingSpeed <= strength)
            return fallen[index];
        fallen[index] = true;
        var velocity = body.Velocity;
        body.Knock(normal * strength, point);
        var (middle, halfWidth) = PathOf(body, velocity);
        news.Add(new Knock(index, velocity, body.Velocity - velocity, point, middle, halfWidth));
        return true;
    }

    /// <summary>The middle of the body's shape, and how far it reaches to either side of the way that it goes.</summary>
    private static (Vector3 Middle, float HalfWidth) PathOf(Body body, Vector3 velocity)
    {
        var (pose, bounds) = (body.SimulatedPose, body.Hull.LocalBounds);
        var across = Vector3.Cross(Vectors.Up, velocity.Flat()).Normalized();
        across = across == Vector3.Zero ? pose.Right : across;
        var reach = Vector3.Dot(Vector3.Abs(pose.Rotation.Unrotate(across)), bounds.Size / 2);
        return (pose.Moved(bounds.Centre).Position, reach);
    }

    internal void Report()
    {
        foreach (var knock in news)
            Guard((Knocked, knock), static call => call.Knocked?.Invoke(call.knock));
        news.Clear();
    }

    protected override void Created()
    {
        base.Created();
        fallen = new bool[Shapes.Count];
    }

    protected override void Enabled()
    {
        base.Enabled();
        Scene.Physics.Yielding.Add(this);
    }

    protected override void Disabled()
    {
        Scene.Physics.Yielding.Remove(this);
        base.Disabled();
    }
}

/// <param name="Index">Of the shape that fell.</param>
/// <param name="Velocity">Of the body that knocked it down, just before.</param>
/// <param name="Change">In the body's velocity that the shape made.</param>
/// <param name="Middle">Of the body's shape, as it knocked the shape down.</param>
/// <param name="HalfWidth">How far the body reaches to either side of the way that it went, in metres.</param>
public readonly record struct Knock(
    int Index,
    Vector3 Velocity,
    Vector3 Change,
    Vector3 Point,
    Vector3 Middle,
    float HalfWidth
);
