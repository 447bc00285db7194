/*
 * Builds the welcome panel with its tables of controls and the button that pays the reward. AddTo
 * puts the dialog on the stage's panels and a Tutorial component on its canvas, and the button
 * calls FinishTutorial on that component. AddTable makes one table for each heading that
 * ControlHelp gives for this run. The button refuses clicks for a short time after the panel is
 * built.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Offers;

namespace Pellavix.Content.Screens.Offers;

/// <summary>The welcome to free mode: what there is to do, and the keys and pad buttons to do it with.</summary>
internal static class TutorialDialog
{
    private const float RowHeight = 38;
    /// <summary>
    /// Distances from the left edge of a table, shared by the heading and the rows so that the keys
    /// stand under their captions. An action's text starts at 12 and is 164 wide, so it ends at
    /// 176, 8 short of the keys.
    /// </summary>
    private const float KeysLeft = 184;
    private const float PadLeft = 352;

    /// <summary>Keys struck while the world was loading arrive in its first frames, and would close the panel unread.</summary>
    private const float DeafSeconds = 0.4f;

    public static void AddTo(DrivingStage stage)
    {
        var dialog = stage.Panels.AddDialog("TutorialPanel", "Welcome to the open road", 1040, 616);
        dialog.Body.AddText(
            "Drive anywhere. Coins, jumps, chests and speed cameras pay cash, and the beams of light mark races.",
            Theme.Body.AtLeft().In(Theme.Muted),
            Place.AcrossTop(-4, 24)
        );
        var columns = dialog.Body.AddRow(Place.Fill(0, 34, 0, 0), gap: 36);
        foreach (var (heading, controls) in ControlHelp.Of(stage.Scene.Run))
            AddTable(columns.AddColumn(cellHeight: RowHeight, gap: 2), heading, controls);

        // Must exist before the button, which is bound to its FinishTutorial.
        var tutorial = stage.Canvas.Add(
            new Tutorial
            {
                TutorialPanel = dialog.Root,
                UI = stage.UI,
                Dovrin_Canvas = stage.Canvas,
            }
        );
        var text = $"Take {Money.Format(Money.TutorialReward)} and drive";
        var place = Place.Centre(0, 0, 400, Theme.ButtonHeight);
        var finish = dialog
            .Buttons.AddPrimaryButton("FinishTutorial", text, tutorial.FinishTutorial, place, Icons.SteeringWheel)
            .WayOut();
        // Counted from the building of the panel: built at real time 10, the button works from
        // 10.4.
        var usableFrom = stage.Scene.Clock.RealTime + DeafSeconds;
        // Set at once, so that the button is not usable before the callback below has first run.
        finish.Interactable = false;
        // Written anew each frame, so a value set elsewhere does not last.
        finish.Object.EachFrame(() => finish.Interactable = stage.Scene.Clock.RealTime >= usableFrom);
    }

    /// <summary>
    /// Adds the heading row, then a row per control. An empty array leaves the heading alone.
    /// </summary>
    private static void AddTable(SceneObject table, string heading, ControlHelp[] controls)
    {
        var head = table.AddArea("Head");
        head.AddText(heading, Theme.Caption.AtLeft().In(Theme.Accent), Place.Fill(12, 0, 0, 0));
        head.AddText("Keyboard", Theme.Caption.AtLeft(), Place.Fill(KeysLeft, 0, 0, 0));
        head.AddText("Pad", Theme.Caption.AtLeft(), Place.Fill(PadLeft, 0, 0, 0));
        foreach (var control in controls)
        {
            var band = new Image { Colour = Theme.Text with { A = 0.04f }, Radius = 6 };
            var row = table.AddImage(control.Action, band).Object;
            row.AddText(control.Action, Theme.Body.AtLeft() with { Size = 17 }, Place.Left(12, 0, KeysLeft - 20, 22));
            KeyCaps.AddKeys(row, KeysLeft, control.Keys);
            KeyCaps.AddPad(row, PadLeft, control.Pad, control.Analog);
        }
    }
}
