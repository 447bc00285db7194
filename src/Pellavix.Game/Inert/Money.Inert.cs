namespace Pellavix.Game.Economy;

// Kept here, beside the other parts that nothing reaches, rather than in the wallet's own folder.
public sealed partial class Money
{
    /// <summary>There is no leaderboard. A menu's button may be bound to this, and pressing it does nothing.</summary>
    public void ShowLeaderboard() { }

    /// <summary>There are no achievements. A menu's button may be bound to this, and pressing it does nothing.</summary>
    public void ShowAchievementsPanel() { }
}
