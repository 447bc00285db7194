using Pellavix.Game.Core;
using Pellavix.Game.Garage;

namespace Pellavix.Game.Economy;

// The price gates of the paint shop, which only the menu's wallet has. They refuse without a word.
public sealed partial class Money
{
    public const int ColourPrice = 100;

    public readonly Dictionary<VehicleId, ColorChanger> colorc = [];

    public bool CanPayForColour => Cash >= ColourPrice;

    /// <summary>Sells a body colour, even the one that the vehicle has.</summary>
    public void veh(VehicleId id, ColorCode colour) => Sell(colorc[id].confirm, colour);

    public void vehwheels(VehicleId id, ColorCode colour) => Sell(colorc[id].confirmwheels, colour);

    private void Sell(Action<ColorCode> confirm, ColorCode colour)
    {
        if (!CanPayForColour)
            return;
        confirm(colour);
        Add(-ColourPrice);
    }
}
