using Pellavix.Game.Core;
using Pellavix.Game.Garage;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy;

// The price gate of the vehicles, which only the menu's wallet has.
public sealed partial class Money
{
    public CarSelectMenu? carselmen;

    /// <summary>Shown when the balance is below a price.</summary>
    public SceneObject? ShopPanel;

    /// <summary>Does nothing for a vehicle that is not for sale.</summary>
    public void BuyVehicle(VehicleId id)
    {
        var vehicle = VehicleTable.Get(id);
        if (vehicle.Acquisition == Acquisition.Advert)
            Run.ShowRewardedAd(vehicle.AdvertPlacement, () => buyveh(id));
        else if (vehicle.Acquisition == Acquisition.Cash)
            SellForCash(vehicle);
    }

    private void buyveh(VehicleId id) => carselmen!.confirmbuyvehicle(id);

    private void SellForCash(VehicleEntry vehicle)
    {
        if (Cash < vehicle.Price)
        {
            ShopPanel!.Show();
            return;
        }
        Add(-vehicle.Price);
        carselmen!.confirmbuyvehicle(vehicle.Id);
    }
}
