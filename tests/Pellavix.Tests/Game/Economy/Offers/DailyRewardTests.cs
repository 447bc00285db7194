/*
 * Runs the daily reward calendar against a clock that the tests move by hand. Launches that share
 * a Setup share its store and clock, so a claim in one decides what the next may claim.
 * MY_REWARD_KEY holds the sum of the rewards claimed, which allows a check even when the balance
 * is at its limit.
 */
using Pellavix.Game.Economy;
using Pellavix.Game.Platform;

namespace Pellavix.Tests.Game.Economy.Offers;

public class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    [Fact]
    public void SevenDaysPayInTurnTheSixthGivesTheCarAndTheWeekBeginsAgain()
    {
        // At stage 5 the rating prompt no longer appears, so it cannot get in the way of the
        // clicks.
        var (setup, total) = (MenuPlay.With(("rategame", 5)), 0);
        // The eighth amount is the first day's again, which is how the new week shows.
        foreach (var (index, amount) in new[] { 500, 750, 1000, 1500, 2000, 2500, 5000, 500 }.Index())
        {
            using var player = Player.Launch(setup);
            Assert.Equal((true, false), (player.Sees("ClaimWaits"), player.Sees("CalendarPanel")));
            player.Click("DailyRewards", "Claim");
            total += amount;

            Assert.Equal(Money.Format(Money.StartingCash + total), player.Reads("Cash"));
            Assert.Equal(total, player.Store.GetInt("MY_REWARD_KEY"));
            // The sixth claim, index 5, opens vehicle 10, and it stays open afterwards.
            Assert.Equal(index >= 5 ? 1 : 0, player.Store.GetInt("locked10"));
            // Index 6 gives seven marks, and index 7 gives 7 % 7 + 1 = 1, so the new week must
            // clear the old marks.
            Assert.Equal(index % 7 + 1, Enumerable.Range(1, 7).Count(day => player.Sees($"Day{day}Claimed")));
            Assert.False(player.Sees("ClaimWaits"));
            // Missed days lose nothing.
            setup.Calendar.Advance(index == 2 ? 9 * Day : Day);
        }
    }

    [Fact]
    public void OnlyAFullDayBringsTheNextClaimHoweverTheClockIsSet()
    {
        var setup = MenuPlay.With(("rategame", 5));
        var start = setup.Calendar.GetUtcNow();
        using (var first = Player.Launch(setup))
            first.Click("DailyRewards", "Claim");

        foreach (var hours in (double[])[-1, -25, -1000, 0, 23.99])
        {
            // Each early launch gets a clock of its own, counted from the first claim, and leaves
            // the shared one where it was.
            using var early = Player.Launch(setup with { Calendar = new(start.AddHours(hours)) });
            early.Click("DailyRewards");
            // Claims past the missing button, so the calendar itself has to refuse. The cash stays
            // at 1000 + 500.
            early.Run.Services.Get<DailyRewardCalendar>().Claim();
            Assert.Equal((false, 1500), (early.Buttons.Contains("Claim"), early.Store.GetInt("Cash")));
        }

        using var player = Player.Launch(setup);
        player.Click("DailyRewards");
        Assert.Equal("Next reward in 24:00:00", player.Reads("NextReward"));
        // The panel stays open while the day passes, so the button has to appear without reopening
        // it.
        setup.Calendar.Advance(Day);
        player.Step();
        player.Click("Claim");
        Assert.Equal("2,250 $", player.Reads("Cash"));
    }

    [Fact]
    public void AClaimIsPaidOnceHoweverOftenTheCalendarAndItsSceneWereOpened()
    {
        using var player = MenuPlay.Launch(("Cash", 40));
        player.Click("DailyRewards");
        // Loads the scene again with the calendar open. A claim handler left over from an earlier
        // opening would pay more than the 40 + 500.
        player.Run.LoadScene(0);
        player.Step(2);
        player.Click("DailyRewards", "CloseCalendar", "DailyRewards", "Claim");
        Assert.Equal("540 $", player.Reads("Cash"));
    }

    [Fact]
    public void TheRewardCarsPageLeadsToTheCalendarAndOpensWithTheClaim()
    {
        using var player = MenuPlay.Launch(("carselview", 10), ("dailyclaimday", 5));
        // With five days claimed the next is the sixth, which gives vehicle 10. Buy leads to the
        // calendar here, and Select works only because the claim opened the car.
        player.Click("Buy", "Claim", "CloseCalendar", "Select");
        Assert.Equal(10, player.Store.GetInt("selectcar"));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void ADamagedSaveStartsTheWeekAfresh(int day)
    {
        // The day is far out of range and the time is no date, yet the claim pays the first day's
        // 500. The full balance must not overflow.
        var setup = MenuPlay.With(("dailyclaimday", day), ("Cash", int.MaxValue));
        setup.Store.SetString("dailyclaimtime", "yesterday");
        using var player = Player.Launch(setup);
        player.Click("DailyRewards", "Claim");
        Assert.Equal((500, int.MaxValue), (player.Store.GetInt("MY_REWARD_KEY"), player.Store.GetInt("Cash")));
    }
}
