using System.Globalization;
using Pellavix.Game.Core;

namespace Pellavix.Game.Platform;

public readonly record struct DailyReward(int Amount, string Unit);

/// <summary>
/// A round of days that are claimed in order, one in 24 hours, and then begun again. A missed day loses nothing.
/// It decides when a day can be claimed; paying for it is up to whoever listens.
/// </summary>
public sealed class DailyRewardCalendar(GameRun run, IReadOnlyList<DailyReward> rewards)
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    private DateTimeOffset lastClaim = DateTimeOffset.TryParse(
        run.Store.GetString(Keys.DailyClaimTime),
        CultureInfo.InvariantCulture,
        out var saved
    )
        ? saved
        : DateTimeOffset.MinValue;

    /// <summary>Gives the day, counted from 1.</summary>
    public event Action<int>? Claimed;

    public int Days => rewards.Count;
    public int NextDay => LastDay % Days + 1;
    public bool CanClaim => TimeLeft <= TimeSpan.Zero;

    /// <summary>A clock that is set back only makes this longer.</summary>
    public TimeSpan TimeLeft => Interval - (run.Calendar.GetUtcNow() - lastClaim);

    private int LastDay => Math.Clamp(run.Store.GetInt(Keys.DailyClaimDay), 0, Days);

    public DailyReward GetReward(int day) => rewards[day - 1];

    /// <summary>A finished round stays ticked off until the next one can begin.</summary>
    public bool IsClaimed(int day) => CanClaim ? day < NextDay : day <= LastDay;

    public void Claim()
    {
        if (!CanClaim)
            return;
        var day = NextDay;
        lastClaim = run.Calendar.GetUtcNow();
        run.Store.SetInt(Keys.DailyClaimDay, day);
        run.Store.SetString(Keys.DailyClaimTime, lastClaim.ToString("O"));
        Claimed?.Invoke(day);
    }
}
