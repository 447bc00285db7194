/*
 * Hides three tagged objects and disables the sibling components that would show them again, or
 * undoes both. SetHidden does all the work for either direction. FirstRun has to find the objects
 * before HideTheCanvas or ShowCanvas is called.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Mobile;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>Clears the screen of the HUD. It sits beside the three components that would otherwise show it again.</summary>
public sealed class HideCanvas : Component
{
    private SceneObject OptionsButton = null!;
    private SceneObject Dashboard = null!;
    private SceneObject ControllerBut = null!;

    public bool IsHiding { get; private set; }

    public void HideTheCanvas() => SetHidden(true);

    public void ShowCanvas() => SetHidden(false);

    protected override void FirstRun()
    {
        OptionsButton = Scene.GetTagged(Tags.OptionsButton);
        Dashboard = Scene.GetTagged(Tags.Dashboard);
        ControllerBut = Scene.GetTagged(Tags.ControllerBut);
    }

    private void SetHidden(bool hidden)
    {
        IsHiding = OptionsButton.IsHidden = Dashboard.IsHidden = ControllerBut.IsHidden = hidden;
        // Showing enables all three components, whatever state they were in before the hiding.
        Object.Get<Dovrin_MobileButtons>().IsEnabled = !hidden;
        Object.Get<Dovrin_UIDashboardDisplay>().IsEnabled = !hidden;
        Object.Get<Dovrin_DashboardInputs>().IsEnabled = !hidden;
    }
}
