using Pellavix.Engine.Ui;

namespace Pellavix.Game.Vehicle.Hud;

/// <summary>Tints parts of the HUD with the colour that three sliders mix. Each part keeps its own opacity.</summary>
public sealed class Dovrin_DashboardColors : Component
{
    public required Graphic[] huds;
    public Rgba hudColor = Rgba.White;
    public required Slider hudColor_R;
    public required Slider hudColor_G;
    public required Slider hudColor_B;

    protected override void FirstRun() => (hudColor_R.Value, hudColor_G.Value, hudColor_B.Value, _) = hudColor;

    protected override void Frame()
    {
        hudColor = new Rgba(hudColor_R.Value, hudColor_G.Value, hudColor_B.Value);
        foreach (var hud in huds)
            hud.Colour = hudColor with { A = hud.Colour.A };
    }
}
