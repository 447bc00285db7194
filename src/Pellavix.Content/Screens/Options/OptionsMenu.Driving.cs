/*
 * Builds the Driving tab: gearbox, handling, cruise control, seatbelt and aids. Cruise control and
 * the aids are wired here. The other six buttons are returned as DrivingChoices, and the
 * constructor passes them on to AddDemo and AddUnits, which attach their clicks.
 */
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardButton;

namespace Pellavix.Content.Screens.Options;

// How the car drives: gearbox, handling and aids.
internal sealed partial class OptionsMenu
{
    /// <summary>
    /// Carries the buttons whose rules need them as objects, to be hidden or shown, or whose
    /// handlers belong to components that are added later.
    /// </summary>
    private sealed record DrivingChoices(
        Button Automatic,
        Button Manual,
        Button Grip,
        Button Drift,
        Button Unfasten,
        Button Fasten
    );

    private DrivingChoices AddDrivingTab()
    {
        var page = Panel.AddPage("Driving", Icons.Gauge);
        // Both rows are made now and filled at the end, since the order of AddSetting calls is the
        // order on the page.
        var (gearbox, handling) = (page.AddSetting("Gearbox"), page.AddSetting("Handling"));
        AddCruiseControl(page.AddSetting("Cruise control", "Holds the present speed"));
        var seatbelt = page.AddSetting("Seatbelt");
        var aids = page.AddSetting("Driving aids");
        AddAid(aids, ButtonType.ABS, "Anti-lock brakes");
        AddAid(aids, ButtonType.ESP, "Stability control");
        var moreAids = page.AddSetting("");
        AddAid(moreAids, ButtonType.TCS, "Traction control");
        AddAid(moreAids, ButtonType.SH, "Steering help");

        // Both gearbox buttons stay in view and are lit from the setting. Handling and seatbelt
        // hide the choice in force instead, so isChosen must name the state the car starts in:
        // grip, and unfastened.
        return new DrivingChoices(
            gearbox.AddChoice("Automatic", "Automatic", choose: null, () => Settings.useAutomaticGear),
            gearbox.AddChoice("Manual", "Manual", choose: null, () => !Settings.useAutomaticGear),
            handling.AddHidingChoice("Grip", "Grip", isChosen: true),
            handling.AddHidingChoice("Drift", "Drift"),
            seatbelt.AddHidingChoice("SeatbeltOff", "Off", isChosen: true),
            seatbelt.AddHidingChoice("SeatbeltOn", "Fastened")
        );
    }

    /// <summary>
    /// Both tests need a car: without an active one neither Off nor On is lit.
    /// </summary>
    private void AddCruiseControl(SceneObject cells)
    {
        var cruise = stage.Canvas.Add(new CruiseControlScript());
        cells.AddChoice("CruiseOff", "Off", cruise.SetCruiseControlOFF, () => Car is { cruisecontrol: false });
        cells.AddChoice("CruiseOn", "On", cruise.SetCruiseControlON, () => Car is { cruisecontrol: true });
    }

    private static void AddAid(SceneObject cells, ButtonType type, string text)
    {
        // The constant false only fills the place until Works has returned the aid, which needs
        // the toggle first.
        var toggle = cells.AddToggle($"{type}", text, isOn: static () => false, click: null);
        var aid = toggle.Works(type);
        // A null state counts as off.
        toggle.Object.Get<SwitchLook>().IsOn = () => aid.IsOn == true;
    }
}
