using Pellavix.Content.Screens.Kit;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Screens.Menu;

/// <summary>The choice between free mode and the career.</summary>
internal sealed class ModeScreen
{
    private readonly SceneObject garage;
    private readonly SceneObject screen;

    public ModeScreen(SceneObject canvas, SceneObject garage, LevelManager levels)
    {
        this.garage = garage;
        screen = canvas.AddPosterScreen("ModePanel", "Where to?", garage);
        var career = LevelScreen.AddTo(canvas, screen, levels);
        var row = screen.AddPosterRow();
        row.AddPoster("FreeMode", Postcard.Desert, "Free mode", "Open roads, races and treasure", levels.FreeModeStart).Main();
        row.AddPoster("Career", Postcard.Circuit, "Career", $"{LevelNumbers.LastCareer} levels against the clock", OpenCareer);

        void OpenCareer()
        {
            levels.ShowPage(1);
            screen.GiveWayTo(career);
        }
    }

    public void Open() => garage.GiveWayTo(screen);
}
