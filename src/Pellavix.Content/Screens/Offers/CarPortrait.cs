using Pellavix.Content.Cars.Models;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Content.Screens.Offers;

/// <summary>A live picture of a car that sways on the spot. The car is not built until the picture is first shown.</summary>
internal sealed class CarPortrait(VehicleId vehicle, Texture picture) : Component
{
    /// <summary>Far under the floor, where no other camera sees the car and this one sees nothing else.</summary>
    private static readonly Vector3 Studio = new(0, -200, 0);

    private SceneObject car = null!;

    public static void AddTo(SceneObject parent, VehicleId vehicle, Place place)
    {
        // Two texels to a unit, which smooths the edges in a small window and stays sharp in a big one.
        var picture = new Texture(2 * (int)place.Size.X, 2 * (int)place.Size.Y) { Repeats = false };
        parent
            .AddImage("Portrait", new Image { Texture = picture }, place)
            .Object.Add(new CarPortrait(vehicle, picture));
    }

    protected override void FirstRun()
    {
        var model = Run.Services.Get<CarModels>().Build(vehicle);
        model.Cockpit.Driver.Hide();
        var studio = Object.AddChild("Studio", Studio);
        car = studio.AddChild(model.Root);
        var lens = studio.AddChild("Lens", new Vector3(0, 2, 9));
        lens.LookAt(Studio + Vectors.Up * 0.42f * model.Dimensions.Height);
        lens.Add(
            new Camera
            {
                Target = picture,
                FieldOfView = 15.5f,
                Near = 2,
                Far = 20,
                Background = Theme.Night with { A = 0 },
            }
        );
    }

    protected override void Frame() =>
        car.LocalRotation = Rotations.Yaw(42 + 12 * (float)Math.Sin(0.6 * Clock.RealTime));
}
