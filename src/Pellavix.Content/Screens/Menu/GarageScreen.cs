/*
 * Builds the garage's interface and links it to the CarSelectMenu behind it. The constructor makes
 * what the pages share: the title, the controls, the tuning sheet, the row of marks and the column
 * for offers. AddPage then has to be called for each vehicle, in the order of VehicleTable.All; it
 * makes the page's parts and records them in garage.Pages. The arrows and Select call into the
 * garage by vehicle id, while buying and driving on go through the offer and drive callbacks.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Screens.Tuning;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Garage;

namespace Pellavix.Content.Screens.Menu;

/// <summary>The garage's pages. They keep to the window's edges and leave its middle to the car.</summary>
internal sealed class GarageScreen
{
    private const float ArrowSize = 64;
    private const float ActionWidth = 264;
    private const float ActionHeight = 60;

    /// <summary>From the window's bottom, above the row of page marks.</summary>
    private const float Baseline = 48;

    private static readonly Place ActionPlace = Place.BottomRight(
        Theme.Margin + 18,
        Baseline,
        ActionWidth,
        ActionHeight
    );
    /// <summary>
    /// Stands 48 + 60 + 12 = 120 from the bottom. It lies 13 further right than the action button:
    /// the centres are 64 apart in height, and a lean of 0.2 over that comes to 12.8, which keeps
    /// the slanted edges in line.
    /// </summary>
    private static readonly Place AboveAction = Place.BottomRight(
        Theme.Margin + 5,
        Baseline + ActionHeight + Theme.Gap,
        ActionWidth,
        44
    );

    private readonly SceneObject panel;
    private readonly CarSelectMenu garage;
    private readonly Money money;
    private readonly Action<VehicleEntry> offer;
    private readonly Action drive;
    private readonly SceneObject marks;
    private readonly SceneObject tuning;

    /// <summary>All that makes way for a tuning sheet.</summary>
    private readonly SceneObject controls;

    /// <param name="offer">Shows the player how to come by a vehicle.</param>
    /// <param name="drive">Leads on from the selection of a vehicle.</param>
    public GarageScreen(
        SceneObject panel,
        CarSelectMenu garage,
        Money money,
        ShowroomView view,
        Action<VehicleEntry> offer,
        Action drive
    )
    {
        (this.panel, this.garage, this.money, this.offer, this.drive) = (panel, garage, money, offer, drive);
        // Keeps the name readable in front of the showroom's lamps.
        var shade = new Image { Colour = Theme.Night, FadesTo = Theme.Night with { A = 0 } };
        panel.AddImage("Shade", shade, Place.AcrossTop(0, 210));
        panel.AddTitle(
            "Pellavix",
            Place.TopLeft(Theme.Margin, Theme.Margin, 300, 24),
            Theme.ButtonText.In(Theme.Accent) with
            {
                Tracking = 0.2f,
            }
        );
        controls = panel.AddArea("Controls");
        tuning = TuningSheet.AddTo(panel, controls, money, view);
        marks = controls.AddRow(Place.AcrossBottom(20, 6), cellWidth: 16, gravity: 0.5f, gap: 5);
        // Four cells of 44 with three gaps of 10 take 206 of the 220 in height.
        Offers = controls.AddColumn(Place.TopRight(Theme.Margin, 86, 196, 220), cellHeight: 44, gap: 10);
        // 208 is the cash pill's default width of 196 and a gap of 12, which puts the button just
        // left of it.
        controls.AddIconButton(
            "Quit",
            Icons.Power,
            panel.Scene.Run.Quit,
            Place.TopRight(Theme.Margin + 208, Theme.Margin, 44, 44)
        );
    }

    /// <summary>Under the balance: room for four buttons.</summary>
    public SceneObject Offers { get; }

    public void AddPage(VehicleEntry vehicle, Template car)
    {
        // The count before this page is added serves as its index in VehicleTable.All, so pages
        // must be added in the table's order. The second page gets position 1, with neighbours at
        // 2 and 0. At either end ElementAtOrDefault finds nothing, even for index -1, and that
        // arrow is left null.
        var (id, position) = (vehicle.Id, garage.Pages.Count);
        var page = panel.AddArea($"Page{id}");
        // These hang under controls and not under the page, so they make way for the tuning sheet
        // together with the other controls.
        var buttons = controls.AddArea("Buttons");
        // Has to be entered in money.colorc before the page is made, which reads it back from
        // there.
        money.colorc[id] = page.AddChild("ColorChanger")
            .Add(new ColorChanger { Look = PaintShop.LookOf(page.Scene.Run, id), moneyclass = money });
        garage.Pages[id] = new GaragePage
        {
            Entry = vehicle,
            Vehicle = car,
            CarInfo = CarInfo.AddTo(page, vehicle, Baseline),
            Select = buttons
                .AddPrimaryButton("Select", "Drive", () => Select(id), ActionPlace, Icons.SteeringWheel)
                .Object,
            TuningBut = buttons.AddButton("Tune", "Customise", tuning.Show, AboveAction, Icons.Wrench).Object,
            TuningPanel = tuning,
            ColorChanger = money.colorc[id].Object,
            Locked = vehicle.Acquisition == Acquisition.OwnedFromStart ? null : AddLocked(buttons, vehicle),
            Next = VehicleTable.All.ElementAtOrDefault(position + 1) is { } next ? AddNext(buttons, next.Id) : null,
            Back = VehicleTable.All.ElementAtOrDefault(position - 1) is { } back ? AddBack(buttons, back.Id) : null,
        };
        garage.Pages[id].Hide();
        marks.AddPageMark(() => garage.OnShow.Id == id, () => garage.Owns(id));
    }

    private void Select(VehicleId id)
    {
        // The choice is made final first, since drive leads on from it.
        garage.SelectVehicleFinal(id);
        drive();
    }

    private SceneObject AddNext(SceneObject page, VehicleId to) =>
        page.AddIconButton(
                "NextCar",
                Icons.Right,
                () => garage.Nextvoid(to),
                Place.Right(Theme.Margin, 0, ArrowSize, ArrowSize)
            )
            .OnKeys(Key.D, Key.PadRightBumper)
            .Object;

    private SceneObject AddBack(SceneObject page, VehicleId to) =>
        page.AddIconButton(
                "PreviousCar",
                Icons.Left,
                () => garage.Backvoid(to),
                Place.Left(Theme.Margin, 0, ArrowSize, ArrowSize)
            )
            .OnKeys(Key.A, Key.PadLeftBumper)
            .Object;

    /// <summary>
    /// The price tag and the Buy button take the same places as Tune and Select, so only one of the
    /// two pairs can be on show at a time.
    /// </summary>
    private SceneObject AddLocked(SceneObject page, VehicleEntry vehicle)
    {
        // Anything but cash or an advert reads as the daily reward. A vehicle owned from the start
        // does not get here, because AddPage makes no locked part for it.
        var (price, action, icon) = vehicle.Acquisition switch
        {
            Acquisition.Cash => (Money.Format(vehicle.Price), "Buy", Icons.Coin),
            Acquisition.Advert => ("One advert", "Unlock", Icons.Video),
            _ => ("Daily reward", "Claim on day 6", Icons.Calendar),
        };
        var locked = page.AddArea("Locked");
        var tag = locked.AddCard("Price", AboveAction, radius: 4);
        tag.Get<Image>().Slant = Theme.Slant;
        tag.AddIcon(Icons.Lock, Place.Left(20, 0, 24, 24), Theme.Accent);
        tag.AddText(price, Theme.Heading with { Size = 24 }, Place.Fill(48, 0, 20, 0));
        locked.AddPrimaryButton("Buy", action, () => offer(vehicle), ActionPlace, icon);
        return locked;
    }
}
