/*
 * Builds the pages for body and wheel colours, underglow and paint jobs, each a grid of buttons
 * that hold a sample, a name and a tick. AddPricedGrid or AddFreeGrid makes the captioned grid,
 * AddSwatch a button in it, and AddTick its mark. A click only calls the ColorChanger; the ticks
 * ask its Look for themselves and are not switched by the click. The changer comes as a function
 * that is called at each use, so the pages can outlive a change of car.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Textures;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Garage;

namespace Pellavix.Content.Screens.Tuning;

/// <summary>The pages on which the player picks a look from a grid of samples.</summary>
internal static class SwatchPages
{
    private const float CaptionHeight = 20;

    /// <summary>
    /// Indexed by the number of the PaintJobCode, so the order must follow the enum and each code
    /// needs an entry; a code past the end would throw while the page is being built.
    /// </summary>
    private static readonly string[] PaintJobNames =
    [
        "None",
        "Abstract",
        "Animal",
        "Blue camo",
        "Camo",
        "Jaguar",
        "Lemon camo",
        "Sticker bomb",
        "Winter camo",
    ];

    private static readonly Figure Backing = Figure.Disc(12, 12, 12);
    /// <summary>
    /// Keeps 26 free at the bottom for the name, which AddSwatch sets 6 above the edge and 16 high:
    /// 22 in all, with 4 to spare.
    /// </summary>
    private static readonly Place SamplePlace = Place.Fill(6, 6, 6, 26);
    private static readonly TextStyle NameStyle = Theme.Caption with { Size = 11, Tracking = 0.06f };

    public static SceneObject AddColours(SceneObject parent, Func<ColorChanger> changer, Money money)
    {
        var page = parent.AddColumn(gap: 18);
        // Both grids are filled by the one loop below, which keeps their colours in the same
        // order.
        var (body, wheels) = (AddPricedGrid(page, "Body", money), AddPricedGrid(page, "Wheels", money));
        foreach (var (code, colour) in PaintShop.Colours)
        {
            var paint = AddSwatch(body, $"Body{code}", $"{code}", () => changer().color(code));
            paint.AddImage("Paint", Lacquer(colour));
            AddTick(paint, () => changer().Look.vehiclecolor == code);

            var rim = AddSwatch(wheels, $"Wheels{code}", $"{code}", () => changer().colorwheels(code));
            // A black rim would not show on the dark button.
            if (code == ColorCode.Black)
                rim.AddIcon(Backing, Place.Fill(2), Theme.Muted);
            rim.AddIcon(Icons.Wheel, Place.Fill(2), colour);
            AddTick(rim, () => changer().Look.vehiclewheels == code);
        }
        return page;
    }

    public static SceneObject AddUnderglow(SceneObject parent, Func<ColorChanger> changer)
    {
        var (page, grid) = AddFreeGrid(parent, "CarLEDPanel", "Light under the car");
        var off = AddSwatch(grid, "UnderglowOff", "Off", () => changer().NOLED());
        AddNothing(off);
        AddTick(off, () => !changer().Look.HasUnderglow);
        foreach (var (code, colour) in PaintShop.Colours)
        {
            var sample = AddSwatch(grid, $"Underglow{code}", $"{code}", () => changer().led(code));
            // The tube is mixed 30 per cent towards white while its halo keeps the plain colour,
            // which makes it look lit. Even a channel of 0 comes out at 0.3, so a dark colour
            // still shows as a tube.
            var tube = new Image
            {
                Colour = Rgba.Lerp(colour, Rgba.White, 0.3f),
                Radius = Image.Round,
                HaloWidth = 20,
                HaloColour = colour with { A = 0.9f },
            };
            sample.AddImage("Tube", tube, Place.Centre(0, 20, 62, 6));
            sample.AddIcon(Icons.Car, Place.Centre(0, -4, 56, 56), Theme.Muted);
            AddTick(sample, () => changer().Look.vehicleled == code);
        }
        return page;
    }

    public static SceneObject AddPaintJobs(SceneObject parent, Func<ColorChanger> changer)
    {
        var (page, grid) = AddFreeGrid(parent, "CarPaintjobPanel", "On a white base coat");
        foreach (var job in Enum.GetValues<PaintJobCode>())
        {
            // None differs twice: it is chosen through SetNoCamo and not SetPaintJob, and it gets
            // the icon for nothing in place of a thumbnail, so no texture is asked for.
            var isNone = job == PaintJobCode.None;
            Action choose = isNone ? () => changer().SetNoCamo() : () => changer().SetPaintJob(job);
            var sample = AddSwatch(grid, $"PaintJob{job}", PaintJobNames[(int)job], choose);
            if (isNone)
                AddNothing(sample);
            else
                sample.Add(new Thumbnail(sample.Add(new Image { Radius = 5 }), job));
            AddTick(sample, () => changer().Look.vehiclepaintjob == job);
        }
        return page;
    }

    private static SceneObject AddPricedGrid(SceneObject page, string caption, Money money)
    {
        var section = page.AddArea(caption);
        var price = AddCaption(section, caption, $"{Money.Format(Money.ColourPrice)} each");
        // Asked again each frame, because the balance can change while the page is open.
        section.EachFrame(() => price.Colour = money.CanPayForColour ? Theme.Accent : Theme.Bad);
        return AddSamples(section, columns: 4);
    }

    /// <summary>
    /// Hands back both objects: the samples go into the grid, while the page is what the caller
    /// returns to be shown and hidden.
    /// </summary>
    private static (SceneObject Page, SceneObject Grid) AddFreeGrid(SceneObject parent, string name, string caption)
    {
        var page = parent.AddArea(name);
        AddCaption(page, caption, "Free");
        return (page, AddSamples(page, columns: 3));
    }

    /// <summary>Returns the label of the price.</summary>
    public static Label AddCaption(SceneObject section, string caption, string price)
    {
        var line = Place.AcrossTop(0, CaptionHeight);
        section.AddText(caption, Theme.Caption.AtLeft(), line);
        return section.AddLabel("Price", price, Theme.ButtonText.AtRight().In(Theme.Good) with { Size = 16 }, line);
    }

    /// <summary>
    /// The grid starts at 28, the caption's 20 and a gap of 8, so a section must have its caption
    /// at the top.
    /// </summary>
    private static SceneObject AddSamples(SceneObject section, int columns) =>
        section.AddGrid(columns, Place.Fill(0, CaptionHeight + 8, 0, 0), gap: 8);

    /// <summary>Returns the room for the sample, above its name.</summary>
    private static SceneObject AddSwatch(SceneObject grid, string name, string caption, Action choose)
    {
        // The action belongs to the button, the name and sample to its face. Callers get only the
        // sample's area, so that whatever they fill it with stays clear of the name.
        var face = grid.AddBlankButton(name, choose).Face();
        face.AddText(caption, NameStyle, Place.AcrossBottom(6, 16, 4));
        return face.AddArea("Sample", SamplePlace);
    }

    private static void AddNothing(SceneObject sample) =>
        sample.AddIcon(TuningIcons.Nothing, Place.Centre(0, 2, 48, 48), Theme.Muted);

    /// <summary>
    /// Takes a question and not a value, so that the old tick goes and the new one comes when the
    /// look changes, without the swatches knowing of one another.
    /// </summary>
    private static void AddTick(SceneObject sample, Func<bool> isChosen)
    {
        var disc = new Image
        {
            Colour = Theme.Accent,
            Radius = Image.Round,
            BorderWidth = 2,
            BorderColour = Theme.Night,
        };
        var tick = sample.AddImage("Chosen", disc, Place.TopRight(-4, -4, 24, 24)).Object.ShownWhile(isChosen);
        tick.AddIcon(Icons.Tick, Place.Fill(6), Theme.Night);
    }

    /// <summary>
    /// Fades from a little lighter than the colour to three quarters of it: a channel of 0.8 runs
    /// from 0.82 to 0.6.
    /// </summary>
    private static Image Lacquer(Rgba colour) =>
        new()
        {
            Colour = Rgba.Lerp(colour, Rgba.White, 0.1f),
            FadesTo = colour * 0.75f,
            Radius = 5,
            BorderWidth = 1,
            BorderColour = Theme.Hairline,
        };

    /// <summary>A paint job takes time to paint, so it is not asked for until its page is opened.</summary>
    private sealed class Thumbnail(Image image, PaintJobCode job) : Component
    {
        protected override void FirstRun() => image.Texture = PaintJobs.TextureOf(job);
    }
}
