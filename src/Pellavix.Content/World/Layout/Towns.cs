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

public static class Towns
{
    public const float LosAngelesLevel = 4;
    public const float LasVegasLevel = 30;
    public const float SaltLakeCityLevel = 60;

    /// <summary>How far beyond a town's outermost streets the ground stays level, to be built on.</summary>
    public const float Outskirts = 70;

    // csharpier-ignore
    public static readonly IReadOnlyList<Town> All =
    [
        new(District.Downtown, LosAngelesLevel, RoadKinds.Street,
            [("Palm", -1400), ("Ivy", -1280), ("Grand", -1160), ("Hope", -1040), ("Olive", -920), ("Union", -800)],
            [("1st", -1000), ("2nd", -880), ("3rd", -760), ("4th", -640), ("5th", -520)],
            Boulevard: "Grand"),
        new(District.Suburbs, LosAngelesLevel, RoadKinds.Lane,
            [("Coral", -1400), ("Poppy", -1240), ("Sage", -1080), ("Laurel", -920)],
            [("Maple", -320), ("Willow", -200), ("Cedar", -80)]),
        new(District.LasVegas, LasVegasLevel, RoadKinds.Street,
            [("Dice", 940), ("Strip", 1100), ("Neon", 1260)],
            [("Ace", -1200), ("King", -1000), ("Queen", -800), ("Jack", -600), ("Ten", -400)],
            Boulevard: "Strip"),
        new(District.SaltLakeCity, SaltLakeCityLevel, RoadKinds.Street,
            [("Lake", 700), ("Aspen", 820), ("Temple", 940), ("Spruce", 1060), ("Granite", 1180)],
            [("Depot", 900), ("Pioneer", 1020), ("Capitol", 1140), ("Summit", 1260)],
            Boulevard: "Temple"),
    ];

    public static readonly IReadOnlyList<Block> Blocks = [.. All.SelectMany(town => town.Blocks)];
}
