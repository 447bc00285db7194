/*
 * Lays out the towns as plain data, each entry giving a street grid, its level and its road kinds.
 * Town pairs neighbouring entries to cut out the blocks, so avenues must stay in ascending X and
 * streets in ascending Z. A boulevard has to match an avenue's name exactly, or that avenue keeps
 * the ordinary kind.
 */
namespace Pellavix.Content.World.Layout;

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

    /// <summary>
    /// Must stay below All, since static fields are initialised in textual order. Downtown's six
    /// avenues and five streets give 5 × 4 = 20 blocks.
    /// </summary>
    public static readonly IReadOnlyList<Block> Blocks = [.. All.SelectMany(town => town.Blocks)];
}
