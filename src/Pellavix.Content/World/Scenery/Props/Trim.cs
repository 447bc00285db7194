using Pellavix.Content.Textures;
using Pellavix.Content.World.Scenery.Kit;
using static Pellavix.Content.Textures.Palette;

namespace Pellavix.Content.World.Scenery.Props;

/// <summary>What town buildings have in common: shops below, cornices, and the clutter on a flat roof.</summary>
public static class Trim
{
    private static readonly Rgba Roofing = Rgba.Hex(0xA8A39C);

    /// <summary>A ground floor of shops, with a name and often an awning over each one at the front.</summary>
    public static void Shops(PropBuilder prop, Plan plan, Rgba wall)
    {
        prop.Sight = Sight.Skyline;
        prop.ShopFloor(plan, prop.Shops?.Front ?? prop.Random.Next(ShopFrontTexture.Shops), wall);
        Signs(prop, plan);
        prop.Sight = Sight.Skyline;
    }

    /// <summary>Names and awnings down the -x side as well, for a building on a corner.</summary>
    public static void SideSigns(PropBuilder prop, Plan plan)
    {
        prop.Pose = new Pose(Vector3.Zero, -90);
        Signs(prop, new Plan(plan.Depth, plan.Width));
        prop.Pose = Pose.Origin;
    }

    private static void Signs(PropBuilder prop, Plan plan)
    {
        prop.Sight = Sight.Close;
        var (count, names) = (PropBuilder.ShopsAlong(plan.Width), prop.Shops?.Names ?? Signage.Shops);
        var (width, firstName) = (plan.Width / count, prop.Random.Next(names.Count));
        for (var shop = 0; shop < count; shop++)
        {
            var name = names[(firstName + shop) % names.Count];
            var x = plan.X + (shop + 0.5f) * width - plan.Width / 2;
            prop.Sign(name, new Vector3(x, 4, plan.Front + 0.06f), 4.6f, Vectors.Forward);
            var hinge = new Vector3(x, 3.45f, plan.Front);
            // A block's own awnings go all along it, and make its colour.
            if (prop.Shops is { } row)
                Awning(prop, hinge, width * 0.86f, row.Awning, row.Striped);
            else if (prop.Random.Chance(0.6f))
                Awning(prop, hinge, width * 0.86f, name.Paper, prop.Random.Chance(0.55f));
        }
    }

    /// <summary>A projecting rim that closes walls at the top. Returns the height of the roof.</summary>
    public static float Cornice(PropBuilder prop, Plan plan, float height, Rgba colour)
    {
        const float Thickness = 0.7f;
        prop.Taper(plan, height - 0.1f, plan.Grown(0.45f), height + 0.3f, colour * 0.85f);
        prop.Taper(plan.Grown(0.45f), height + 0.3f, plan.Grown(0.45f), height + Thickness, colour);
        prop.Lid(plan.Grown(0.45f), height + Thickness, Roofing);
        return height + Thickness;
    }

    public static void RoofClutter(PropBuilder prop, Plan roof, float height)
    {
        var side = prop.Random.Chance(0.5f) ? 1 : -1;
        prop.Block(
            new Plan(roof.Width * 0.34f, roof.Depth * 0.4f, roof.X + side * roof.Width * 0.16f, roof.Z),
            height,
            height + 3.2f,
            Concrete
        );
        var spot = roof.At(height) + new Vector3(-side * roof.Width * 0.25f, 0, roof.Depth * 0.22f);
        if (prop.Random.Chance(0.25f))
            WaterTank(prop, spot);
        else
            prop.Block(new Plan(3, 2, spot.X, spot.Z), height, height + 1.8f, Steel);
    }

    private static void WaterTank(PropBuilder prop, Vector3 foot)
    {
        var tank = new Plan(3, 3, foot.X, foot.Z, Corner.Cut);
        prop.Taper(
            new Plan(2.4f, 2.4f, foot.X, foot.Z),
            foot.Y,
            new Plan(1.8f, 1.8f, foot.X, foot.Z),
            foot.Y + 1.2f,
            Slate
        );
        prop.Taper(tank, foot.Y + 1.2f, tank, foot.Y + 4.2f, Sand);
        prop.Turned(foot + Vectors.Up * 4.1f, 1, [new(2, 0), new(0, 1.3f)], 6, Terracotta);
    }

    private static void Awning(PropBuilder prop, Vector3 hinge, float width, Rgba cloth, bool striped)
    {
        var stripes = striped ? 7 : 1;
        var (reach, valance, across) = (
            new Vector3(0, -0.7f, 1.3f),
            Vectors.Up * -0.25f,
            Vectors.Right * -width / stripes
        );
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var pen = prop.Pen(stripe % 2 == 0 ? cloth : Chalk);
            var (left, right) = (
                hinge + across * (stripe - stripes / 2f),
                hinge + across * (stripe + 1 - stripes / 2f)
            );
            pen.Quad(left + reach, left, right, right + reach);
            pen.Quad(left + reach + valance, left + reach, right + reach, right + reach + valance);
        }
        // Seen along the street, an awning is mostly its ends.
        var (half, ends) = (Vectors.Right * width / 2, prop.Pen(cloth * 0.9f));
        var (low, lip) = (Vectors.Up * reach.Y + valance, reach + valance);
        ends.Quad(hinge + half + low, hinge + half, hinge + half + reach, hinge + half + lip);
        ends.Quad(hinge - half + lip, hinge - half + reach, hinge - half, hinge - half + low);
        // Hung over the pavement, above a car's roof: only the camera can reach it.
        var drop = -(reach.Y + valance.Y);
        prop.Screen(hinge + new Vector3(0, -drop / 2, reach.Z / 2), new Vector3(width, drop, reach.Z));
    }
}
