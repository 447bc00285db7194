namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Steps the big map's camera. The directions are those in which the map slides, so the camera goes the other way.</summary>
public sealed class MoveMap : Component
{
    public required SceneObject GPSCamBig;

    public void ZoomIn() => Move(0, -100, 0);

    public void ZoomOut() => Move(0, 100, 0);

    public void Up() => Move(0, 0, -400);

    public void Down() => Move(0, 0, 400);

    public void Right() => Move(-1000, 0, 0);

    public void Left() => Move(1000, 0, 0);

    private void Move(float x, float y, float z) => GPSCamBig.Position += new Vector3(x, y, z);
}
