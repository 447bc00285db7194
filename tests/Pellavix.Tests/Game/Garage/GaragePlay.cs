/*
 * Lets tests read a car's look from the scene itself, so that they compare what is drawn and not
 * only what is stored.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Game.Garage;

/// <summary>What can be seen on the player's car.</summary>
internal static class GaragePlay
{
    /// <summary>
    /// Takes the first renderer with that name and throws if there is none.
    /// </summary>
    public static Material MaterialOf(this Player player, string part) =>
        player.Car.Object.FindBelow<MeshRenderer>().First(renderer => renderer.Object.Name == part).Material;

    /// <summary>
    /// Searches the whole scene, so an underglow left by another car counts too.
    /// </summary>
    public static bool SeesUnderglow(this Player player) => player.Scene.FindTagged(Tags.Neon) is not null;

    /// <summary>Fails if the two plates differ.</summary>
    public static string Plate(this Player player) =>
        player
            .Car.Object.FindBelow<WorldText>()
            .Where(text => text.Object.Name.EndsWith("Plate", StringComparison.Ordinal))
            .Select(plate => plate.Text)
            .Distinct()
            .Single();

    /// <summary>
    /// Works for vehicles that are not on show.
    /// </summary>
    public static CarMaterials MaterialsOf(this Player player, VehicleId id) =>
        player.Run.Services.Get<CarModels>().MaterialsOf(id);
}
