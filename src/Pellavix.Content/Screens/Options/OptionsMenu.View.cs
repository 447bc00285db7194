/*
 * Builds the View tab: camera, photo mode, chase distance, the driver's hands, the HUD and the
 * maps. Actions whose result is to be seen at once close the panel first, while the chase distance
 * leaves it open for repeated clicks. AddPhotoMode also builds a separate hidden screen that holds
 * the way back from photo mode. The photo button is locked during a race, and the map buttons
 * outside free mode.
 */
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Aids;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Mobile;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardButton;

namespace Pellavix.Content.Screens.Options;

// What the player looks at: the camera, the hands, photo mode and the maps.
internal sealed partial class OptionsMenu
{
    private void AddViewTab()
    {
        var page = Panel.AddPage("View", HudIcons.Eye);
        var camera = page.AddSetting("Camera", "For a photo, drag and scroll");
        camera.AddAction("NextView", "Next view", Panel.Close, HudIcons.View).Works(ButtonType.ChangeCamera);
        // AddPhotoMode runs once, here, while the tab is built; the click calls only PhotoModes on
        // the component it returned.
        var photo = camera.AddAction("PhotoMode", "Photo mode", AddPhotoMode().PhotoModes, Icons.Camera);
        // The race clock would run on, and the police cannot catch a frozen car.
        camera.EachFrame(() => photo.Interactable = !IsRacing);
        AddChaseDistance(page.AddSetting("Chase view", "How far behind the car"));
        AddHands(page.AddSetting("Driver's hands", "Seen from the driver's seat"));
        page.AddSetting("Gauges and map")
            .AddAction("HideHud", "Hide them", Leaving(hud.Hider.HideTheCanvas), HudIcons.Eye);

        var maps = page.AddSetting("Maps", "In free mode");
        // The method is bound now and not on the click, so SetCamera must already be on the canvas
        // when the menu is built.
        var small = maps.AddAction(
            "SmallMapZoom",
            "Zoom the small map",
            Leaving(stage.Canvas.Get<SetCamera>().SetCam),
            HudIcons.Magnifier
        );
        var big = maps.AddAction("ShowBigMap", "Big map", Leaving(hud.BigMap.Open), HudIcons.Map);
        // Set once, unlike the photo button, because it depends on the level and not on the state
        // of a race.
        small.Interactable = big.Interactable = stage.Level == LevelNumbers.FreeMode;
    }

    /// <summary>
    /// The buttons act on the rig directly, and the limits are checked each frame against its
    /// present distance. At 5 or less only Further works, at 15 or more only Closer, and in between
    /// both do.
    /// </summary>
    private void AddChaseDistance(SceneObject cells)
    {
        var rig = stage.Camera;
        var closer = cells.AddAction("ChaseCloser", "Closer", rig.ZoomIn, Icons.Plus);
        var further = cells.AddAction("ChaseFurther", "Further", rig.ZoomOut, Icons.Minus);
        cells.AddAction("ChaseLow", "Low", rig.SetFocus, Icons.Car);
        // The camera itself would go on, through the car or out of sight of it.
        cells.EachFrame(() =>
            (closer.Interactable, further.Interactable) = (rig.TPSDistance > 5, rig.TPSDistance < 15)
        );
    }

    /// <summary>
    /// The order matters: PhotoMode needs the screen, and the back button needs PhotoMode, so the
    /// button is added to the screen last. Add returns the drag component, and Object leads from it
    /// back to the panel.
    /// </summary>
    private PhotoMode AddPhotoMode()
    {
        var screen = stage.Panels.AddPanel("PhotoScreen").Hidden().Add(new Dovrin_UIDrag()).Object;
        var photo = stage.Canvas.Add(
            new PhotoMode
            {
                OptionsPanel = Panel.Root,
                UI = stage.UI,
                BackBut = screen,
            }
        );
        screen
            .AddIconButton("BackFromPhoto", Icons.Back, photo.Backphoto, Place.TopLeft(Theme.Margin, 24, 52, 52))
            .WayOut();
        return photo;
    }

    /// <summary>
    /// Shown starts as the choice in force. The component gets both button objects, and the clicks
    /// are bound only after it exists.
    /// </summary>
    private void AddHands(SceneObject cells)
    {
        var hide = cells.AddHidingChoice("HandsOff", "Hidden");
        var show = cells.AddHidingChoice("HandsOn", "Shown", isChosen: true);
        var hands = stage.Canvas.Add(new HandsSteeringWheel { HandsONbut = show.Object, HandsOFFbut = hide.Object });
        hide.Clicked += hands.HandsOFF;
        show.Clicked += hands.HandsON;
    }
}
