/*
 * Lists the vehicles with how each is obtained and at what price, and tells which one to drive and
 * which are owned. The table is fixed; what changes lies in the PreferenceStore, as one selected
 * code and an ownership flag for each vehicle. ToDrive turns the saved code back into an entry
 * through FindByCode, while Get starts from an id. Money.BuyVehicle chooses between advert and
 * cash by Acquisition.
 */
using Pellavix.Engine.Storage;

namespace Pellavix.Game.Core;

public enum Acquisition
{
    OwnedFromStart,
    Advert,
    Cash,
    /// <summary>
    /// Money.BuyVehicle does nothing for this kind; the vehicle comes from DailyRewardScript.
    /// </summary>
    DailyReward,
}

/// <summary>
/// The entries that are not sold for cash leave Price at 0.
/// </summary>
public sealed record VehicleEntry(VehicleId Id, string Name, Acquisition Acquisition, int Price = 0)
{
    /// <summary>Despite the word, 1 under this key means that the vehicle is owned.</summary>
    public string OwnershipKey => $"locked{Id}";

    /// <summary>The name of the vehicle's object in both scenes, which also prefixes its saved tuning.</summary>
    public string ObjectName => $"Vehicle{Id}";

    public string AdvertPlacement => $"Vehicle{Id}";

    /// <summary>
    /// A vehicle owned from the start passes without a look at the store, so it needs no saved
    /// flag.
    /// </summary>
    public bool IsOwned(PreferenceStore store) =>
        Acquisition == Acquisition.OwnedFromStart || store.GetInt(OwnershipKey) == 1;
}

/// <summary>The vehicles, in the order of the garage's pages.</summary>
public static class VehicleTable
{
    public static IReadOnlyList<VehicleEntry> All { get; } =
    [
        new("1", "Finch GT", Acquisition.OwnedFromStart),
        new("2", "Kestrel", Acquisition.Advert),
        new("2_01", "Kestrel Street", Acquisition.Advert),
        new("2_02", "Kestrel Drift", Acquisition.Advert),
        new("3", "Pip", Acquisition.Cash, 5_000),
        new("4", "Envoy", Acquisition.Cash, 18_000),
        new("5", "Wayfarer", Acquisition.Cash, 24_000),
        new("6", "Brawler", Acquisition.Cash, 28_000),
        new("7", "Summit", Acquisition.Cash, 34_000),
        new("8", "Ronin", Acquisition.Cash, 45_000),
        new("8_01", "Ronin Works", Acquisition.Cash, 55_000),
        new("9", "Zephyr", Acquisition.Cash, 23_000),
        new("10", "Gravel", Acquisition.DailyReward),
        new("10_01", "Gravel Rally", Acquisition.Cash, 22_000),
        new("11", "Parcel", Acquisition.Cash, 15_000),
        new("12", "Monarch", Acquisition.Cash, 60_000),
        new("13", "Drover", Acquisition.OwnedFromStart),
        new("14", "Parlour", Acquisition.OwnedFromStart),
        new("15", "Stiletto", Acquisition.Cash, 65_000),
        new("16", "Bulwark", Acquisition.Cash, 50_000),
        new("17", "Arcline", Acquisition.Cash, 62_000),
        new("18", "Thunderhead", Acquisition.Cash, 58_000),
        new("19", "Ox Six", Acquisition.Cash, 20_000),
        new("20", "Glim", Acquisition.OwnedFromStart),
        new("21", "Badlands", Acquisition.Cash, 40_000),
        new("22", "Tempesta", Acquisition.Cash, 80_000),
        new("23", "Halcyon One", Acquisition.Cash, 150_000),
    ];

    /// <summary>
    /// ToDrive falls back on this entry, so a change of the table's first row changes what is
    /// driven when nothing is selected.
    /// </summary>
    public static VehicleEntry First => All[0];

    /// <summary>The vehicle that the player has selected, or the first if the store names none.</summary>
    public static VehicleEntry ToDrive(PreferenceStore store) => FindByCode(store.GetInt(Keys.SelectCar)) ?? First;

    /// <summary>
    /// Throws InvalidOperationException when no entry has the id.
    /// </summary>
    public static VehicleEntry Get(VehicleId id) => All.First(entry => entry.Id == id);

    /// <summary>
    /// Gives null for a code that no entry has. 201 finds "2_01", whose id loses its underscore
    /// before it is parsed.
    /// </summary>
    public static VehicleEntry? FindByCode(int code) => All.FirstOrDefault(entry => entry.Id.VehicleCode == code);
}
