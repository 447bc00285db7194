using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Visuals;

namespace Pellavix.Content.Cars;

internal static class RearViewMirror
{
    /// <summary>Metres. Short, since the picture is small and all in it is drawn a second time.</summary>
    private const float Sight = 220;

    public static void Fit(CarModel model)
    {
        var picture = new Texture(288, 88) { Repeats = false };
        model.Cockpit.Mirror.Material = new Material { MainTexture = picture, Unlit = true };
        // From just behind the car, which would otherwise fill the picture with its own seats.
        var lens = model.Root.AddChild(
            "Mirror Camera",
            new Vector3(0, model.Dimensions.Height - 0.15f, model.Dimensions.Tail - 0.1f)
        );
        lens.LocalRotation = Rotations.Yaw(180);
        lens.Add(
            new Camera
            {
                Target = picture,
                FieldOfView = 17,
                Far = Sight,
                Layers = LayerMask.AllBut(Layers.Map, Layers.MapNames),
                IsEnabled = false,
            }
        );
        lens.Add(new Dovrin_Mirror { seat = model.Cockpit.HoodAnchor });
    }
}
