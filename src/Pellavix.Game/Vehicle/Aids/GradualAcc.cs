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

    public void seton() => Choose(On);

    public void setoff() => Choose(Off);

    protected override void FirstRun()
    {
        var gradual = Store.GetInt(Keys.Gradual);
        if (gradual == On)
            Start(graunu());
        else if (gradual == Off)
            Apply(gradual: false);
    }

    private IEnumerable<Wait> graunu()
    {
        yield return Wait.Seconds(0.1f);
        Apply(gradual: true);
    }

    private void Choose(int choice)
    {
        Store.SetInt(Keys.Gradual, choice);
        OfferTheOther(choice == On);
    }

    private void Apply(bool gradual)
    {
        (Gas.IsHidden, GradualGas.IsHidden) = (gradual, !gradual);
        OfferTheOther(gradual);
    }

    private void OfferTheOther(bool gradual) => (GradualON.IsHidden, GradualOFF.IsHidden) = (gradual, !gradual);
}
