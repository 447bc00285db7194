using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

internal static class LasVegas
{
    private const float ResortScale = 1.25f;

    public static void Build(Estate estate, Verge[] verges)
    {
        foreach (var (verge, resort) in verges.Where(verge => verge.Road.Name == "Strip").Zip(Resorts.All))
        {
            var middle = verge.Route.Length / 2;
            var grounds = verge.Facing(middle, 5 + Resorts.Grounds.Front * ResortScale);
            estate.Put(Resorts.Build(estate.NewProp(), resort), estate.Grounded(grounds), ResortScale);
            estate.TryStand(Signage.Pylon(estate.NewProp(), resort.Name, width: 15), verge.Oncoming(middle - 58, 8));
        }

        var approach = verges.First(verge => verge.Road.Name == "The Strip" && verge.From.Name == "Welcome");
        var welcome = Signage.Marquee("LAS VEGAS\nWELCOME, LUCKY", Palette.Chalk, Palette.Red);
        estate.TryStand(Signage.Pylon(estate.NewProp(), welcome, width: 13), approach.Oncoming(90, 8));
    }
}
