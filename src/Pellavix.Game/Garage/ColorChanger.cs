using Pellavix.Game.Core;
using Pellavix.Game.Economy;

namespace Pellavix.Game.Garage;

/// <summary>The paint shop's choices for one vehicle. It is shown with that vehicle's page.</summary>
public sealed class ColorChanger : Component
{
    public required StoredLook Look;
    public required Money moneyclass;

    /// <summary>Asks the wallet for a body colour, which confirms it if it can be paid for.</summary>
    public void color(ColorCode colour) => moneyclass.veh(Look.Id, colour);

    public void colorwheels(ColorCode colour) => moneyclass.vehwheels(Look.Id, colour);

    public void confirm(ColorCode colour) => Look.vehiclecolor = colour;

    public void confirmwheels(ColorCode colour) => Look.vehiclewheels = colour;

    public void led(ColorCode colour)
    {
        Store.SetInt(Keys.Led, 1);
        SetUnderglow(colour);
    }

    public void NOLED() => SetUnderglow(ColorCode.None);

    /// <summary>Turns the body white, because its colour tints the paint job.</summary>
    public void SetPaintJob(PaintJobCode job) => (Look.vehiclepaintjob, Look.vehiclecolor) = (job, ColorCode.White);

    /// <summary>Only the first vehicle keeps its colour.</summary>
    public void SetNoCamo()
    {
        if (Look.Id == VehicleTable.First.Id)
            Look.vehiclepaintjob = PaintJobCode.None;
        else
            SetPaintJob(PaintJobCode.None);
    }

    // The upgrades are one setting for all vehicles. A car takes them up when it is created.
    public void usenos() => Store.SetInt(Keys.Nitro, 1);

    public void usenotnos() => Store.SetInt(Keys.Nitro, 0);

    public void IncreaseEnginePower() => Store.SetInt(Keys.EnginePower, 1);

    public void IncreaseEnginePowerNOT() => Store.SetInt(Keys.EnginePower, 0);

    private void SetUnderglow(ColorCode colour)
    {
        Look.vehicleled = colour;
        Scene.Find<WornLook>()?.FollowLed();
    }
}
