using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Screens.Menu;
using Pellavix.Content.Textures;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Garage;

namespace Pellavix.Content.Screens.Tuning;

/// <summary>
/// The tuning panel, down the right of the window: a row of tabs over one page at a time. It serves whichever car is on
/// show, which moves aside for it and turns the side in question to the player.
/// </summary>
internal sealed class TuningSheet
{
    public const float Width = 440;

    private const float Height = 606;
    private const float Padding = 22;
    private const float TabsTop = 62;
    private const float TabHeight = 46;

    private readonly ShowroomView view;
    private readonly Label title;
    private readonly SceneObject pages;
    private readonly SceneObject tabs;

    private TuningSheet(SceneObject sheet, ShowroomView view)
    {
        this.view = view;
        title = sheet.AddTitle("", Place.AcrossTop(Padding - 6, 36, Padding));
        // Before the tabs and the way out, so that a part that is dragged about cannot be left covering them.
        pages = sheet.AddArea(
            "Pages",
            Place.Fill(Padding, TabsTop + TabHeight + 16, Padding, Padding + Theme.ButtonHeight + 16)
        );
        tabs = sheet.AddRow(Place.AcrossTop(TabsTop, TabHeight, Padding), gap: 6);
    }

    /// <param name="displaced">Hidden for as long as the sheet is open.</param>
    public static SceneObject AddTo(SceneObject parent, SceneObject displaced, Money money, ShowroomView view)
    {
        // In the lowest window it fills the room under the balance.
        var root = parent.AddPanel("TuningPanel", Place.Right(Theme.Margin, 29, Width - Theme.Margin, Height));
        root.Appearing().Add(new Opening(displaced));
        var sheet = root.AddCard("Sheet").Solid();
        sheet.Get<Image>().Colour = Theme.Glass with { A = 0.93f };
        new TuningSheet(sheet, view).AddPages(money, () => money.colorc[money.carselmen!.OnShow.Id]);
        var done = Place.AcrossBottom(Padding, Theme.ButtonHeight, Padding);
        sheet.AddPrimaryButton("CloseTuning", "Done", root.Hide, done, Icons.Tick).WayOut();
        return root;
    }

    private void AddPages(Money money, Func<ColorChanger> changer)
    {
        var extras = pages.AddArea("Extras");
        var panel = extras.Add(
            new TuningPanel
            {
                CarPaintjobPanel = SwatchPages.AddPaintJobs(extras, changer),
                CarLEDPanel = SwatchPages.AddUnderglow(extras, changer),
                NitroPanel = UpgradePage.Nitrous.AddTo(extras, changer),
                EngineUpgradePanel = UpgradePage.Engine.AddTo(extras, changer),
            }
        );
        var colours = SwatchPages.AddColours(pages, changer, money);
        // csharpier-ignore
        Tab[] all =
        [
            new("Colours",   Icons.Drop,            -40,  colours),
            new("Paint job", TuningIcons.SprayCan,  -60,  panel.CarPaintjobPanel, panel.OpenCarPaintjob),
            new("Underglow", TuningIcons.Underglow, -50,  panel.CarLEDPanel, panel.OpenCarLed),
            new("Nitrous",   TuningIcons.Bottle,    -140, panel.NitroPanel, panel.OpenNitroPanel),
            new("Engine",    TuningIcons.Engine,    -25,  panel.EngineUpgradePanel, panel.OpenEngineUpg),
            new("Stance",    TuningIcons.Spring,    -150, StancePage.AddTo(pages)),
            new("Plate",     TuningIcons.Plate,     -165, PlatePage.AddTo(pages)),
        ];
        foreach (var tab in all)
            AddTab(tab);
        Open(all[0]);
    }

    private void AddTab(Tab tab)
    {
        var button = tabs.AddBlankButton($"{tab.Title.Replace(" ", "")}Tab", () => Open(tab), radius: 6)
            .LitWhile(() => tab.Page.IsShown)
            .Main();
        button.Clicked += () => view.TurnTo(tab.Bearing);
        button.Object.Get<ButtonLook>().Inked.Add(button.Face().AddIcon(tab.Icon, Place.Centre(0, 0, 28, 28)));
        tab.Page.Appearing();
    }

    private void Open(Tab tab)
    {
        title.Text = tab.Title;
        tab.OpenExtra?.Invoke();
        foreach (var page in pages.Children)
            page.IsHidden = !tab.Page.IsWithin(page);
    }

    /// <param name="Bearing">Where the page wants the car to be seen from, in degrees round from its nose.</param>
    private sealed record Tab(string Title, Figure Icon, float Bearing, SceneObject Page, Action? OpenExtra = null);

    private sealed class Opening(SceneObject displaced) : Component
    {
        protected override void Created() => PaintJobs.PaintAhead();

        protected override void Enabled() => displaced.Hide();

        protected override void Disabled() => displaced.Show();
    }
}
