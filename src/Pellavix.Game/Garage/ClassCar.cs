using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Garage;

/// <summary>Hides its object, a badge, as soon as the player's vehicle is of the heavy class.</summary>
public sealed class ClassCar : Component
{
    protected override void AfterFrame()
    {
        if (Scene.FindTagged(Tags.Player)?.Find<Dovrin_CarControllerV3>() is { Class2: true })
            Object.Hide();
    }
}
