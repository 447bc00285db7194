using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World.Layout;

public enum District
{
    Downtown,
    Suburbs,
    LasVegas,
    SaltLakeCity,
}

/// <summary>The ground between four streets, inside their pavements.</summary>
public sealed record Block(District District, Area Area)
{
    /// <summary>Paved all over, flush with the pavements; the others are lawn.</summary>
    public bool IsPaved => District is District.Downtown or District.LasVegas;
}

/// <summary>A level grid of streets. Its junctions are called "Avenue &amp; Street".</summary>
/// <param name="Avenues">They run north, and are listed from the west.</param>
/// <param name="Streets">They run east, and are listed from the south.</param>
public sealed record Town(
    District District,
    float Level,
    RoadKind Kind,
    (string Name, float X)[] Avenues,
    (string Name, float Z)[] Streets,
    string? Boulevard = null
)
{
    /// <summary>Between the centre lines of the outermost streets.</summary>
    public Area Area => new(Avenues[0].X, Streets[0].Z, Avenues[^1].X, Streets[^1].Z, Level);

    public IEnumerable<Block> Blocks =>
        from sides in Avenues.Zip(Avenues.Skip(1))
        from ends in Streets.Zip(Streets.Skip(1))
        select new Block(
            District,
            new Area(
                sides.First.X + KindOf(sides.First.Name).Reach,
                ends.First.Z + Kind.Reach,
                sides.Second.X - KindOf(sides.Second.Name).Reach,
                ends.Second.Z - Kind.Reach,
                Level
            )
        );

    internal IEnumerable<Junction> Junctions =>
        from avenue in Avenues
        from street in Streets
        select new Junction(Crossing(avenue.Name, street.Name), new Vector3(avenue.X, Level, street.Z));

    internal IEnumerable<Stretch> Stretches =>
        Enumerable.Concat(
            from avenue in Avenues.Select(avenue => avenue.Name)
            from ends in Streets.Zip(Streets.Skip(1))
            select new Stretch(
                avenue,
                KindOf(avenue),
                Crossing(avenue, ends.First.Name),
                Crossing(avenue, ends.Second.Name)
            ),
            from street in Streets.Select(street => street.Name)
            from ends in Avenues.Zip(Avenues.Skip(1))
            select new Stretch(street, Kind, Crossing(ends.First.Name, street), Crossing(ends.Second.Name, street))
        );

    private RoadKind KindOf(string avenue) => avenue == Boulevard ? RoadKinds.Boulevard : Kind;

    private static string Crossing(string avenue, string street) => $"{avenue} & {street}";
}
