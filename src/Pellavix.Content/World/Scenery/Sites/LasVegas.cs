/*
 * Adds the resorts and large signs of Las Vegas. Build pairs the verges of one road with the list
 * of resorts, then places the welcome sign, and last spreads nightspot pylons along the town's
 * ordinary streets.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

internal static class LasVegas
{
    private const float ResortScale = 1.2f;

    public static void Build(Estate estate, Verge[] verges)
    {
        // Zip pairs them in order and stops at the shorter list, so reordering either moves
        // resorts, and a resort without a verge is not built.
        foreach (var (verge, resort) in verges.Where(verge => verge.Road.Name == "Strip").Zip(Resorts.All))
        {
            var middle = verge.Route.Length / 2;
            // Front is multiplied by the scale by hand, to keep the front of the enlarged resort
            // 12 from the verge. Order below takes the unscaled size and the scale separately.
            var grounds = verge.Facing(middle, 12 + Resorts.Grounds.Front * ResortScale);
            estate.Order(
                prop => Resorts.Build(prop, resort),
                estate.Grounded(grounds),
                Resorts.Grounds.Size,
                ResortScale
            );
            estate.TryDisplay(Signage.Pylon(estate.NewProp(), resort.Name, width: 15), verge.Oncoming(middle - 58, 8));
        }

        // "The Strip" is a different name from "Strip" above. First throws if no such verge starts
        // at Welcome.
        var approach = verges.First(verge => verge.Road.Name == "The Strip" && verge.From.Name == "Welcome");
        var welcome = Signage.Marquee("LAS VEGAS\nWELCOME, LUCKY", Palette.Chalk, Palette.Red);
        estate.TryDisplay(Signage.Pylon(estate.NewProp(), welcome, width: 13), approach.Oncoming(90, 8));

        // One pylon is made for each name and then reused, however many streets there are.
        var pylons = Signage.Nightspots.Select(name => Signage.Pylon(estate.NewProp(), name, width: 7)).ToArray();
        foreach (var verge in verges.Where(verge => verge.Kind == RoadKinds.Street))
        {
            if (Frontages.TownAt(verge.Route.PositionAt(0)).District != District.LasVegas)
                continue;
            foreach (var along in verge.Every(110, margin: 35))
                estate.TryStand(estate.Random.Pick(pylons), verge.Oncoming(along, 1.5f));
        }
    }
}
