/*
 * Keeps the pedal choice in the store and shows the matching pedal at scene start. The two setters
 * go through Choose, which saves the value and swaps only the buttons; FirstRun reads it back, and
 * Apply swaps the pedals too.
 */
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Vehicle.Aids;

/// <summary>The saved choice between the two throttle pedals. The pedals follow it when the scene is next loaded.</summary>
public sealed class GradualAcc : Component
{
    private const int On = 1;
    private const int Off = 2;

    public required SceneObject GradualON;
    public required SceneObject GradualOFF;
    public required SceneObject Gas;
    public required SceneObject GradualGas;

    private int gradual
    {
        get => Store.GetInt(Keys.Gradual);
        set => Store.SetInt(Keys.Gradual, value);
    }

    public void seton() => Choose(On);

    public void setoff() => Choose(Off);

    protected override void FirstRun()
    {
        // A stored value other than 1 or 2 leaves pedals and buttons as the scene has them.
        if (gradual == On)
            Start(graunu());
        else if (gradual == Off)
            Apply(isGradual: false);
    }

    private IEnumerable<Wait> graunu()
    {
        yield return Wait.Seconds(0.1f);
        Apply(isGradual: true);
    }

    private void Choose(int choice)
    {
        gradual = choice;
        OfferTheOther(choice == On);
    }

    private void Apply(bool isGradual)
    {
        (Gas.IsHidden, GradualGas.IsHidden) = (isGradual, !isGradual);
        OfferTheOther(isGradual);
    }

    /// <summary>
    /// Hides the button of the current choice: with gradual on, only GradualOFF shows.
    /// </summary>
    private void OfferTheOther(bool isGradual) => (GradualON.IsHidden, GradualOFF.IsHidden) = (isGradual, !isGradual);
}
