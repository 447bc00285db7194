namespace Pellavix.Engine.Navigation;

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
