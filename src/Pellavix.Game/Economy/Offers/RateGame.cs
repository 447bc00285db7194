using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy.Offers;

/// <summary>Asks for a rating on every fourth visit to its scene, until one is given.</summary>
public sealed class RateGame : Component
{
    public const int Rated = 5;

    /// <summary>The last stage of the cycle that starts at 0.</summary>
    private const int Asking = 3;
    private const float ShortestVisit = 1;

    public required SceneObject RatePanel;
    public required Money Money;

    private int rategame;

    public void RateTheGame()
    {
        SetStage(Rated);
        RatePanel.Hide();
        Money.AddRateMoney();
        Run.OpenPage(settings => settings.StorePage);
    }

    public void Later() => RatePanel.Hide();

    protected override void FirstRun()
    {
        rategame = Store.GetInt(Keys.RateGame);
        RatePanel.IsHidden = rategame != Asking;
        if (rategame is >= 0 and <= Asking)
            Start(CountVisit());
    }

    private IEnumerable<Wait> CountVisit()
    {
        yield return Wait.Seconds(ShortestVisit);
        if (rategame != Rated)
            SetStage(rategame == Asking ? 0 : rategame + 1);
    }

    private void SetStage(int stage)
    {
        rategame = stage;
        Store.SetInt(Keys.RateGame, stage);
    }
}
