/*
 * Repairs the active vehicle through its Dovrin_Customization; without one, nothing happens.
 */
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Aids;

public sealed class RepairCar : Component
{
    public void RepairTheCar() => Dovrin_Customization.Of(Run, Scene.ActiveVehicle())?.Repair();
}
