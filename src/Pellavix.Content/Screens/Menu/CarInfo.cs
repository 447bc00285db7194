/*
 * Fills the part of a garage page that describes its vehicle. AddTo lays out the name, the line
 * from Describe, a class badge and a card with one cell for each entry of Ratings. AddRating draws
 * a cell's caption, figure and bar, and its local Show sets all three from the stock value times
 * an upgrade factor. A rating with a Gain asks the store for that factor every frame, so its cell
 * follows an upgrade while the page is on show.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Storage;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Garage;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Screens.Menu;

/// <summary>What a garage page says of its vehicle: the name, the kind of car, and three figures.</summary>
internal static class CarInfo
{
    // csharpier-ignore
    private static readonly Dictionary<VehicleId, string> Kinds = new()
    {
        ["1"] = "Sports coupé",      ["2"] = "Fastback coupé",   ["2_01"] = "Tuned coupé",
        ["2_02"] = "Drift car",      ["3"] = "City car",         ["4"] = "Saloon",
        ["5"] = "Estate",            ["6"] = "Classic muscle",   ["7"] = "SUV",
        ["8"] = "Grand tourer",      ["8_01"] = "Race car",      ["9"] = "Roadster",
        ["10"] = "Hot hatch",        ["10_01"] = "Rally car",    ["11"] = "Van",
        ["12"] = "Luxury saloon",    ["13"] = "Classic pick-up", ["14"] = "Classic saloon",
        ["15"] = "Classic supercar", ["16"] = "Off-roader",      ["17"] = "Fastback",
        ["18"] = "Muscle car",       ["19"] = "Six-wheeler",     ["20"] = "Hatchback",
        ["21"] = "Desert pick-up",   ["22"] = "Supercar",        ["23"] = "Hypercar",
    };

    /// <summary>
    /// Making an entry works out its Highest over all vehicles. Torque is multiplied by the driven
    /// wheels: 400 reads as 800 Nm on two and 1,600 Nm on four. It is the only entry with a Gain,
    /// so the other two stay at their stock values.
    /// </summary>
    private static readonly Rating[] Ratings =
    [
        new("Top speed", "km/h", id => Handling.Of(id).TopSpeed),
        new("Torque", "Nm", id => Handling.Of(id).Torque * DrivenWheels(id), EngineUpgrade),
        new("Weight", "kg", id => Handling.Of(id).Mass),
    ];

    /// <param name="baseline">How far above the window's bottom the figures stand.</param>
    public static SceneObject AddTo(SceneObject page, VehicleEntry vehicle, float baseline)
    {
        var info = page.AddArea("CarInfo").Appearing();
        info.AddLabel(
            "CarName",
            vehicle.Name,
            Theme.Title.AtLeft() with
            {
                Size = 60,
                HasShadow = true,
            },
            Place.TopLeft(Theme.Margin, 54, 720, 68)
        );
        info.AddText(
            Describe(vehicle.Id),
            Theme.Caption.AtLeft().In(Theme.Text) with
            {
                Size = 15,
                HasShadow = true,
            },
            Place.TopLeft(Theme.Margin, 122, 720, 22)
        );
        AddClassBadge(info);

        var card = info.AddCard("Figures", Place.BottomLeft(Theme.Margin, baseline, 520, 96));
        var row = card.AddRow(Place.Fill(22, 16, 22, 18), gap: 26);
        foreach (var rating in Ratings)
            AddRating(row.AddArea(rating.Name), rating, vehicle.Id);
        return info;
    }

    private static void AddClassBadge(SceneObject info)
    {
        var badge = info.AddArea("ClassBadge", Place.TopLeft(Theme.Margin + 2, 154, 132, 24));
        badge.AddStripe(Place.Fill());
        badge.AddText("Street class", Theme.ButtonText.In(Theme.Night) with { Size = 14 });
        badge.Add(new ClassCar());
    }

    /// <summary>
    /// Kinds throws for an id that it does not hold, so a vehicle added to the table needs an entry
    /// there as well.
    /// </summary>
    private static string Describe(VehicleId id)
    {
        var handling = Handling.Of(id);
        // The last case takes every drive other than plain front or rear. DrivenWheels is
        // stricter: it counts all the wheels for AWD alone and two for the rest.
        var drive = handling.Drive switch
        {
            WheelType.FWD => "Front-wheel drive",
            WheelType.RWD => "Rear-wheel drive",
            _ => "All-wheel drive",
        };
        // An electric car gets neither gears nor turbo in its line.
        var engine = handling.Electric ? "Electric" : $"{handling.Gears} gears{(handling.Turbo ? "  ·  Turbo" : "")}";
        return $"{Kinds[id]}  ·  {drive}  ·  {engine}";
    }

    /// <summary>A biased drive shares two wheels' torque between its axles.</summary>
    private static int DrivenWheels(VehicleId id) =>
        Handling.Of(id).Drive == WheelType.AWD ? CarDimensions.Of(id).WheelCentres.Length : 2;

    /// <summary>One switch fits it to every car, so each page shows it.</summary>
    private static float EngineUpgrade(PreferenceStore store) =>
        store.GetInt(Keys.EnginePower) == 1 ? 1 + Dovrin_CarControllerV3.EngineUpgradeShare : 1;

    private static void AddRating(SceneObject cell, Rating rating, VehicleId id)
    {
        var stock = rating.Of(id);
        var caption = cell.AddText(rating.Name, Theme.Caption.AtLeft() with { Size = 12 }, Place.AcrossTop(0, 16));
        var figure = cell.AddText(
            "",
            Theme.Heading.AtLeft() with
            {
                Size = 24,
                Capitals = false,
            },
            Place.AcrossTop(18, 30)
        );
        var bar = cell.AddImage(
            "Bar",
            new Image { Colour = Theme.Hairline, Slant = 3 * Theme.Slant },
            Place.AcrossBottom(0, 6)
        );
        var fill = new Image
        {
            Colour = Theme.DeepAccent,
            FadesTo = Theme.Accent,
            FadesSideways = true,
            Slant = bar.Slant,
        };
        bar.Object.AddImage("Fill", fill);
        // NaN equals no number, so the first Show(1) gets past the check in Show and fills in the
        // empty figure.
        var shown = float.NaN;
        Show(1);
        if (rating.Gain is { } gain)
            cell.EachFrame(() => Show(gain(cell.Scene.Run.Store)));

        void Show(float factor)
        {
            // Show runs every frame for a rating with a Gain, so the texts and the bar are only
            // set again when the factor has changed.
            if (factor == shown)
                return;
            var value = stock * factor;
            shown = factor;
            // A factor of 1.2 adds "+20%" to the name.
            caption.Text = factor > 1 ? $"{rating.Name} +{(factor - 1) * 100:0}%" : rating.Name;
            figure.Text = $"{value:N0} {rating.Unit}";
            // By the root, or the truck's figures would leave every car's bar nearly empty.
            fill.Element.Place = Place.Between(0, 0, MathF.Min(MathF.Sqrt(value / rating.Highest), 1), 1);
        }
    }

    /// <param name="Gain">What an upgrade that is fitted now makes of the figure.</param>
    private sealed record Rating(
        string Name,
        string Unit,
        Func<VehicleId, float> Of,
        Func<PreferenceStore, float>? Gain = null
    )
    {
        /// <summary>
        /// The largest stock value in the table, which makes a full bar. A vehicle at a quarter of
        /// it fills half, the root of 0.25. An upgrade can lift a figure above it, so Show caps the
        /// bar at 1.
        /// </summary>
        public float Highest { get; } = VehicleTable.All.Max(vehicle => Of(vehicle.Id));
    }
}
