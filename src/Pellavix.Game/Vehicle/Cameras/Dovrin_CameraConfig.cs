using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>The chase distance and height that suit the car that it sits on.</summary>
public sealed class Dovrin_CameraConfig : Component
{
    public const float DistancePerExtent = 2.75f;
    public const float HeightPerExtent = 0.6f;

    public bool automatic = true;
    public float distance = 10;
    public float height = 5;

    public void SetCameraSettings()
    {
        if (Dovrin_SceneManager.Instance(Scene).activePlayerCamera is { } camera)
            (camera.TPSDistance, camera.TPSHeight) = (distance, height);
    }

    protected override void Enabled()
    {
        if (!automatic)
            return;
        // Bounds follow the world's axes, so the car is measured facing along them.
        var rotation = Object.LocalRotation;
        Object.Rotation = Quaternion.Identity;
        var extent = Dovrin_GetBounds.MaxBoundsExtent(Object);
        Object.LocalRotation = rotation;
        (distance, height) = (extent * DistancePerExtent, MathF.Max(extent * HeightPerExtent, 1));
    }
}
