using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>
/// Each downtown block has trades and a livery of its own, so that a driver can tell one corner from the next by its
/// shops. The rows repeat every third block each way: the blocks around a crossing all differ, and so do those of the
/// crossings on either side of it.
/// </summary>
public static class ShopRows
{
    private const int Repeat = 3;

    // csharpier-ignore
    public static readonly IReadOnlyList<ShopRow> All =
    [
        Row(Red,    Chalk,    striped: true,  front: 2, "NOODLE BAR", "DUMPLINGS", "TEA HOUSE", "SUSHI"),
        Row(Green,  Cream,    striped: false, front: 0, "GROCERY", "FRUIT & VEG", "DELI", "CAFE SOLANO"),
        Row(Navy,   Butter,   striped: false, front: 1, "BOOKS", "NEWS", "CAMERAS", "PRINT SHOP"),
        Row(Pink,   Chalk,    striped: true,  front: 3, "GELATO", "CANDY", "FLOWERS", "CUPCAKES"),
        Row(Teal,   Chalk,    striped: true,  front: 1, "SURF SHOP", "BIKES", "SWIMWEAR", "SPORTS"),
        Row(Orange, Charcoal, striped: false, front: 3, "HARDWARE", "PAINTS", "LOCKSMITH", "LAMPS"),
        Row(Plum,   Gold,     striped: false, front: 0, "RECORDS", "GUITARS", "ARCADE", "COMICS"),
        Row(Gold,   Red,      striped: true,  front: 2, "TACOS", "DINER", "PIZZA", "BURGERS"),
        Row(Blue,   Chalk,    striped: false, front: 0, "BARBER", "TAILOR", "SHOES", "HATS"),
    ];

    private static readonly Town Downtown = Towns.All.First(town => town.District == District.Downtown);

    /// <summary>The row of the downtown block that a spot lies in, if it lies in one.</summary>
    public static ShopRow? At(Vector3 spot)
    {
        if (!Towns.Blocks.Any(block => block.District == District.Downtown && block.Area.Contains(spot.X, spot.Z)))
            return null;
        var across = Array.FindLastIndex(Downtown.Avenues, avenue => avenue.X < spot.X);
        var up = Array.FindLastIndex(Downtown.Streets, street => street.Z < spot.Z);
        return All[across % Repeat + Repeat * (up % Repeat)];
    }

    private static ShopRow Row(Rgba paper, Rgba ink, bool striped, int front, params string[] names) =>
        new([.. names.Select(name => Signage.Plate(name, paper, ink))], paper, striped, front);
}
