/*
 * Lets the player type the text of a number plate and fit it to the car. AddTo builds the field, a
 * grid of keys and a button; the keys type into the same field as a keyboard does, and both
 * submitting the field and pressing the button end in Fit. Fit hands no text over, it only tells
 * the NumberPlate to set itself.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Garage;

namespace Pellavix.Content.Screens.Tuning;

/// <summary>The entry of the plate's text, with keys on the screen for a player who has only a pad or a mouse.</summary>
internal sealed class PlatePage(TextField entry) : Component
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-.";
    private const int KeysInARow = 8;

    /// <summary>
    /// Searched for at each use; it is null when no object carries the tag, and then the field
    /// opens empty and Fit does nothing.
    /// </summary>
    private NumberPlate? Plate => Scene.FindTagged(Tags.PlateBack)?.Get<NumberPlate>();

    public static SceneObject AddTo(SceneObject parent)
    {
        var root = parent.AddArea("PlatePanel");
        SwatchPages.AddCaption(root, $"Up to {NumberPlate.MaxLength} characters", "Free");
        var entry = root.AddTextField("PlateText", NumberPlate.MaxLength, "Your plate", Place.AcrossTop(28, 56));
        entry.Object.Tag = Tags.InputField;
        var page = root.Add(new PlatePage(entry));
        entry.Submitted += page.Fit;

        var keys = root.AddGrid(KeysInARow, Place.Fill(0, 96, 0, 58), gap: 5);
        foreach (var letter in Letters)
            AddKey(keys, $"Key{letter}", () => entry.Type(letter))
                .AddText($"{letter}", Theme.Number with { Size = 19 });
        AddKey(keys, "KeySpace", () => entry.Type(' ')).AddIcon(TuningIcons.Space, Place.Fill(9));
        AddKey(keys, "KeyErase", entry.Erase).AddIcon(Icons.Back, Place.Fill(10));
        root.AddButton("SetPlate", "Fit the plate", page.Fit, Place.AcrossBottom(0, 46, 4), Icons.Wrench);
        return root;
    }

    protected override void Enabled()
    {
        // Text that was typed but not fitted gives way here to the plate's own.
        entry.Text = Plate?.LicensePlate ?? "";
        Object.FindAbove<Panel>()!.Focused = entry;
    }

    private static SceneObject AddKey(SceneObject keys, string name, Action press) =>
        keys.AddBlankButton(name, press, radius: 5).Face();

    private void Fit() => Plate?.SetLicensePlate();
}
