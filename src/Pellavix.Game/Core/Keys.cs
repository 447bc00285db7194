/*
 * Holds the names under which values are kept in the preference store, so that whoever writes a
 * value and whoever reads it share one spelling. The spellings follow no single pattern, so a key
 * can't be worked out from the name of its constant.
 */
namespace Pellavix.Game.Core;

/// <summary>The keys of the saved state. Their spelling is the save format: never change it.</summary>
public static class Keys
{
    public const string ALetter = "aletter";
    public const string CarSelView = "carselview";
    public const string Cash = "Cash";
    public const string Checkpoints = "checkpoints";
    public const string CLetter = "cletter";
    public const string DailyClaimDay = "dailyclaimday";
    public const string DailyClaimTime = "dailyclaimtime";
    public const string EnginePower = "enginepower";
    public const string FirstMission = "firstmission";
    public const string FreeCash = "freecash";
    public const string Gear = "gear";
    public const string Gradual = "Gradual";
    public const string Graphics = "graphics";
    public const string Hands = "hands";
    public const string House = "house";
    public const string Led = "led";
    /// <summary>
    /// Set to 1 when the last letter is collected and back to 0 when the reward is paid.
    /// </summary>
    public const string LettersOwed = "lettersowed";
    public const string Level = "level";
    public const string LicensePlate = "LicensePlate";
    public const string MobileController = "mobilecontroller";
    public const string Neon = "neon";
    public const string Nitro = "nitro";
    public const string Notif = "notif";
    public const string PendingNotification = "pendingnotification";
    public const string RateGame = "rategame";
    /// <summary>
    /// The running sum of the daily rewards, kept apart from the balance.
    /// </summary>
    public const string RewardTotal = "MY_REWARD_KEY";
    public const string RLetter = "rletter";
    public const string SelectCar = "selectcar";
    public const string TutorialFin = "tutorialfin";
    public const string Units = "units";

    /// <summary>
    /// Level 7 gives "level7unlocked". LevelNumbers.IsUnlocked takes a stored 1 as open and doesn't
    /// look up the first career level.
    /// </summary>
    public static string LevelUnlocked(int level) => $"level{level}unlocked";
}
