namespace Pellavix.Game.Economy.Offers;

/// <summary>Puts the calendar away before the first frame is drawn: it opens only when the player asks for it.</summary>
public sealed class DailyRewDez : Component
{
    protected override void FirstRun() => Object.Hide();
}
