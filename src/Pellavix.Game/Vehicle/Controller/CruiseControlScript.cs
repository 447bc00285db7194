using Pellavix.Game.Core;

namespace Pellavix.Game.Vehicle.Controller;

/// <summary>Connects the cruise control's buttons to the player's car.</summary>
public sealed class CruiseControlScript : Component
{
    // Looked up at each press, because the options panel can replace the car.
    private Dovrin_CarControllerV3? theCar => Scene.FindTagged(Tags.Player)?.Find<Dovrin_CarControllerV3>();

    public void SetCruiseControlON() => theCar?.EnableCruiseControl();

    public void SetCruiseControlOFF() => theCar?.DisableCruiseControl();
}
