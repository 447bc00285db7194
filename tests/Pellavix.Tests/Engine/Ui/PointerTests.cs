/*
 * Plays presses, drags and fingers against listeners and controls, and compares what they heard,
 * in order. Launch puts two listening areas and a button in a row, all writing to one list. The
 * player's Drag and Click are whole gestures, while PressOn and Lift split one so that something
 * can happen in between. Game time is stopped there, as pointers must work in a paused game.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Tests.Engine.Ui;

public class PointerTests
{
    private readonly List<string> heard = [];

    private Player Launch() =>
        Player.Launch(scene =>
        {
            scene.Clock.Scale = 0;
            var row = scene.AddCanvas().AddRow(Place.Centre(0, 0, 600, 100));
            row.AddArea("a").Add(new Ear(heard));
            row.AddArea("b").Add(new Ear(heard));
            row.AddButton("Go", "Go", () => heard.Add("Go"));
        });

    [Fact]
    public void AClickNeedsAnUncoveredEnabledButtonUnderBothPressAndRelease()
    {
        using var player = Launch();
        // Pressed on the button but let go 200 units away, outside the row, so it must not count
        // as a click.
        player.Drag("Go", new Vector2(0, 200));
        player.Click("Go");
        Assert.Equal(["Go"], heard);

        // The solid cover on a higher canvas takes the pointer, so the button is neither listed
        // nor clickable until a group lets the pointer through.
        var cover = player.Scene.AddCanvas("Above", depth: 1).AddArea("Cover").Solid();
        Assert.Empty(player.Buttons);
        Assert.Throws<PlaytestException>(() => player.Click("Go"));
        cover.Add(new Group { BlocksPointer = false });
        player.PressOn("Go");
        // Switched off between press and release, so the release must do nothing.
        player.Scene.Get<Button>().Interactable = false;
        player.Lift();
        Assert.Equal(["Go"], heard);
    }

    [Fact]
    public void ADragEndsInADropOnWhatLiesUnderIt()
    {
        using var player = Launch();
        player.Drag("a", onto: "b");

        // The source hears its release first, then the target gets the drop, and only then does
        // the drag end. No click follows a drag.
        Assert.Equal(["a down", "a began", "a up", "b got a", "a ended"], heard);
        // Get finds the first listener, which is a; its movements add up to the distance between
        // the two areas.
        Assert.Equal(204, player.Scene.Get<Ear>().Travelled.X, 0.01f);
    }

    [Fact]
    public void EachFingerHoldsItsOwnElement()
    {
        using var player = Launch();
        player.Devices.Fingers[1] = player.Element("a").ScreenPosition;
        player.Devices.Fingers[2] = player.Element("b").ScreenPosition;
        player.Step();
        // Lifting one finger clicks a, while b stays pressed through the later steps and hears
        // nothing more.
        player.Devices.Fingers.Remove(1);
        player.Step(3);

        Assert.Equal(["a down", "b down", "a up", "a clicked"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedPressIsReleasedWithoutAClick(bool byOverlay)
    {
        using var player = Launch();
        player.PressOn("a");
        if (byOverlay)
            player.Run.OpenOverlay(_ => { });
        else
            player.Element("a").Object.Hide();
        // The interruption has already released the press, so this must add neither a second "up"
        // nor a click.
        player.Lift();
        player.Run.CloseOverlay();
        player.Step(2);

        Assert.Equal(["a down", "a up"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerInItsSteps()
    {
        // Four steps over a range of 20 allow only -10, -5, 0, 5 and 10.
        var slider = new Slider
        {
            Min = -10,
            Max = 10,
            Steps = 4,
            IsUpright = true,
        };
        using var player = Player.Launch(scene =>
            scene.AddCanvas().AddSlider("s", slider, Place.Centre(0, 0, 40, 200))
        );
        slider.Changed += value => heard.Add($"{value}");
        // Starts at the middle, where the value is 0, and goes 50 units past the upper end, which
        // must stop at 10.
        player.Drag("s", new Vector2(0, -150));

        Assert.Equal(["5", "10"], heard);
    }

    /// <summary>
    /// Writes each event under its object's name. Movements are summed and not logged, so the list
    /// does not depend on how many pieces a drag is split into.
    /// </summary>
    private sealed class Ear(List<string> heard) : PointerListener
    {
        public Vector2 Travelled { get; private set; }

        protected override void PointerDown(PointerEvent pointer) => heard.Add($"{Object} down");

        protected override void PointerUp(PointerEvent pointer) => heard.Add($"{Object} up");

        protected override void PointerClicked(PointerEvent pointer) => heard.Add($"{Object} clicked");

        protected override void DragBegan(PointerEvent pointer) => heard.Add($"{Object} began");

        protected override void Dragged(PointerEvent pointer) => Travelled += pointer.Movement;

        protected override void DragEnded(PointerEvent pointer) => heard.Add($"{Object} ended");

        protected override void Dropped(PointerEvent pointer) => heard.Add($"{Object} got {pointer.Source}");
    }
}
