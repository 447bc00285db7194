/*
 * Plays the touch controls with a simulated pointer and fingers and checks the inputs that reach
 * the car. A test first chooses touch and then a layout, or starts with a saved layout number.
 * Pressing, moving and lifting are separate steps, so a control can be examined while it is held.
 * Steering runs from -1 to 1 with buttons, wheel and joystick, but tilting can go beyond that.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Mobile;

namespace Pellavix.Tests.Game.Vehicle.Mobile;

public class TouchControlsTests
{
    /// <summary>
    /// The controls that differ between layouts. Their order counts: the expected lists below are
    /// compared with this one after filtering, so they must follow it.
    /// </summary>
    private static readonly string[] Optional =
    [
        "SteerLeft",
        "SteerRight",
        "SteeringWheel",
        "Joystick",
        "Boost",
        "WheelBoost",
    ];

    /// <summary>
    /// The saved values are in place before the launch; the layout is chosen after touch itself,
    /// through the same menu tab.
    /// </summary>
    private static Player Launch(string layout, params (string, int)[] saved)
    {
        var player = HudPlay.Launch("1", saved);
        player.Choose("Controls", "UseTouch", $"Use{layout}");
        return player;
    }

    /// <summary>
    /// Wheel and Joystick both save 2, so that number alone does not tell them apart.
    /// </summary>
    [Theory]
    [InlineData("Buttons", 1, new[] { "SteerLeft", "SteerRight", "Boost" })]
    [InlineData("Wheel", 2, new[] { "SteeringWheel", "WheelBoost" })]
    [InlineData("Tilt", 3, new[] { "Boost" })]
    [InlineData("Joystick", 2, new[] { "Joystick", "Boost" })]
    public void EachLayoutShowsItsOwnControlsAndNoneCoversAnother(string layout, int saved, string[] shown)
    {
        // Starting from the wheel makes the other cases a real change of layout, in which the
        // wheel's own controls must disappear.
        using var player = Launch("Wheel", ("nitro", 1), ("gear", 1));
        player.Choose("Controls", $"Use{layout}");
        Assert.Equal(shown, Optional.Where(player.Sees));
        Assert.Equal(saved, player.Store.GetInt("mobilecontroller"));
        // Only the tilt layout has its brake in the left half of the window.
        Assert.Equal(layout == "Tilt", player.Element("Brake").ScreenPosition.X < player.Run.Display.Size.X / 2);

        // The windows have the shapes 16:9, 4:3 and 21:9. The topmost object at a control's
        // position must be the control itself, or another one would take its touches.
        foreach (var window in (Vector2[])[new(960, 540), new(1024, 768), new(2520, 1080)])
        {
            player.Run.Display.Size = window;
            foreach (var control in player.Scene.All<PointerListener>().Where(control => control is not Dovrin_UIDrag))
                Assert.Equal(control.Object, player.Scene.Ui.ObjectAt(control.Element.ScreenPosition));
        }

        player.Choose("Controls", "UseKeyboard");
        Assert.DoesNotContain([.. Optional, "Gas", "Brake", "Handbrake", "Clutch"], player.Sees);
    }

    [Fact]
    public void ThePedalRampsDrivesTheCarAndHoldsOffTheZoom()
    {
        using var player = Launch("Buttons");
        var zoom = player.Scene.Get<PanZoom>();
        player.PressOn("Gas");
        // Full gas after a third of a second means a rise of 3 a second; the fall to 0 in 0.2
        // seconds below is one of 5 a second.
        Assert.Equal(1 / 3f, player.WaitUntil(() => player.Car.gasInput == 1), 0.04f);
        Assert.False(zoom.canzoom);
        player.WaitUntil(() => player.Car.speed > 60, patience: 5);

        player.Lift();
        Assert.Equal(0.2f, player.WaitUntil(() => player.Car.gasInput == 0), 0.04f);
        Assert.True(zoom.canzoom);

        // Fingers are set directly because the pointer can touch only one control at a time. The
        // first stays on the left while the second presses right, and the two cancel out to 0.
        player.Devices.Fingers[0] = player.Element("SteerLeft").ScreenPosition;
        player.WaitUntil(() => player.Car.steerInput == -1, patience: 0.4f);
        player.Devices.Fingers[1] = player.Element("SteerRight").ScreenPosition;
        player.Devices.Fingers[2] = player.Element("Handbrake").ScreenPosition;
        player.WaitUntil(() => player.Car is { steerInput: 0, handbrakeInput: 1 }, patience: 0.5f);
    }

    [Fact]
    public void TheWheelFollowsTheFingerAndIsReleasedEvenWithoutADrag()
    {
        using var player = Launch("Wheel");
        var centre = player.Element("SteeringWheel").ScreenPosition;
        player.MoveTo(centre + Figure.Direction(0) * 90);
        player.Hold(Key.MouseLeft);
        player.Step();
        player.MoveTo(centre + Figure.Direction(-90) * 90);
        // The finger went a quarter of the way round the wheel, which gives half of full steering.
        Assert.Equal(-0.5f, player.Car.steerInput);

        // Let go, and touched again before it is back in the middle.
        player.Lift();
        player.Click("SteeringWheel");
        Assert.NotEqual(0, player.Car.steerInput);
        // The click ended without any movement. If only a drag could release the wheel, it would
        // stay turned here instead of reaching 0 within five steps.
        player.Step(5);
        Assert.Equal(0, player.Car.steerInput);
    }

    [Fact]
    public void TheJoystickStopsAtItsRimAndSpringsBack()
    {
        using var player = Launch("Joystick");
        player.PressOn("Joystick");
        player.MoveTo(player.Devices.Pointer + new Vector2(300, -400));
        // The pull is 500 long and far outside the rim, so only its direction is left: 300 / 500 =
        // 0.6.
        Assert.Equal(0.6f, player.Car.steerInput, 0.01f);
        player.Lift();
        Assert.Equal(0, player.Car.steerInput);
    }

    [Fact]
    public void TheSavedTiltLayoutSteersByThePointerOrElseByThePad()
    {
        using var player = HudPlay.Launch("1", ("mobilecontroller", 3));
        player.Choose("Controls", "UseTouch");
        player.MoveTo(player.Run.Display.Size * new Vector2(0.9f, 0.5f));
        // Steering is four times the distance from the middle as a part of the window's width:
        // (0.9 - 0.5) * 4 = 1.6.
        Assert.Equal(1.6f, player.Car.steerInput, 0.01f);

        (player.Devices.PadConnected, player.Devices[Analog.LeftStickX]) = (true, -1);
        player.Step();
        // A connected pad goes before the pointer, which has not moved. Its full left gives -2, as
        // much as the window's left edge would.
        Assert.Equal(-2, player.Car.steerInput);
    }

    [Fact]
    public void TiltingWithTheMouseHoldingThePedalDrivesStraightOnAndADragSteers()
    {
        using var player = HudPlay.Launch("1", ("mobilecontroller", 3));
        player.Choose("Controls", "UseTouch");
        var start = player.Car.Object.Pose;
        player.PressOn("Gas");
        player.Wait(3);
        // The distance is turned into the car's starting frame, where Z is forward and X sideways,
        // so the heading at the start does not matter.
        var way = start.Rotation.Unrotate(player.Car.Object.Position - start.Position);
        Assert.True(way.Z > 15, $"{way} m driven");
        // The pedal lies away from the middle of the window, yet pressing it does not steer. From
        // then on, only the way dragged from the pressed point counts: a quarter of the width to
        // the left gives -1.
        Assert.InRange(way.X, -0.5f, 0.5f);

        player.MoveTo(player.Devices.Pointer - new Vector2(player.Run.Display.Size.X / 4, 0));
        Assert.Equal(-1, player.Car.steerInput, 0.01f);
        player.MoveTo(player.Element("Gas").ScreenPosition);
        player.Lift();
        Assert.Equal(0, player.Car.steerInput);
        player.Click("Brake");
        Assert.Equal(0, player.Car.steerInput);
    }

    [Fact]
    public void TheGradualPedalComesWithTheNextStartAndSurvivesAChangeOfController()
    {
        using var player = HudPlay.Launch();
        player.Choose("Controls", "UseTouch", "GradualOn");
        // The choice is not applied at once: the ordinary pedal stays until the restart.
        Assert.Equal((true, false), (player.Sees("Gas"), player.Sees("Throttle")));

        player.Restart();
        player.Wait(0.2f);
        player.Choose("Controls", "UseKeyboard", "UseTouch");
        player.PressOn("Throttle");
        // A press in the middle of the gradual pedal gives half gas, and switching to the keyboard
        // and back has not returned the ordinary pedal.
        Assert.Equal((false, 0.5f), (player.Sees("Gas"), MathF.Round(player.Car.gasInput, 2)));
        player.Lift();
        Assert.Equal(0, player.Car.gasInput);
    }

    [Theory]
    [InlineData("UseTouch", true)]
    [InlineData("UseKeyboard", false)]
    public void ADragOverTheRoadOrbitsTheCameraOnlyForTouch(string controller, bool orbits)
    {
        using var player = HudPlay.Launch();
        player.Choose("Controls", controller);
        player.Drag("DrivingControls", new Vector2(200, 100));
        var camera = player.Scene.Get<Dovrin_Camera>();
        // The same drag must move both angles with touch and neither with the keyboard.
        Assert.Equal((orbits, orbits), (camera.orbitX > 0, camera.orbitY > 0));
    }
}
