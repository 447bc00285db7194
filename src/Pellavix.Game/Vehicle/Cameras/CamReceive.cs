using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Swaps the gauges on the screen for the car's own readout and the driver's hands, and back.</summary>
public sealed class CamReceive : Component
{
    public required SceneObject CarDashboard;

    public void interior() => SetLook(inside: true);

    public void exterior() => SetLook(inside: false);

    /// <summary>Gives the look in force to a car, or to hands, that were not there when it was chosen.</summary>
    public void Refresh() => SetLook(inside: CarDashboard.IsHidden);

    protected override void Enabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged += Refresh;

    protected override void Disabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged -= Refresh;

    private void SetLook(bool inside)
    {
        CarDashboard.IsHidden = inside;
        // Neither is found while it is hidden, as the hands are when the player has switched them off.
        Scene.FindTagged(Tags.DigitalSpeed)?.Get<WorldText>().IsEnabled = inside;
        Scene.FindTagged(Tags.Hand)?.Get<MeshRenderer>().IsEnabled = inside;
    }
}
