using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Garage;

/// <summary>Hides its object, a badge, as soon as the player's vehicle is of the heavy class.</summary>
public sealed class ClassCar : Component
{
    protected override void AfterFrame()
    {
        if (Scene.PlayerCar() is { Class2: true })
            Object.Hide();
    }
}
