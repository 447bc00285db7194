/*
 * Checks that the HUD and the car agree in both directions: gauges, lamps and labels show the
 * car's state, and buttons change it. HudPlay.Launch starts a player, in some tests with a chosen
 * vehicle and saved values, and elements are then found by name. The later tests cover when the
 * HUD is hidden and returns, how sliders tint it, and that it leaves the middle of the screen
 * free. Changes made directly on the car or the manager need a step before the HUD is read.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Tests.Game.Vehicle.Hud;

public class DashboardTests
{
    /// <summary>
    /// The same 100 km/h is read in both units: in miles it is 62.1, shown as 62.
    /// </summary>
    [Theory]
    [InlineData(0, "KMHText", "100")]
    [InlineData(1, "MPHText", "62")]
    public void NeedleFigureAndTheCarsOwnReadoutAgreeOnTheSavedUnit(int units, string unitLabel, string speed)
    {
        using var player = HudPlay.Launch("1", ("units", units));
        // Paused, so that no physics step works these out again.
        player.Scene.Clock.Scale = 0;
        (player.Car.speed, player.Car.engineRPM) = (100, 6500);
        player.Step();

        Assert.True(player.Sees(unitLabel));
        Assert.Equal((speed, "6500"), (player.Reads("Speed"), player.Reads("Revs")));
        Assert.Equal(speed, player.Scene.GetTagged(Tags.DigitalSpeed).Get<WorldText>().Text);
        // The dial turns one degree per unit of the shown speed, so its angle equals the figure.
        // The rev needle turns one degree per 50 revs: 6500 / 50 = 130.
        Assert.Equal(float.Parse(speed), player.Element("SpeedDialNeedle").Angle, 0.01f);
        Assert.Equal(130, player.Element("RevDialNeedle").Angle);
        Assert.Equal(new Rgba(1, 0, 0), player.ColourOf("ShiftLamp"));
        // The dial in the car is in km/h whatever the unit: 100 of 360 over 270 degrees.
        var needle = player.Car.Object.Tree().First(part => part.Name == "Speed Needle");
        // That share is 75 degrees, turned the negative way, which reads back as 285.
        Assert.Equal(360 - 75, needle.LocalRotation.ToEuler().Z, 0.1f);
    }

    [Fact]
    public void GearAndLampsFollowTheCar()
    {
        using var player = HudPlay.Launch();
        // Taken while the lamp is off, so that the left arrow can be shown to stay dim when only
        // the right one is lit.
        var dimArrow = player.ColourOf("LeftLamp");
        Assert.Equal(("1", Rgba.White), (player.Reads("Gear"), player.ColourOf("ParkLamp")));

        player.Hold(Key.Down);
        // Two waits in this order prove that N is shown on the way from 1 to R.
        player.WaitUntil(() => player.Reads("Gear") == "N");
        player.WaitUntil(() => player.Reads("Gear") == "R");
        player.Hold(Key.Space);
        player.Press(Key.L);
        player.Press(Key.E);
        player.Press(Key.R);

        Assert.Equal(
            (new Rgba(1, 0, 0), new Rgba(0, 1, 0)),
            (player.ColourOf("ParkLamp"), player.ColourOf("LightsLamp"))
        );
        Assert.Equal((dimArrow, new Rgba(1, 0.5f, 0)), (player.ColourOf("LeftLamp"), player.ColourOf("RightLamp")));
        Assert.Equal("Recording", player.Reads("RecordState"));
    }

    [Theory]
    [InlineData("1", 0, new string[0])]
    [InlineData("8", 1, new[] { "Turbo", "Nitrous" })]
    public void OnlyTheCarsOwnSystemsHaveGauges(string vehicle, int nitro, string[] expected)
    {
        using var player = HudPlay.Launch(vehicle, ("nitro", nitro));
        // The filter keeps the order of this array, so the expected names must be listed in the
        // same order.
        Assert.Equal(expected, ((string[])["Fuel", "Heat", "Turbo", "Nitrous"]).Where(player.Sees));
    }

    [Fact]
    public void TheSwitchesActOnTheCar()
    {
        using var player = HudPlay.Launch();
        var car = player.Car;
        // ESP is clicked twice and so ends on as it began, while the other three are switched once
        // and end off.
        player.Click("Options", "ABS", "ESP", "TCS", "SH", "ESP", "CarTab");
        Assert.Equal((false, true, false, false), (car.ABS, car.ESP, car.TCS, car.steeringHelper));
        // One button steps through three states: low beam, low and high beam together, then off.
        foreach (var beams in ((bool, bool)[])[(true, false), (true, true), (false, false)])
        {
            player.Click("Lights");
            Assert.Equal(beams, (car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn));
        }
        player.Click("Engine");
        Assert.False(car.engineRunning);

        player.Click("SlowMo");
        Assert.Equal(0.2f, player.Scene.Clock.Scale);
        player.Click("SlowMo");
        Assert.Equal(1, player.Scene.Clock.Scale);

        player.Choose("Controls", "UseTouch");
        // The left indicator must replace the hazard lights, not be added to them.
        player.Click("HazardLights", "LeftIndicator");
        Assert.Equal(IndicatorsOn.Left, car.indicatorsOn);
    }

    [Fact]
    public void AHiddenHudStaysHiddenUntilItIsAskedBack()
    {
        using var player = HudPlay.Launch();
        // Touch controls are chosen so that the Gas pedal is on screen and can be seen to vanish
        // and return.
        player.Choose("Controls", "UseTouch");
        string[] parts = ["Speed", "Options", "Gas", "SmallMap"];

        player.Choose("View", "HideHud");
        // Several steps run, because a part that is shown again by a later update would be missed
        // after one.
        player.Step(3);
        Assert.DoesNotContain(parts, player.Sees);

        player.Click("ShowHud");
        Assert.All(parts, part => Assert.True(player.Sees(part), part));

        // A pad's way back leads through the pause menu.
        player.Choose("View", "HideHud");
        player.Press(Key.PadStart);
        // ShowHud is not clicked here, so opening and closing the options has to bring the parts
        // back.
        player.Click("ShowOptions", "CloseOptions");
        Assert.All(parts, part => Assert.True(player.Sees(part), part));
    }

    [Fact]
    public void TheSlidersTintTheGaugesAndLeaveTheirOpacity()
    {
        using var player = HudPlay.Launch();
        var arcs = player.Element("SpeedDial").Object.FindBelow<Arc>().Skip(1).ToList();
        // Each arc's own opacity is read before the sliders move, so a tint that overwrote it
        // would fail the comparison.
        var expected = arcs.Select(arc => new Rgba(1, 0, 0, arc.Colour.A)).ToList();

        player.Click("Options", "DisplayTab");
        // Dragging 400 to the left takes the slider down to 0.0. Red is not touched and stays at
        // 1.0, which leaves pure red.
        player.Drag("Green", new Vector2(-400, 0));
        player.Drag("Blue", new Vector2(-400, 0));

        Assert.Equal(expected, arcs.Select(arc => arc.Colour));
        Assert.Equal(("1.0", "0.0"), (player.Reads("RedValue"), player.Reads("GreenValue")));
    }

    [Fact]
    public void TheManagerClearsTheDashboardForTuningAndWhileThereIsNoCar()
    {
        using var player = HudPlay.Launch();
        Dovrin_SceneManager.Instance(player.Scene).disableUIWhenNoPlayerVehicle = true;
        foreach (var tuning in (bool[])[true, false])
        {
            // Tuning takes away both the dashboard and control of the car, and leaving it must
            // give both back.
            Dovrin_Customization.SetCustomizationMode(player.Run, player.Car, tuning);
            player.Step(2);
            Assert.Equal((!tuning, !tuning), (player.Sees("Speed"), player.Car.canControl));
        }

        // With the setting above switched on, removing the registration alone has to clear the
        // HUD; the car is not destroyed here.
        Dovrin.DeRegisterPlayerVehicle(player.Scene);
        player.Step(2);
        Assert.False(player.Sees("Speed") || player.Sees("Options"));
    }

    [Fact]
    public void WithTheKeyboardTheMiddleIsClearAndNothingHasTheFocus()
    {
        // This car with nitrous also shows the Turbo and Nitrous gauges, so a fuller HUD has to
        // leave the middle free.
        using var player = HudPlay.Launch("8", ("nitro", 1), ("gear", 1));
        var window = player.Run.Display.Size;
        // Dividing by the window size gives fractions of the screen. An element counts by its
        // position, not its extent, and only if it has a graphic.
        var middle = player
            .Scene.Ui.BackToFront()
            .Where(element => element.Object.Find<Graphic>() is not null)
            .Where(element => element.ScreenPosition / window is { X: > 0.3f and < 0.7f, Y: > 0.15f and < 0.9f });

        // Comparing names, not just a count, makes a failure say which elements are in the way.
        Assert.Empty(middle.Select(element => element.Object.Name));
        Assert.Null(player.Focus);
    }
}
