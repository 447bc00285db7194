namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>Keeps its object facing straight down and turned as the car is, however the car pitches and rolls.</summary>
public sealed class Dovrin_ShadowRotConst : CarPart
{
    protected override void Frame() =>
        Object.Rotation = Rotations.Euler(90, carController.Object.Rotation.ToEuler().Y, 0);
}
