/*
 * Builds the dialog that lists the career levels in a grid, with Parking and Free mode among the
 * buttons below. AddTo reads the store once, while building, so which levels are open and whether
 * Parking can be pressed stay as they were then. Each choice goes to the caller's choose as a
 * level number, while Close hides the dialog, shows stage.UI and then calls back.
 */
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Content.Screens.Driving;

/// <summary>Every level at a glance, to go straight from one to another.</summary>
internal static class LevelGrid
{
    private const int Columns = 5;

    public static SceneObject AddTo(DrivingStage stage, Action<int> choose, Action back)
    {
        var store = stage.Scene.Run.Store;
        var dialog = stage.Panels.AddDialog("Levels", "Levels", 1040, 560);
        var grid = dialog.Body.AddGrid(Columns, Place.Fill(0, 0, 0, 8), gap: 10);
        for (var level = LevelNumbers.FirstCareer; level <= LevelNumbers.LastCareer; level++)
            AddLevel(grid, level, LevelNumbers.IsUnlocked(level, store), level == stage.Level, choose);

        dialog.Buttons.AddButton("Back", "Back", Close, icon: Icons.Back).WayOut();
        var parking = dialog.Buttons.AddButton(
            "Parking",
            "Parking",
            () => choose(LevelNumbers.Parking),
            icon: Icons.Parking
        );
        // Parking can be pressed only when the vehicle to drive is the first one in the table.
        parking.Interactable = VehicleTable.ToDrive(store) == VehicleTable.First;
        dialog.Buttons.AddButton("FreeMode", "Free mode", () => choose(LevelNumbers.FreeMode), icon: Icons.Road);
        return dialog.Root;

        void Close()
        {
            dialog.Root.Hide();
            stage.UI.Show();
            back();
        }
    }

    private static void AddLevel(SceneObject grid, int level, bool isOpen, bool isCurrent, Action<int> choose)
    {
        var button = grid.AddBlankButton($"Level{level}", () => choose(level)).LitWhile(() => isCurrent);
        (button.Interactable, button.IsMain) = (isOpen, isCurrent);
        var (face, inked) = (button.Face(), button.Object.Get<ButtonLook>().Inked);
        inked.Add(face.AddText($"{level}", Theme.Heading, Place.Left(6, 0, 48, 36)));
        // A locked level keeps 32 units free on the right rather than 8, since its lock is 18 wide
        // and stands 10 from the edge: 28 in all.
        inked.Add(
            face.AddText(
                Career.Level(level).Name,
                Theme.Body.AtLeft() with
                {
                    Size = 15,
                },
                Place.Fill(58, 4, isOpen ? 8 : 32, 4)
            )
        );
        if (!isOpen)
            inked.Add(face.AddIcon(Icons.Lock, Place.Right(10, 0, 18, 18)));
    }
}
