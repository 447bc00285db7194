using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Hud;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardButton;

namespace Pellavix.Content.Screens.Hud;

/// <summary>What the parts of the HUD and of the options have in common.</summary>
internal static class HudKit
{
    public static bool DrivesByTouch(this Scene scene) =>
        Dovrin_Settings.Instance(scene.Run).controllerType == ControllerType.Mobile;

    /// <summary>Leaves the bottom corners to the thumbs.</summary>
    public static SceneObject MovedForTouch(this SceneObject node, Place forTouch)
    {
        var element = node.Get<Element>();
        var usual = element.Place;
        return node.EachFrame(() => element.Place = node.Scene.DrivesByTouch() ? forTouch : usual);
    }

    /// <summary>Makes a button one of the dashboard's switches.</summary>
    public static Dovrin_UIDashboardButton Works(this Button button, ButtonType type)
    {
        var dashboardButton = button.Object.Add(new Dovrin_UIDashboardButton { _buttonType = type });
        button.Clicked += dashboardButton.OnClicked;
        return dashboardButton;
    }

    /// <summary>A round button that is named after what it does.</summary>
    public static Button AddSwitch(this SceneObject parent, ButtonType type, Figure icon, Place? place = null)
    {
        var button = parent.AddIconButton($"{type}", icon, click: null, place);
        button.Works(type);
        return button;
    }
}
