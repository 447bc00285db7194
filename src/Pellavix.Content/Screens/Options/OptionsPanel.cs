/*
 * Builds the options dialog and ties its visibility to the game's pause: Open pauses and then
 * shows it, Close resumes and then hides it, and the Resume button and its keys go through Close.
 * Callers fill the dialog with AddPage, which makes a tab and returns an empty column for the
 * rows. AddPage, the tabs' lit state and Turn share shownPage, which names the one page that is
 * not hidden.
 */
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Screens.Options;

/// <summary>The frame of the options: tabs down the left, and the page of one of them. The game is paused behind it.</summary>
internal sealed class OptionsPanel
{
    private const float TabWidth = 180;

    private readonly DrivingStage stage;
    private readonly Dialog dialog;
    private readonly SceneObject tabs;
    private SceneObject? shownPage;

    public OptionsPanel(DrivingStage stage)
    {
        this.stage = stage;
        dialog = stage.Panels.AddDialog("OptionsPanel", "Options", 940, 570);
        tabs = dialog.Body.AddColumn(
            Place.Between(0, 0, 0, 1) with
            {
                Pivot = default,
                Size = new Vector2(TabWidth, 0),
            },
            OptionRows.Height,
            gap: OptionRows.Gap
        );
        dialog.Body.AddImage("Rule", new Image { Colour = Theme.Hairline }, Place.TopLeft(TabWidth + 22, 0, 1, 380));
        Footer
            .AddPrimaryButton("CloseOptions", "Resume", Close, icon: Icons.Play)
            .WayOut()
            .OnKeys(DrivingHud.OptionsKey, Key.PadStart);
    }

    public SceneObject Root => dialog.Root;
    public SceneObject Footer => dialog.Buttons;

    public void Open()
    {
        stage.Canvas.Get<PauseCode>().Paused();
        Root.Show();
    }

    public void Close()
    {
        stage.Canvas.Get<PauseCode>().Resume();
        Root.Hide();
    }

    /// <summary>Returns the column for the tab's rows.</summary>
    public SceneObject AddPage(string title, Figure icon)
    {
        var page = dialog.Body.AddColumn(Place.Fill(TabWidth + 46, 0, 0, 0), OptionRows.Height, gap: OptionRows.Gap);
        // Has to run before the next line: the first page finds shownPage null and stays visible,
        // and later ones start hidden.
        page.IsHidden = shownPage is not null;
        shownPage ??= page;
        tabs.AddButton($"{title}Tab", title, () => Turn(page), icon: icon).LitWhile(() => shownPage == page);
        return page;
    }

    /// <summary>
    /// Hides before it shows, so that turning to the page already open still leaves it visible.
    /// </summary>
    private void Turn(SceneObject page)
    {
        shownPage?.Hide();
        shownPage = page;
        page.Show();
    }
}
