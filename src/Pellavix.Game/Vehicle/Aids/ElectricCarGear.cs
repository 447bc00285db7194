using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Aids;

/// <summary>Leaves an electric car with no gear controls at all. Add it after <see cref="SetUnits"/>, which shows the lever.</summary>
public sealed class ElectricCarGear : Component
{
    public required SceneObject GearLever;
    public required SceneObject ManualGearbox;

    protected override void Enabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged += Apply;

    protected override void FirstRun() => Apply();

    protected override void Disabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged -= Apply;

    private void Apply()
    {
        if (Scene.PlayerCar() is not { electric: true } car)
            return;
        car.DovrinSettings.useAutomaticGear = true;
        GearLever.Hide();
        ManualGearbox.Hide();
    }
}
