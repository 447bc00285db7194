using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Controller;

/// <summary>Connects the cruise control's buttons to the player's car.</summary>
public sealed class CruiseControlScript : Component
{
    private Dovrin_CarControllerV3? theCar => Scene.PlayerCar();

    public void SetCruiseControlON() => theCar?.EnableCruiseControl();

    public void SetCruiseControlOFF() => theCar?.DisableCruiseControl();
}
