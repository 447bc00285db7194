using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Game.Garage;

/// <summary>Letters the plates of the player's car. One text serves all vehicles.</summary>
public sealed class NumberPlate : Component
{
    public const int MaxLength = 10;

    public required IReadOnlyList<WorldText> Plates;

    /// <summary>As much of the saved text as a plate can carry.</summary>
    public string LicensePlate =>
        string.Concat(
            Store.GetString(Keys.LicensePlate).Take(MaxLength).Select(letter => char.IsControl(letter) ? ' ' : letter)
        );

    private TextField InputField => Scene.GetTagged(Tags.InputField).Get<TextField>();

    /// <summary>Saves and shows what has been typed.</summary>
    public void SetLicensePlate()
    {
        Store.SetString(Keys.LicensePlate, InputField.Text);
        Show();
    }

    protected override void FirstRun() => Show();

    private void Show()
    {
        foreach (var plate in Plates)
            plate.Text = LicensePlate;
    }
}
