using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Menu;

/// <summary>A page's tuning panel, down the right of the window. The car moves aside for it and stays in view.</summary>
internal static class TuningSheet
{
    public const float Width = 440;

    private const float Padding = 22;

    /// <param name="displaced">Hidden for as long as the sheet is open.</param>
    public static SceneObject AddTo(SceneObject page, SceneObject displaced)
    {
        var root = page.AddPanel(
            "TuningPanel",
            Place.Right(0, 0, Width, 0) with
            {
                AnchorMin = Vector2.UnitX,
                AnchorMax = Vector2.One,
            }
        );
        root.Appearing().Add(new Displacement(displaced));
        var sheet = root.AddCard("Sheet", Place.Fill(0, 86, Theme.Margin, Theme.Margin)).Solid();
        sheet.AddTitle("Customise", Place.AcrossTop(Padding - 4, 36, Padding));
        sheet
            .AddPrimaryButton(
                "CloseTuning",
                "Done",
                root.Hide,
                Place.AcrossBottom(Padding, Theme.ButtonHeight, Padding),
                Icons.Tick
            )
            .WayOut();
        return root;
    }

    private sealed class Displacement(SceneObject displaced) : Component
    {
        protected override void Enabled() => displaced.Hide();

        protected override void Disabled() => displaced.Show();
    }
}
