using Pellavix.Engine.Timing;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>Stops a balloon's flight once it has had its time.</summary>
public sealed class Baloon : Component
{
    public const float FlightSeconds = 50;

    protected override void FirstRun() => Start(ComeToRest());

    private IEnumerable<Wait> ComeToRest()
    {
        yield return Wait.Seconds(FlightSeconds);
        Object.Get<Animation>().IsEnabled = false;
        IsEnabled = false;
    }
}
