namespace Pellavix.Engine.Navigation;

/// <summary>A level place where roads meet or end.</summary>
public sealed class Junction(string name, Vector3 position)
{
    private const float TownCornerRadius = 7;
    private const float CountryCornerRadius = 14;

    private readonly List<Road> roads = [];

    public string Name => name;
    public Vector3 Position => position;
    public IReadOnlyList<Road> Roads => roads;

    /// <summary>How far along each of its roads the junction's own surface reaches.</summary>
    public float Radius { get; private set; }

    public override string ToString() => name;

    internal void Connect(Road road)
    {
        roads.Add(road);
        var corner = roads.Exists(arm => arm.Kind.Pavement > 0) ? TownCornerRadius : CountryCornerRadius;
        Radius = roads.Count == 1 ? 0 : roads.Max(arm => arm.Kind.HalfWidth) + corner;
    }
}

/// <summary>A route's passage through a junction.</summary>
/// <param name="Distance">Along the route.</param>
/// <param name="Angle">Degrees to the right; about zero where the route goes straight on.</param>
public readonly record struct Turn(Junction Junction, float Distance, float Angle);
