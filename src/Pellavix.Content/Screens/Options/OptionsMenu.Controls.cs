/*
 * Builds the Controls tab: the controller, the touch layout, the touch throttle and a list of
 * keys. Controller and layout buttons are lit from Settings, so they show what is in force and not
 * what was clicked last. The layout buttons are also handed to the HUD's display, and the throttle
 * buttons to a GradualAcc component on the canvas.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Aids;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Content.Screens.Options;

// What the player drives with.
internal sealed partial class OptionsMenu
{
    private void AddControlsTab()
    {
        var page = Panel.AddPage("Controls", Icons.SteeringWheel);
        var controllers = page.AddSetting("Controller");
        AddController(controllers, ControllerType.Keyboard, "Keyboard");
        AddController(controllers, ControllerType.Mobile, "Touch");
        AddController(controllers, ControllerType.XBox360One, "Gamepad");

        var (layouts, touch) = (page.AddSetting("Touch layout"), hud.Touch.Buttons);
        const MobileController Joystick = MobileController.Joystick;
        // The first three layouts are chosen through the touch buttons' own methods, while the
        // joystick goes straight to Demo. That call sits in a lambda because Demo is not yet on
        // the canvas when this tab is built.
        hud.Display.mobileControllers =
        [
            AddLayout(layouts, MobileController.TouchScreen, "Buttons", touch.SetButtons),
            AddLayout(layouts, MobileController.SteeringWheel, "Wheel", touch.SetSteeringWheel),
            AddLayout(layouts, MobileController.Gyro, "Tilt", touch.SetAccelerometer),
            AddLayout(layouts, Joystick, "Joystick", () => Demo.SetMobileController((int)Joystick)),
        ];
        AddThrottle(page.AddSetting("Touch throttle", "From the next start"));
        // The card of keys is 210 high, so a row added after this one would lie under it.
        AddKeyList(page.AddArea("Keys"));
    }

    private void AddController(SceneObject cells, ControllerType type, string text) =>
        cells.AddChoice($"Use{text}", text, () => Demo.SetController((int)type), () => Settings.controllerType == type);

    /// <summary>
    /// Takes its action from the caller, unlike AddController, because the layouts are not all set
    /// in the same way.
    /// </summary>
    private Button AddLayout(SceneObject cells, MobileController layout, string text, Action choose) =>
        cells.AddChoice($"Use{text}", text, choose, () => Settings.mobileController == layout);

    /// <summary>
    /// The two choices are made without a click, since the component needs their objects before its
    /// methods can be bound to them. Plain starts as the one in force: its button is hidden and its
    /// lit twin shown. GradualAcc also receives both gas pedals of the touch controls.
    /// </summary>
    private void AddThrottle(SceneObject cells)
    {
        var plain = cells.AddHidingChoice("GradualOff", "Plain", isChosen: true);
        var gradual = cells.AddHidingChoice("GradualOn", "Gradual");
        var pedals = stage.Canvas.Add(
            new GradualAcc
            {
                GradualON = gradual.Object,
                GradualOFF = plain.Object,
                Gas = hud.Touch.Gas,
                GradualGas = hud.Touch.GradualGas,
            }
        );
        plain.Clicked += pedals.setoff;
        gradual.Clicked += pedals.seton;
    }

    /// <summary>It is the last row, and runs on down the page.</summary>
    private void AddKeyList(SceneObject row)
    {
        (string Keys, string Action)[] list =
        [
            .. ControlHelp
                .Of(stage.Scene.Run)
                .SelectMany(table => table.Lines)
                .Select(line => (Brief(line.Keys), line.Action)),
            ($"{BigMap.Shortcut}", "Map"),
            ($"{DrivingHud.OptionsKey}", "Options"),
            ("Right drag", "Look around"),
        ];
        // Each entry is split by fractions of its cell: the keys are set right and end at 0.4, the
        // action starts at 0.44, so the two meet across a narrow gap. Neither wraps, so a long
        // text does not push into a second line.
        var grid = row.AddCard("KeyList", Place.AcrossTop(8, 210)).AddGrid(3, Place.Fill(12), gap: 4);
        var style = Theme.Body with { Size = 13, Wraps = false };
        foreach (var (key, action) in list)
        {
            var entry = grid.AddArea("Key");
            entry.AddText(key, style.AtRight().In(Theme.Accent) with { Bold = true }, Place.Between(0, 0, 0.4f, 1));
            entry.AddText(action, style.AtLeft(), Place.Between(0.44f, 0, 1, 1));
        }

        // There is room for two keys: the steering's second pair is left out.
        static string Brief(Key[] keys) => string.Join(", ", keys.Take(2).Select(KeyCaps.TextOf));
    }
}
