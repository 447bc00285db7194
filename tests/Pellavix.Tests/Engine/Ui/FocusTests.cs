/*
 * Drives menus by keys and gamepad and checks which control has the focus and which button acts.
 * Launch builds three layers, a HUD, a pause panel and a dialog, where only the topmost may take
 * input. The same key means different things on different layers, so one press that reached two of
 * them would show up as a wrong focus or a horn blast.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Tests.Engine.Ui;

public class FocusTests
{
    private int hornBlasts;

    /// <summary>A HUD, a pause panel that Escape opens and closes, and a dialog that opens from that.</summary>
    private Player Launch() =>
        Player.Launch(scene =>
        {
            // Menus have to work while game time stands still.
            scene.Clock.Scale = 0;
            var canvas = scene.AddCanvas();
            var hud = canvas.AddRow(Place.AcrossTop(0, 50));
            var pause = canvas.AddScreen("PausePanel");
            var dialog = canvas.AddDialog("PlateDialog", "Plate", 400, 300);
            hud.AddButton("Horn", "", () => hornBlasts++).OnKeys(Key.H);
            hud.AddButton("Pause", "", pause.Show).OnKeys(Key.Escape);

            // Two columns put Plate and Resume in the upper row, Locked and Volume in the lower.
            var grid = pause.AddGrid(2, Place.Centre(0, 0, 400, 200));
            grid.AddButton("Plate", "", dialog.Root.Show);
            grid.AddPrimaryButton("Resume", "", pause.Hide).WayOut();
            grid.AddButton("Locked", "", null).Interactable = false;
            grid.AddSlider("Volume", new Slider());

            dialog.Body.AddTextField("Field", maxLength: 4, "");
            dialog.Buttons.AddButton("Done", "", dialog.Root.Hide).WayOut().OnKeys(Key.D);
        });

    [Fact]
    public void OnlyThePanelOnTopTakesKeysAndOneKeyPressesOneButton()
    {
        using var player = Launch();
        player.Press(Key.Enter);
        Assert.Equal((null, 0), (player.Focus, hornBlasts));

        player.Press(Key.Escape);
        player.Press(Key.H);
        Assert.Equal(("Resume", 0), (player.Focus, hornBlasts));

        player.Press(Key.PadLeft);
        player.Press(Key.PadSouth);
        Assert.Equal("Field", player.Focus);
        // PadEast presses the dialog's way out, and the focus returns to the button that opened
        // it.
        player.Press(Key.PadEast);
        Assert.Equal("Plate", player.Focus);

        // Escape closes the panel through Resume. The same press must not go on to the HUD's Pause
        // button, which would open it again.
        player.Press(Key.Escape);
        Assert.False(player.Sees("PausePanel"));
        player.Press(Key.Escape);
        Assert.Equal("Resume", player.Focus);
    }

    [Fact]
    public void ArrowsPassOverDisabledControlsAndWorkASlider()
    {
        using var player = Launch();
        player.Click("Pause");
        // Left goes from Resume to Plate. Down skips the disabled Locked and lands on Volume,
        // where the two presses of Right change the value and leave the focus alone.
        foreach (var key in (Key[])[Key.Left, Key.Down, Key.Right, Key.Right])
            player.Press(key);

        Assert.Equal(("Volume", 0.1f), (player.Focus, player.Scene.Get<Slider>().Value));
    }

    [Fact]
    public void TheFocusStaysOnAControlThatTakesAnothersPlace()
    {
        using var player = Launch();
        player.Click("Pause");
        player.Press(Key.Left);
        // With both upper buttons hidden, Locked moves into Plate's cell. It must win over Volume,
        // although that is now the main control.
        player.Element("Plate").Object.Hide();
        player.Element("Resume").Object.Hide();
        player.Element("Locked").Object.Get<Button>().Interactable = true;
        player.Element("Volume").Object.Get<Slider>().IsMain = true;
        player.Step();

        Assert.Equal("Locked", player.Focus);
    }

    [Fact]
    public void ATextFieldTakesLettersThatWouldBeShortcuts()
    {
        using var player = Launch();
        player.Click("Pause", "Plate");
        // D is also the shortcut of Done. The bell character is dropped and the limit of 4 cuts
        // the rest to "dé 1", from which Backspace takes the 1.
        player.Devices.Typed = "d\u0007é 12";
        player.Press(Key.D);
        player.Press(Key.Backspace);

        Assert.Equal("dé ", player.Scene.Get<TextField>().Text);
    }
}
