/*
 * Listens for claims on the calendar while enabled, and adds each day's reward to a saved total
 * and to the saved balance. The wallet then reads the balance again, and the vehicle day hands
 * over a vehicle as well.
 */
using Microsoft.Extensions.Logging;
using Pellavix.Game.Core;
using Pellavix.Game.Garage;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy.Offers;

/// <summary>Pays the days that are claimed on the calendar.</summary>
public sealed class DailyRewardScript : Component
{
    /// <summary>The day that gives <see cref="Vehicle"/> on top of its cash.</summary>
    public const int VehicleDay = 6;

    private SceneObject Cashobj = null!;

    public static VehicleId Vehicle => "10";

    private DailyRewardCalendar Calendar => Run.Services.Get<DailyRewardCalendar>();

    protected override void Enabled()
    {
        Calendar.Claimed += Pay;
        Cashobj = Scene.GetTagged(Tags.CanvasDovrin);
    }

    protected override void Disabled() => Calendar.Claimed -= Pay;

    private void Pay(int day)
    {
        var (amount, unit) = Calendar.GetReward(day);
        Log.LogInformation("{Unit}", unit);
        Log.LogInformation("{Amount}", amount);
        AddToSaved(Keys.RewardTotal, amount, absent: 0);
        // With no balance saved the sum starts from 1000, so a reward of 500 stores 1500.
        AddToSaved(Keys.Cash, amount, absent: Money.StartingCash);
        // The wallet keeps its own copy of the balance, and its next payment would otherwise save
        // over this one.
        Cashobj.Get<Money>().AddCashDaily();
        if (day == VehicleDay)
            Cashobj.Get<CarSelectMenu>().confirmbuyvehicle(Vehicle);
    }

    /// <summary>
    /// Sums as long and clamps to the range of int, so a huge balance stops at int.MaxValue instead
    /// of wrapping.
    /// </summary>
    private void AddToSaved(string key, int amount, int absent) =>
        Store.SetInt(key, int.CreateSaturating((long)Store.GetInt(key, absent) + amount));
}
