using Pellavix.Game.Core;
using Pellavix.Game.Garage;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy;

// The price gate of the vehicles, which only the menu's wallet has.
public sealed partial class Money
{
    public CarSelectMenu? carselmen;

    /// <summary>Does nothing for a vehicle that is not for sale.</summary>
    public void BuyVehicle(VehicleId id)
    {
        var vehicle = VehicleTable.Get(id);
        if (vehicle.Acquisition == Acquisition.Advert)
            Run.ShowRewardedAd(vehicle.AdvertPlacement, () => carselmen!.confirmbuyvehicle(id));
        else if (vehicle.Acquisition == Acquisition.Cash && TryPay(vehicle.Price))
            carselmen!.confirmbuyvehicle(id);
    }
}
