/*
 * Plays the garage's tuning screen through a simulated player who clicks, drags and types on named
 * controls. Each test launches its own player with chosen saved values, opens the screen with
 * "Tune", picks a tab and then compares what is displayed with the car and the saved store. The
 * order matters, because a tab's controls are reached only after "Tune" and that tab. Several
 * tests also leave for another car, to tell apart what is saved, what is dropped and what all cars
 * share.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Tests.Game.Garage;

public class TuningTests
{
    [Fact]
    public void EachTabShowsItsOwnPageAloneEvenWhenThereIsNoCar()
    {
        (string Tab, string Control)[] pages =
        [
            ("UnderglowTab", "UnderglowRed"),
            ("NitrousTab", "FitNitrous"),
            ("StanceTab", "FrontCamber"),
            ("EngineTab", "FitEngine"),
            ("PlateTab", "SetPlate"),
            ("PaintjobTab", "PaintJobNone"),
            ("ColoursTab", "BodyRed"),
        ];
        // The selected number 24 stands for no car here, so the pages must work without one.
        using var player = MenuPlay.Launch(("carselview", 24));
        player.Click("Tune");
        foreach (var (tab, control) in pages)
        {
            // The tab is clicked twice before its control, so a second click on an open tab must
            // leave its page open.
            player.Click(tab, tab, control);
            // All seven marker controls are tested each time, so a page left open behind the new
            // one would add a second entry and fail the comparison.
            Assert.Equal([control], pages.Select(page => page.Control).Where(player.Sees));
        }
    }

    [Fact]
    public void APartIsFittedByDraggingItIntoTheCarAndFollowsItsSwitch()
    {
        using var player = MenuPlay.Launch();
        // The offsets below are in screen units, so the display size is fixed before any position
        // is read.
        player.Run.Display.Size = new Vector2(2560, 1440);
        player.Click("Tune", "NitrousTab");
        player.Wait(0.3f);
        var part = player.Element("Part");
        var (shelf, mount) = (player.Element("Shelf").ScreenPosition, player.Element("Mount").ScreenPosition);

        player.PressOn("Part");
        // Dropped 600 to the left of the shelf, the part stays where it was let go and nothing is
        // fitted. It is drawn at 0.6 opacity only while held.
        player.MoveTo(shelf - new Vector2(600, 0));
        Assert.Equal(0.6f, Group.AlphaOf(part.Object));
        player.Lift();
        Assert.Equal(shelf.X - 600, part.ScreenPosition.X, 0.1f);
        Assert.Equal((1f, 0), (Group.AlphaOf(part.Object), player.Store.GetInt("nitro")));

        // The drop point is 40 off the mount on both axes, yet the part must end exactly on the
        // mount, so a near miss snaps into place and stores 1.
        player.Drag("Part", mount + new Vector2(40) - part.ScreenPosition);
        Assert.Equal((mount, 1), (part.ScreenPosition, player.Store.GetInt("nitro")));

        // Only the part may be dragged: pulling the tab onto the shelf must neither move the tab
        // nor unfit the part.
        var tab = player.Element("NitrousTab").ScreenPosition;
        player.Drag("NitrousTab", onto: "Shelf");
        Assert.Equal((tab, 1), (player.Element("NitrousTab").ScreenPosition, player.Store.GetInt("nitro")));

        // The switch undoes a fitting made by dragging, sending the part back to the shelf and the
        // stored value to 0.
        player.Click("FitNitrous");
        Assert.Equal((shelf, 0), (part.ScreenPosition, player.Store.GetInt("nitro")));
    }

    [Fact]
    public void AStanceLastsOnlyIfItIsSavedAndBelongsToOneCar()
    {
        using var player = MenuPlay.Launch(("carselview", 13));
        player.Wait(1);
        // The height is read after a second's wait, so that the later difference comes from the
        // stance and not from the car settling.
        var factoryHeight = player.Car.Object.Position.Y;
        player.Click("Tune", "StanceTab");
        // Both ends are raised equally, so the body lifts without tilting and its centre rises by
        // the full 80 mm, which is 0.08 in world units.
        player.Drag("FrontHeight", new Vector2(400, 0));
        player.Drag("RearHeight", new Vector2(400, 0));
        player.Wait(2);
        Assert.Equal("+80 mm", player.Reads("FrontHeightFigure"));
        Assert.Equal(factoryHeight + 0.08f, player.Car.Object.Position.Y, 0.01f);

        player.Click("SaveStance");
        // This change comes after the save, so loading must bring the camber back to 0 both in the
        // figure and on the wheel collider.
        player.Drag("RearCamber", new Vector2(400, 0));
        player.Click("LoadStance");
        Assert.Equal(("0°", 0), (player.Reads("RearCamberFigure"), player.Car.RearLeftWheelCollider.camber));

        // The camber is changed again but not saved. The next car shows its own 0 mm, and on
        // return the first car has the saved +80 mm without the unsaved camber.
        player.Drag("RearCamber", new Vector2(400, 0));
        player.Click("CloseTuning", "NextCar", "Tune");
        Assert.Equal("0 mm", player.Reads("FrontHeightFigure"));
        player.Click("CloseTuning", "PreviousCar", "Tune");
        Assert.Equal(("+80 mm", "0°"), (player.Reads("FrontHeightFigure"), player.Reads("RearCamberFigure")));
    }

    [Fact]
    public void ThePlateTakesTenCharactersFromKeysOrPadAndEveryCarShowsThem()
    {
        using var player = MenuPlay.Launch();
        Assert.Equal("", player.Plate());
        player.Click("Tune", "PlateTab");
        // Twelve characters are typed and the last two are refused, leaving "ad é!67890". Erase
        // takes off the 0, and the pad then moves up from the erase key and presses 5, giving "ad
        // é!67895", ten characters again.
        player.Type("ad é!6789012");
        player.Click("KeyErase");
        player.Press(Key.PadUp);
        player.Press(Key.PadSouth);
        // Typing alone changes nothing on the car; the text reaches it only through "SetPlate".
        Assert.Equal("", player.Plate());

        player.Click("SetPlate", "CloseTuning", "NextCar");
        Assert.Equal(("ad é!67895", "ad é!67895"), (player.Plate(), player.Store.GetString("LicensePlate")));
    }

    [Fact]
    public void AnOverlongSavedPlateIsCutToOneShortLineAndLeftAsItIs()
    {
        // The text must be in the store before launch, so the setup is built first and handed to
        // the player.
        var (setup, text) = (MenuPlay.With(), "A\nB" + new string('x', 1_000_000));
        setup.Store.SetString("LicensePlate", text);
        using var player = Player.Launch(setup);
        player.Click("Tune", "PlateTab");

        // The line break becomes a space and counts as one of the ten characters: "A", space, "B"
        // and seven of the x's. The editor shows the same text with a trailing cursor mark.
        Assert.Equal(("A Bxxxxxxx", "A Bxxxxxxx_"), (player.Plate(), player.Reads("PlateText")));
        // Shortening is for display only; opening the page must not write the cut text back.
        Assert.Equal(text, player.Store.GetString("LicensePlate"));
    }

    [Fact]
    public void TheShowroomTurnsTheFrontWheelsOnceAndGivesNoClassBadgeToTheTruck()
    {
        using var player = MenuPlay.Launch(("carselview", 18));
        player.Wait(3);
        var car = player.Car;
        // After three seconds the wheels rest at about 22 degrees, so a turn that kept going would
        // miss the tolerance.
        Assert.Equal(22, car.FrontLeftWheelTransform.Rotation.ToEuler().Y, 1f);
        Assert.True(player.Sees("ClassBadge"));

        player.Click("NextCar");
        Assert.False(player.Sees("ClassBadge"));
        player.Click("NextCar");
        Assert.True(player.Sees("ClassBadge"));
    }
}
