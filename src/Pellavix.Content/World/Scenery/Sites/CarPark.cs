using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

public static class CarPark
{
    /// <summary>How wide and how long a bay is.</summary>
    public static readonly Vector2 BaySize = new(3.2f, 6);

    /// <summary>The middle of every painted bay, facing the way a car drives into it. The aisles run east.</summary>
    public static readonly IReadOnlyList<Pose> Bays =
    [
        .. from row in new (float North, float Heading)[]
        {
            (-41, 180),
            (-18, 0),
            (-12, 180),
            (12, 0),
            (18, 180),
            (41, 0),
        }
        from bay in Enumerable.Range(-14, 29)
        select new Pose(Lots.CarPark.Centre + new Vector3(bay * BaySize.X, 0, row.North), row.Heading),
    ];

    internal static void Build(Estate estate)
    {
        var (lot, centre) = (Lots.CarPark, new Pose(Lots.CarPark.Centre, 0));
        estate.Put(Markings(estate.NewProp()), centre);

        var (hall, name) = (new Plan(75, 30), Signage.Banner("SUNNY MART", Palette.Orange, Palette.Chalk));
        var shop = centre.Moved(Vectors.Right * (lot.Size.X / 2 + hall.Front + 4)).Position;
        estate.TryStand(LowRises.Store(estate.NewProp(), hall, name), new Pose(shop, -90));
        var parking = new Sign(SignDesign.Notice, "P", Palette.Blue, Palette.Chalk);
        estate.TryStand(
            Signage.Signpost(estate.NewProp(), 2.4f, 2.6f, parking),
            new Pose(lot.Centre + new Vector3(-lot.Size.X / 2 - 4, 0, -13), -90)
        );

        var lamp = StreetFurniture.StreetLamp(estate.NewProp());
        var trees = estate.Variants(3, prop => Trees.Broadleaf(prop, Trees.LeafGreen));
        foreach (var heading in (ReadOnlySpan<float>)[0, 180])
        {
            var edge = new Pose(lot.Centre, heading).Moved(Vectors.Forward * -(lot.Size.Y / 2 + 1.5f));
            for (var x = -48; x <= 48; x += 24)
            {
                estate.TryStand(lamp, edge.Moved(Vectors.Right * x));
                estate.TryPlant(estate.Random.Pick(trees), edge.Moved(new Vector3(x + 12, 0, -4)).Position, verge: 1);
            }
            var hedge = estate.NewProp();
            hedge.Hedge(new Plan(lot.Size.X, 1.4f), 1.3f, Trees.DeepGreen);
            estate.Put(
                hedge.Build(new Vector2(lot.Size.X, 1.4f)),
                estate.Grounded(edge.Moved(Vectors.Forward * -1.4f))
            );
        }
    }

    private static Prop Markings(PropBuilder prop)
    {
        const float Line = 0.09f;
        const float Lift = 0.03f;
        foreach (var bay in Bays)
        {
            prop.Pose = bay with { Position = bay.Position - Lots.CarPark.Centre };
            prop.Lid(new Plan(BaySize.X, Line, Z: (BaySize.Y - Line) / 2), Lift, Palette.Chalk);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                prop.Lid(new Plan(Line, BaySize.Y, side * (BaySize.X - Line) / 2), Lift, Palette.Chalk);
        }
        return prop.Build(Vector2.Zero);
    }
}
