using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>Two ways to the player's car. Ask at the moment of use: the options can replace it at any time.</summary>
public static class SceneVehicles
{
    /// <summary>None in a scene's first frame, and while the player walks.</summary>
    public static Dovrin_CarControllerV3? ActiveVehicle(this Scene scene) =>
        Dovrin_SceneManager.Instance(scene).activePlayerVehicle;

    /// <summary>There from the scene's creation on, whether or not anybody sits in it.</summary>
    public static Dovrin_CarControllerV3? PlayerCar(this Scene scene) =>
        scene.FindTagged(Tags.Player)?.Find<Dovrin_CarControllerV3>();
}
