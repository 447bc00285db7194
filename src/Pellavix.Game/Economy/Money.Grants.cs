namespace Pellavix.Game.Economy;

// The fixed grants. Several pay less than their names say: the amounts are the ones that count.
// csharpier-ignore
public sealed partial class Money
{
    public const int LevelReward = 1000;
    public const int ParkingReward = 500;
    public const int CoinReward = 100;
    public const int JumpReward = 100;
    public const int LettersReward = 1099;
    public const int TutorialReward = 1500;
    public const int FreeCashGift = 2000;
    public const int RatingReward = 1000;

    public void Level1Cash() => Add(LevelReward);

    public void Level1ParkingCash() => Add(ParkingReward);

    public void Add100() => Add(CoinReward);

    public void Add100Cash() => Add(JumpReward);

    public void RewardLetters() => Add(LettersReward);

    public void TutorialCash() => Add(TutorialReward);

    public void FreeCash() => Add(FreeCashGift);

    public void AddRateMoney() => Add(RatingReward);

    // The speed cameras, from the slowest band up.
    public void Add200Cash() => Add(200);

    public void Add500Cash() => Add(240);

    public void Add1000Cash() => Add(500);

    public void Add1200Cash() => Add(600);

    public void Add3000Cash() => Add(1500);

    // For a scene to bind to buttons.
    public void Add30cash() => Add(30);

    public void Add1500Cash() => Add(700);

    public void Add2000Cash() => Add(1000);

    public void Add3500cash() => Add(3500);

    public void Add4500Cash() => Add(1100);
}
