using Pellavix.Content.Levels;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Screens.Menu;

/// <summary>The career's pages of levels, with the parking level after the last.</summary>
internal static class LevelScreen
{
    private const float ArrowSize = 64;

    /// <summary>From the middle of the window to the middle of an arrow.</summary>
    private const float ArrowOffset = 560;

    public static SceneObject AddTo(SceneObject parent, LevelManager levels, Action back)
    {
        var screen = parent.AddPosterScreen("LevelPanel", "Career", back);
        var row = screen.AddPosterRow();
        for (var level = LevelNumbers.FirstCareer; level <= LevelNumbers.LastCareer; level++)
            AddLevel(row, levels, level, $"Level {level}", Money.LevelReward, $"Finish level {level - 1}");
        AddLevel(
            row,
            levels,
            LevelNumbers.Parking,
            "Parking",
            Money.ParkingReward,
            $"Select the {VehicleTable.First.Name}"
        );

        var marks = screen.AddRow(Place.Centre(0, 240, 0, 8), cellWidth: 28, gravity: 0.5f, gap: 8);
        foreach (var page in Enumerable.Range(1, LevelManager.Pages))
        {
            var first = levels.LevelButtons[(page - 1) * LevelManager.LevelsPerPage + 1].Button;
            marks.AddPageMark(() => levels.Page == page, () => first.Interactable);
            if (page == LevelManager.Pages)
                continue;
            levels.NextButs[page] = AddArrow(screen, "NextLevels", Icons.Right, ArrowOffset, () => levels.Next(page))
                .OnKeys(Key.D, Key.PadRightBumper)
                .Object;
            levels.BackButs[page] = AddArrow(
                    screen,
                    "PreviousLevels",
                    Icons.Left,
                    -ArrowOffset,
                    () => levels.Back(page)
                )
                .OnKeys(Key.A, Key.PadLeftBumper)
                .Object;
        }
        return screen;
    }

    private static Button AddArrow(SceneObject screen, string name, Figure icon, float x, Action click) =>
        screen.AddIconButton(name, icon, click, Place.Centre(x, 0, ArrowSize, ArrowSize));

    private static void AddLevel(
        SceneObject row,
        LevelManager levels,
        int level,
        string title,
        int reward,
        string howToOpen
    )
    {
        var career = Career.Find(level);
        var button = row.AddPoster(
                title.Replace(" ", ""),
                career?.Poster ?? Postcard.City,
                title,
                $"{career?.Name ?? "Mind the cones"} · {Money.Format(reward)}",
                () => levels.LoadLevel(level)
            )
            .Main();
        var locked = button
            .Object.AddImage("Lock", new Image { Colour = Theme.Night with { A = 0.74f } }, Posters.ArtPlace)
            .Object;
        locked.AddIcon(Icons.Lock, Place.Centre(0, -18, 64, 64));
        locked.AddText(howToOpen, Theme.Caption.In(Theme.Text) with { Size = 15 }, Place.Centre(0, 42, 260, 22));
        levels.LevelButtons[level] = new LevelButton(button, locked);
    }
}
