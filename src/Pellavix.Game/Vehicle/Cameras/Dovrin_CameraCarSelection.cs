/*
 * A drag and the idle turn feed the same two angles in degrees, x for the heading and y for the
 * pitch. After each frame the pitch is held to its limits, the rotation is built from both angles,
 * and the object is set back from the target by the distance.
 */
namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Circles a target by itself, except during a drag and for a second after it.</summary>
public sealed class Dovrin_CameraCarSelection : Component
{
    public SceneObject? target;
    public float distance = 10;
    public float xSpeed = 250;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    private float x;
    private float y;
    private bool selfTurn = true;
    private float selfTurnTime;

    /// <param name="delta">Pixels to the right and upwards.</param>
    public void OnDrag(Vector2 delta)
    {
        x += delta.X * xSpeed * 0.02f;
        y -= delta.Y * ySpeed * 0.02f;
        (selfTurn, selfTurnTime) = (false, 0);
    }

    protected override void FirstRun() => (x, y) = (Object.Rotation.ToEuler().Y, Object.Rotation.ToEuler().X);

    protected override void AfterFrame()
    {
        if (target is null)
            return;
        if (selfTurn)
            x += xSpeed * 0.5f * Clock.FrameTime;
        y = Scalar.Clamp(y % 360, yMinLimit, yMaxLimit);
        // The rotation comes first, because the position is worked out from the Forward that it
        // gives.
        Object.Rotation = Rotations.Euler(y, x, 0);
        Object.Position = target.Position - Object.Forward * distance;

        selfTurnTime += Clock.FrameTime;
        selfTurn |= selfTurnTime >= 1;
    }
}
