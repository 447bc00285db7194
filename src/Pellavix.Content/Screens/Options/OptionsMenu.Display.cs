/*
 * Builds the Display tab: graphics quality, the unit of speed and the colour of the gauges.
 * Quality goes through Demo and is lit from the run's display, while three sliders feed a
 * Dovrin_DashboardColors component. The two unit buttons are returned unwired, because the
 * SetUnits component that handles them also needs buttons from the Driving tab.
 */
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Hud;

namespace Pellavix.Content.Screens.Options;

// How it is drawn: quality, the unit of speed and the colour of the gauges.
internal sealed partial class OptionsMenu
{
    private (Button Kilometres, Button Miles) AddDisplayTab()
    {
        var page = Panel.AddPage("Display", HudIcons.Screen);
        var (graphics, display) = (page.AddSetting("Graphics"), stage.Scene.Run.Display);
        // Each call is wrapped in a lambda so that Demo is looked up on the click; it does not
        // exist yet while the tab is built.
        graphics.AddChoice("LowQuality", "Low", () => Demo.SetQualityLow(), () => display.QualityLevel == 0);
        graphics.AddChoice("MediumQuality", "Medium", () => Demo.SetQualityMedium(), () => display.QualityLevel == 1);
        // Takes in higher levels too: at level 3 this button is still lit.
        graphics.AddChoice("HighQuality", "High", () => Demo.SetQualityHigh(), () => display.QualityLevel >= 2);
        var units = page.AddSetting("Speed");

        var swatch = page.AddSetting("Gauge colour")
            .AddImage("Swatch", new Image { Radius = Image.Round }, Place.Fill(0, 16, 0, 16));
        // The swatch is tinted along with the gauges, so the colour can be judged on the panel.
        // The AddChannel calls add rows to the page as the initialiser runs, so their order here
        // is the order of the rows.
        stage.Canvas.Add(
            new Dovrin_DashboardColors
            {
                huds = [swatch, .. hud.Gauges.Tinted],
                hudColor = Theme.Accent,
                hudColor_R = AddChannel(page, "Red"),
                hudColor_G = AddChannel(page, "Green"),
                hudColor_B = AddChannel(page, "Blue"),
            }
        );
        return (units.AddHidingChoice("Kilometres", "km/h", isChosen: true), units.AddHidingChoice("Miles", "mph"));
    }

    /// <summary>
    /// An empty title keeps the slider in line with the choices of other rows. The slider leaves 76
    /// on the left for a name 64 wide and 60 on the right for a value 44 wide.
    /// </summary>
    private static Slider AddChannel(SceneObject page, string name)
    {
        var cell = page.AddSetting("").AddArea("Channel");
        cell.AddText(name, Theme.Caption.AtLeft(), Place.Left(0, 0, 64, 20));
        var slider = cell.AddSlider(name, new Slider(), Place.Fill(76, 4, 60, 4));
        var value = cell.AddLabel(
            $"{name}Value",
            "",
            Theme.Number.AtRight() with
            {
                Size = 17,
            },
            Place.Right(0, 0, 44, 24)
        );
        cell.Add(new Dovrin_UISliderTextReader { slider = slider, text = value });
        return slider;
    }
}
