/*
 * Adds the pause button, the pause sheet, the level grid and the OpenLevel component that changes
 * scenes. Open and Close keep the pause and the shade in step, and the sheet stays shown inside
 * the shade except while the level grid takes its place. Choices that go through Leave end the
 * pause before the scene changes. LoadCarSelected must be on the canvas before AddTo is called,
 * while PauseCode is added here, for LevelSheets to find later.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Screens.Driving;

/// <summary>The pause button and all that it leads to.</summary>
internal static class PauseMenu
{
    public const float ButtonSize = 52;

    public static void AddTo(DrivingStage stage, Action openOptions)
    {
        var flow = stage.Canvas.Get<LoadCarSelected>();
        var pause = stage.Canvas.Add(new PauseCode());
        var shade = Sheet.AddShade(stage.Panels, "PauseBackground");
        var sheet = Sheet.AddTo(shade, "PausePanel", Sheet.HeadingOf(stage.Level), "Paused", bodyHeight: 0, buttons: 5);
        sheet.Root.Show();
        var navigation = stage.Canvas.Add(
            new OpenLevel
            {
                LoadingScreen = stage.Loading.Screen,
                BlackFade = stage.Loading.BlackFade,
                UI = stage.UI,
                Levels = LevelGrid.AddTo(stage, choose: level => Leave(() => flow.Next(level)), back: sheet.Root.Show),
            }
        );

        var corner = Place.TopLeft(Theme.Margin, Theme.Margin - 4, ButtonSize, ButtonSize);
        stage
            .UI.AddIconButton("Pause", Icons.Pause, Open, corner)
            .OnKeys(InputBindings.Pause.Key, InputBindings.Pause.Pad);
        // The pad button that opens the menu also closes it.
        sheet
            .Buttons.AddPrimaryButton("Resume", "Resume", Close, icon: Icons.Play)
            .WayOut()
            .OnKeys(InputBindings.Pause.Pad);
        // Free mode is started over by loading the open world again, whereas other levels go
        // through RetryLevel.
        if (stage.Level == LevelNumbers.FreeMode)
            sheet.Buttons.AddButton("Retry", "Start over", () => Leave(navigation.LoadOpenWorld), icon: Icons.Retry);
        else
            sheet.Buttons.AddButton("Retry", "Retry", () => Leave(flow.RetryLevel), icon: Icons.Retry);
        sheet.Buttons.AddButton("ShowLevels", "Levels", ShowLevels, icon: Icons.Tiles);
        // The pad has no button to spare for the HUD's own way to the options.
        var options = sheet.Buttons.AddButton("ShowOptions", "Options", Close + openOptions, icon: Icons.Cog);
        // Checked each frame, since the driving controls can be hidden or shown after the menu is
        // built.
        options.Object.EachFrame(() => options.Interactable = stage.DrivingControls.IsShown);
        sheet.Buttons.AddButton("Menu", "Back to the garage", navigation.BackMainMenu, icon: Icons.Home);

        void Open()
        {
            pause.Paused();
            shade.Show();
        }

        void Close()
        {
            pause.Resume();
            shade.Hide();
        }

        void ShowLevels()
        {
            // Hides the sheet but not the shade, and the game stays paused. The grid's back action
            // shows the sheet again, so both halves must change together.
            sheet.Root.Hide();
            navigation.LoadLevelSelection();
        }

        // The wait behind the loading screen runs in game time, and would never end in a pause.
        void Leave(Action changeScene)
        {
            pause.Resume();
            changeScene();
        }
    }
}
