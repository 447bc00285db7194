using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels;

/// <summary>A button of the level menu, and the lock over it.</summary>
public sealed record LevelButton(Button Button, SceneObject LockedImg)
{
    public void SetOpen(bool open) => (Button.Interactable, LockedImg.IsHidden) = (open, open);
}

/// <summary>The level menu: pages of three levels, and the way into free mode.</summary>
public sealed class LevelManager : Component
{
    public const int LevelsPerPage = 3;
    public const int Pages = (LevelNumbers.LastCareer + LevelsPerPage - 1) / LevelsPerPage;

    public required SceneObject LoadingScreen;
    public required SceneObject BlackFade;

    /// <summary>By level number. The parking level follows the career, on its last page.</summary>
    public Dictionary<int, LevelButton> LevelButtons { get; } = [];

    /// <summary>By the page on which each is shown.</summary>
    public Dictionary<int, SceneObject> NextButs { get; } = [];

    /// <summary>By the page that each leads to.</summary>
    public Dictionary<int, SceneObject> BackButs { get; } = [];

    public int Page { get; private set; } = 1;

    private static int PageOf(int level) => (level - 1) / LevelsPerPage + 1;

    public void LoadLevel(int level)
    {
        Store.SetInt(Keys.Level, level);
        Start(SceneChange.To(SceneIndices.Driving, LoadingScreen, BlackFade));
    }

    public void LoadFreeMode() => LoadLevel(LevelNumbers.FreeMode);

    public void FreeModeStart() => LoadFreeMode();

    public void BackFunction() => Start(SceneChange.To(SceneIndices.Menu, LoadingScreen, BlackFade));

    public void Next(int fromPage) => ShowPage(fromPage + 1);

    public void Back(int toPage) => ShowPage(toPage);

    public void ShowPage(int page)
    {
        Page = page;
        foreach (var (level, levelButton) in LevelButtons)
            levelButton.Button.Object.IsHidden = PageOf(level) != page;
        foreach (var (from, next) in NextButs)
            next.IsHidden = from != page;
        foreach (var (to, back) in BackButs)
            back.IsHidden = to != page - 1;
        // Unlike the career's unlocks, this can change while the menu is open.
        LevelButtons[LevelNumbers.Parking].SetOpen(VehicleTable.ToDrive(Store) == VehicleTable.First);
    }

    protected override void Created()
    {
        Clock.Scale = 1;
        if (Scene.BuildIndex != SceneIndices.Menu)
            return;
        for (var level = LevelNumbers.FirstCareer; level <= LevelNumbers.LastCareer; level++)
            LevelButtons[level].SetOpen(LevelNumbers.IsUnlocked(level, Store));
    }
}
