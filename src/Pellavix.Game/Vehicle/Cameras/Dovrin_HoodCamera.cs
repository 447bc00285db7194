namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>The seat behind the bonnet.</summary>
public sealed class Dovrin_HoodCamera : CameraAnchor
{
    /// <summary>The figure in the seat, whose head the camera would otherwise sit in.</summary>
    public required SceneObject Driver { get; init; }

    public void SetOccupied(bool byCamera) => Driver.IsHidden = byCamera;
}
