/*
 * Tests the driving options and the gear controls on the screen, from the input to the gear shown,
 * the state of the car and the saved setting. Most tests launch a chosen vehicle with settings
 * already stored, act on the screen and then wait a moment for the shift before reading the gear.
 * In the store, "gear" is 1 for manual and 2 for automatic, "units" is 1 for miles and 2 for
 * kilometres, and "hands" is 1 when they are hidden.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Tests.Game.Vehicle.Aids;

public class DrivingAidsTests
{
    [Fact]
    public void GearboxAndUnitsAreSavedAndComeBackAtTheNextLaunch()
    {
        // Shared by both launches, so that what the first one saves is there for the second.
        var setup = new Setup();
        using (var first = Player.LaunchDriving(setup: setup))
        {
            first.Choose("Driving", "Manual");
            first.Choose("Display", "Miles");
            Assert.Equal((1, 1), (first.Store.GetInt("gear"), first.Store.GetInt("units")));
            // The choice reaches the gearbox of the running car at once, while autoReverse is
            // still on and goes off with the next launch.
            Assert.Equal((false, true), (first.Car.automaticGear, first.Car.autoReverse));
        }

        using var player = Player.LaunchDriving(setup: setup);
        Assert.Equal((false, false), (player.Car.automaticGear, player.Car.autoReverse));
        Assert.True(player.Sees("ManualGearbox") && player.Sees("MPHText"));

        // Leaves the car in neutral, so that the last check can show that choosing the automatic
        // takes it out again.
        player.Click("GearN");
        player.Choose("Driving", "Automatic");
        player.Choose("Display", "Kilometres");
        Assert.Equal((2, 2), (player.Store.GetInt("gear"), player.Store.GetInt("units")));
        Assert.Equal((false, false), (player.Sees("ManualGearbox"), player.Car.NGear));
    }

    /// <summary>
    /// A slot 24 away still catches the knob and one 26 away does not. Let go 20 to the left of
    /// Gear1, the knob is within reach of R as well, and R is taken first. Gear5 is hit exactly but
    /// the car lacks that gear, so the knob goes back to neutral.
    /// </summary>
    [Theory]
    [InlineData("Gear3", 0, 24, "3")]
    [InlineData("Gear3", 0, 26, "N")]
    [InlineData("Gear1", -20, 0, "R")]
    [InlineData("Gear5", 0, 0, "N")]
    public void TheKnobTakesTheFirstSlotInReachThatTheCarHas(string slot, float right, float down, string gear)
    {
        // Vehicle 13 has four gears.
        using var player = HudPlay.Launch("13", ("gear", 1));
        var rest = player.Element("GearKnob").ScreenPosition;
        // A drag is given as a distance, so the place where the knob rests is taken off the
        // target.
        player.Drag("GearKnob", player.Element(slot).ScreenPosition + new Vector2(right, down) - rest);
        player.Wait(0.5f);

        Assert.Equal(gear, player.Reads("Gear"));
        // The knob must end on the centre of the slot it took, or back at rest, and not where it
        // was let go.
        var expected = gear == "N" ? rest : player.Element($"Gear{gear}").ScreenPosition;
        Assert.InRange(Vector2.Distance(expected, player.Element("GearKnob").ScreenPosition), 0, 0.01f);
    }

    [Fact]
    public void TheGearButtonsShift()
    {
        // One car goes through the whole list, as GearUp and GearDown depend on the gear before
        // them: 4 becomes 5, and 2 becomes 1.
        using var player = HudPlay.Launch("1", ("gear", 1));
        foreach (
            var (button, gear) in ((string, string)[])
                [("Gear4", "4"), ("GearUp", "5"), ("GearN", "N"), ("GearR", "R"), ("Gear2", "2"), ("GearDown", "1")]
        )
        {
            player.Click(button);
            player.Wait(0.4f);
            Assert.Equal(gear, player.Reads("Gear"));
        }
    }

    [Fact]
    public void AnElectricCarHasALeverAndNoManualGearbox()
    {
        // Manual is stored on purpose: the electric car must come up as an automatic all the same.
        using var player = HudPlay.Launch("20", ("gear", 1));
        Assert.Equal(
            (true, false, false),
            (player.Car.automaticGear, player.Car.autoReverse, player.Sees("ManualGearbox"))
        );
        foreach (var (down, gear) in ((float, string)[])[(0, "N"), (-60, "R"), (60, "1")])
        {
            player.Drag("Lever", new Vector2(0, down));
            player.Wait(0.4f);
            Assert.Equal(gear, player.Reads("Gear"));
        }
        player.Click("Options");
        Assert.False(player.Sees("Manual"));
    }

    [Fact]
    public void ChoosingAutomaticAgainLeavesAnElectricCarInTheGearThatItsLeverShows()
    {
        using var player = HudPlay.Launch("20");
        // Even a drag of no length puts the lever in neutral. Choosing the automatic could then
        // engage a gear behind the lever's back.
        player.Drag("Lever", Vector2.Zero);
        player.Choose("Driving", "Automatic");
        player.Wait(0.4f);
        Assert.Equal(("N", true), (player.Reads("Gear"), player.Sees("GearLever")));
    }

    [Fact]
    public void HiddenHandsLeaveTheWheelAndComeBackInTheViewOfTheMoment()
    {
        using var player = HudPlay.Launch("1", ("hands", 1));
        var hands = player.Scene.GetTagged(Tags.Hand).Get<MeshRenderer>();
        player.Wait(2.1f);
        player.Press(Key.C);
        // The speed readout goes away in the view from inside, which tells that C has changed the
        // view. The steering wheel must stay although the hands are hidden.
        Assert.Equal((false, true, false), (hands.IsActive, player.Car.SteeringWheel!.IsShown, player.Sees("Speed")));

        player.Choose("View", "HandsOn");
        // The hands come back without a change of view, because the present one has room for them.
        // The next view hides them again, whatever the setting.
        Assert.Equal((true, 0), (hands.IsActive, player.Store.GetInt("hands")));
        player.Press(Key.C);
        Assert.Equal((false, true), (hands.IsActive, player.Sees("Speed")));
    }

    [Fact]
    public void ResetBringsTheCarBackWithItsRotationAndVelocity()
    {
        using var player = HudPlay.Launch();
        var start = player.Car.Object.Position;
        player.PutCarAt(new Pose(player.Car.Object.ToWorld(Vectors.Forward * 200), heading: 170));
        // Set after the car has been turned, so the velocity points along the new heading and the
        // forward speed is the full 10.
        player.Car.rigid.Velocity = player.Car.Object.Forward * 10;

        player.Choose("Car", "ResetCar");

        Assert.InRange(Vector3.Distance(start, player.Car.Object.Position), 0, 2);
        Assert.Equal(170, player.Car.Object.Forward.Heading(), 1f);
        Assert.Equal(10, player.Car.ForwardVelocity, 1f);
    }
}
