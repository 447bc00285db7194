using Pellavix.Engine.Ui;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>Writes a slider's value into a label.</summary>
public sealed class Dovrin_UISliderTextReader : Component
{
    public required Slider slider;
    public required Label text;

    protected override void Frame() => text.Write($"{slider.Value:F1}");
}
