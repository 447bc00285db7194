namespace Pellavix.Engine.Navigation;

/// <summary>What all roads of one class share. Widths are in metres.</summary>
/// <param name="Width">From edge to edge, without the pavements.</param>
/// <param name="LaneOffset">From the centre line to the middle of the lane that traffic keeps to.</param>
/// <param name="Pavement">On each side; zero out of town.</param>
/// <param name="Cost">What a metre of it counts for when a way is sought; at least 1.</param>
public sealed record RoadKind(string Name, float Width, float LaneOffset, float Pavement = 0, float Cost = 1)
{
    public float HalfWidth => Width / 2;

    /// <summary>From the centre line to the far side of the pavement.</summary>
    public float Reach => HalfWidth + Pavement;
}

/// <summary>The stretch between two neighbouring junctions. It can be driven both ways.</summary>
public sealed class Road(string name, RoadKind kind, Junction from, Junction to, Route centre)
{
    /// <summary>Shared by all stretches of one long road.</summary>
    public string Name => name;
    public RoadKind Kind => kind;
    public Junction From => from;
    public Junction To => to;

    /// <summary>The centre line, from the middle of one junction to the middle of the other.</summary>
    public Route Centre => centre;
    public float Length => centre.Length;

    public Junction OtherEnd(Junction end) => end == from ? to : from;

    /// <summary>The centre line as it is driven from one of the road's ends.</summary>
    public Route Leaving(Junction end) => end == from ? centre : centre.Reversed();

    public override string ToString() => $"{name} from {from} to {to}";
}

/// <summary>The spot on a road's centre line that is nearest to some point.</summary>
/// <param name="Along">Metres from the road's <see cref="Road.From"/> end.</param>
/// <param name="Away">How far off the point lies, ignoring height.</param>
public readonly record struct RoadPoint(Road Road, float Along, float Away)
{
    public Pose Pose => Road.Centre.PoseAt(Along);

    /// <summary>How far the point lies outside the road and its pavements; negative on them.</summary>
    public float Clearance => Away - Road.Kind.Reach;
}
