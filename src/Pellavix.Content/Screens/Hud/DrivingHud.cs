/*
 * Builds the driving screen under the stage's DrivingControls in one pass of the constructor, and
 * keeps as properties the pieces that other code works with. The order counts: the controls area
 * comes before the gear controls placed in it, the gauges before the display and the camera
 * receiver that use them, and the big map before the small one that opens it. Hider comes early
 * because later parts bind to it.
 */
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Hud;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Mobile;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardButton;

namespace Pellavix.Content.Screens.Hud;

/// <summary>All that is on screen while driving. It keeps to the edges, and none of it takes the focus.</summary>
internal sealed class DrivingHud
{
    public const Key OptionsKey = Key.O;

    public DrivingHud(DrivingStage stage)
    {
        var root = stage.DrivingControls;
        // On the root itself, so that every control lies over it.
        root.Add(new Dovrin_MobileUIDrag());
        Hider = root.Add(new HideCanvas());

        var controls = root.AddArea("ControllerBut");
        controls.Tag = Tags.ControllerBut;
        Touch = TouchControls.AddTo(root, controls, stage.Handbrake);
        ManualGearbox = GearControls.AddManualGearbox(controls);
        GearLever = GearControls.AddLever(controls);

        Gauges = new Gauges(root);
        Display = Gauges.Connect(root, stage.TopButtons, controls);
        // Takes the cluster, not the gauges' root, so that the view and the display mode each
        // switch an object of their own.
        stage.Canvas.Add(new CamReceive { CarDashboard = Gauges.Cluster });

        BigMap = new BigMap(stage);
        SmallMap.AddTo(stage, BigMap.Open).ShownWhile(() => !Hider.IsHiding);

        stage.TopButtons.Tag = Tags.OptionsButton;
        // No action is attached here; the property hands the button out.
        OptionsButton = stage.TopButtons.AddIconButton("Options", Icons.Cog, click: null).OnKeys(OptionsKey);
        stage.TopButtons.AddSwitch(ButtonType.ChangeCamera, HudIcons.View);
        stage
            .TopButtons.AddSwitch(ButtonType.SlowMo, HudIcons.Hourglass)
            .LitWhile(() => stage.Scene.Clock.Scale == Dovrin_SceneManager.SlowMotionScale);
        // Shares its key with the options button, but is shown only while the HUD is hidden, when
        // it brings the HUD back.
        root.AddIconButton("ShowHud", HudIcons.Eye, Hider.ShowCanvas, DrivingStage.BesidePause)
            .OnKeys(OptionsKey)
            .Object.Hidden()
            .ShownWhile(() => Hider.IsHiding);
    }

    public HideCanvas Hider { get; }
    public TouchControls Touch { get; }
    public SceneObject ManualGearbox { get; }
    public SceneObject GearLever { get; }
    public Gauges Gauges { get; }
    public Dovrin_UIDashboardDisplay Display { get; }
    public BigMap BigMap { get; }
    public Button OptionsButton { get; }
}
