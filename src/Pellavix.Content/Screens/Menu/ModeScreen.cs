using Pellavix.Content.Screens.Kit;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Screens.Menu;

/// <summary>The choice between free mode and the career, and behind it the career's levels.</summary>
internal sealed class ModeScreen
{
    private readonly LevelManager levels;
    private readonly SceneObject garage;
    private readonly SceneObject backdrop;
    private readonly SceneObject modes;
    private readonly SceneObject career;

    public ModeScreen(SceneObject canvas, SceneObject garage, LevelManager levels)
    {
        (this.garage, this.levels) = (garage, levels);
        backdrop = canvas.AddScreen("Backdrop", darkness: 0.78f);
        modes = backdrop.AddPosterScreen("ModePanel", "Where to?", () => ShowOnly(garage));
        career = LevelScreen.AddTo(backdrop, levels, back: Open);
        var row = modes.AddPosterRow();
        row.AddPoster("FreeMode", Postcard.Desert, "Free mode", "Open roads, races and treasure", levels.FreeModeStart)
            .Main();
        row.AddPoster(
            "Career",
            Postcard.Circuit,
            "Career",
            $"{LevelNumbers.LastCareer} levels against the clock",
            OpenCareer
        );
    }

    public void Open() => ShowOnly(modes);

    private void OpenCareer()
    {
        levels.ShowPage(1);
        ShowOnly(career);
    }

    private void ShowOnly(SceneObject shown)
    {
        backdrop.IsHidden = shown == garage;
        foreach (var panel in (ReadOnlySpan<SceneObject>)[garage, modes, career])
            panel.IsHidden = panel != shown;
    }
}
