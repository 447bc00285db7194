using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Economy.Offers;

/// <summary>Opens free mode with the controls' help in place of the HUD, until the player has put it away once.</summary>
public sealed class Tutorial : Component
{
    public required SceneObject TutorialPanel;
    public required SceneObject UI;
    public required SceneObject Dovrin_Canvas;

    private int tutorialfin;

    /// <summary>Last, so that whatever looks for a part of the HUD when it first runs still finds it shown.</summary>
    protected override int Order => 1000;

    public void FinishTutorial()
    {
        if (tutorialfin != 0)
            return;
        tutorialfin = 1;
        Store.SetInt(Keys.TutorialFin, tutorialfin);
        TutorialPanel.Hide();
        UI.Show();
        Scene.PlayerCar()?.canControl = true;
        Dovrin_Canvas.Get<Money>().TutorialCash();
    }

    protected override void FirstRun()
    {
        if (Store.GetInt(Keys.Level) != LevelNumbers.FreeMode)
            return;
        tutorialfin = Store.GetInt(Keys.TutorialFin);
        if (tutorialfin != 0)
            return;
        TutorialPanel.Show();
        UI.Hide();
    }

    // Or else trying the keys on the panel would drive the car into a wall behind it. Once is not enough: the driver
    // is given the controls on taking the seat, a little later.
    protected override void Frame()
    {
        if (TutorialPanel.IsShown)
            Scene.PlayerCar()?.canControl = false;
    }
}
