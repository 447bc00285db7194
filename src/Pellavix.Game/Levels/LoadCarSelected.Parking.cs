using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;

namespace Pellavix.Game.Levels;

// The parking level, which has no start panel, clock or guide arrow.
public sealed partial class LoadCarSelected
{
    /// <summary>Nothing is prepared for it, so it leads back to the menu.</summary>
    private const int SecondParkingLevel = LevelNumbers.Parking + 1;

    public required Pose SpawnCarLevelParking1;
    public required Template ParkingObj1;

    public void CollisionLvl()
    {
        Panels.CarScreenBackground.Show();
        Panels.LevelFailed_Parking.Show();
    }

    public void FinishLevelParking1()
    {
        Offer(Panels.NextLevelParkingButton, NextParking2);
        Wallet.Level1ParkingCash();
        Store.SetInt(Keys.LevelUnlocked(SecondParkingLevel), 1);
        Celebrate(Money.ParkingReward);
        Start(FinishLvlParking());
    }

    public void NextParking2() => Next(SecondParkingLevel);

    private IEnumerable<Wait> FinishLvlParking() => FinishLvl();

    private void PrepareParking(Template car)
    {
        Scene.Clone(car, SpawnCarLevelParking1);
        SetOutCourse(ParkingObj1);
        ReadyToDrive();
    }
}
