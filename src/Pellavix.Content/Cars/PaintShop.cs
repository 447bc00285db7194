/*
 * Links the stored choices of paint, wheels and underglow to the materials a car is drawn with.
 * LookOf pairs a vehicle's materials with the run's store, and Fit then puts such a look on the
 * car's root. Fit also hands over the underglow and sets up the number plates.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Textures;
using Pellavix.Game.Core;
using Pellavix.Game.Garage;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Cars;

/// <summary>The colours on offer, and what carries the player's choices onto a car.</summary>
public static class PaintShop
{
    /// <summary>
    /// Indexing with a code that has no entry here throws, so a new ColorCode needs its colour
    /// added.
    /// </summary>
    public static readonly IReadOnlyDictionary<ColorCode, Rgba> Colours = new Dictionary<ColorCode, Rgba>
    {
        [ColorCode.Black] = Rgba.Hex(0x1E2026),
        [ColorCode.White] = Rgba.Hex(0xF8F8F8),
        [ColorCode.Blue] = Rgba.Hex(0x1E6BEB),
        [ColorCode.Green] = Rgba.Hex(0x25B84C),
        [ColorCode.Yellow] = Rgba.Hex(0xFFD21A),
        [ColorCode.Red] = Rgba.Hex(0xDE1C22),
        [ColorCode.Pink] = Rgba.Hex(0xFF5CB4),
        [ColorCode.Orange] = Rgba.Hex(0xFF7A14),
    };

    public static StoredLook LookOf(GameRun run, VehicleId id)
    {
        var materials = run.Services.Get<CarModels>().MaterialsOf(id);
        return new StoredLook(id, run.Store)
        {
            vehmat = materials.Body,
            vehwheels = materials.Wheels,
            vehled = materials.Underglow,
            Colours = Colours,
            TextureOf = PaintJobs.TextureOf,
        };
    }

    internal static void Fit(Dovrin_CarControllerV3 car, CarModel model, StoredLook look)
    {
        // The controller and the worn look must hold the same underglow object.
        car.Neon = model.Underglow;
        model.Root.Add(new WornLook { Look = look, Neon = model.Underglow });
        // The rear plate has to come last in the model's list, which must not be empty; its one
        // component serves all the plates.
        var rearPlate = model.Plates[^1].Object;
        rearPlate.Tag = Tags.PlateBack;
        rearPlate.Add(new NumberPlate { Plates = model.Plates });
    }
}
