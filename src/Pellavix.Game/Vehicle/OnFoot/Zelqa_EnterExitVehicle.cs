using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>On a car that the character can get into. Such a car cannot be driven until somebody does.</summary>
public sealed class Zelqa_EnterExitVehicle : Component
{
    private const string ExitName = "Get Out Pos";

    /// <summary>The figure at the wheel, seen only while there is a driver.</summary>
    public required SceneObject Occupant;
    public Dovrin_Camera? correspondingCamera;

    private SceneObject getOutPosition = null!;

    public Zelqa_EnterExitPlayer? driver
    {
        get;
        set => (field, Occupant.IsHidden) = (value, value is null);
    }

    public Dovrin_CarControllerV3 Car => Object.Get<Dovrin_CarControllerV3>();

    /// <summary>In km/h.</summary>
    public float speed => Car.speed;

    /// <summary>Beside the door, upright, and facing as the car does.</summary>
    public Pose ExitPose
    {
        get
        {
            // The door of a car that lies on its side may open into the ground.
            var door = getOutPosition.Position;
            return new Pose(door with { Y = MathF.Max(door.Y, Object.Position.Y) }, Object.Forward.Heading());
        }
    }

    /// <summary>Says where the character stands after getting out, in place of a guess to the car's left.</summary>
    public static SceneObject AddExit(SceneObject car, Vector3 localPosition) => car.AddChild(ExitName, localPosition);

    protected override void Created()
    {
        if (Scene.BuildIndex == SceneIndices.Menu)
            IsEnabled = false;
        Car.SetCanControl(false);
    }

    protected override void Enabled()
    {
        correspondingCamera ??= Scene.Find<Dovrin_Camera>();
        getOutPosition =
            Object.Children.FirstOrDefault(child => child.Name == ExitName)
            ?? AddExit(Object, new Vector3(-1.15f, 0, 0));
        Scene.Shared<VehicleEvents>().OnZelqaCameraSpawned += TakeCamera;
        Scene.Shared<EnterExitEvents>().OnZelqaVehicleSpawned?.Invoke(this);
    }

    protected override void Disabled() => Scene.Shared<VehicleEvents>().OnZelqaCameraSpawned -= TakeCamera;

    private void TakeCamera(SceneObject rig) => correspondingCamera = rig.Get<Dovrin_Camera>();
}
