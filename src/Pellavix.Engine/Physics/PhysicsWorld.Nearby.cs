namespace Pellavix.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The moving bodies whose shapes reached into a box at the last step, each with the box around its shapes in its
    /// object's own frame, and its velocity. It looks only at the bodies, never at the scenery, so it is cheap enough for
    /// every frame.
    /// </summary>
    public void MovingIn(in Bounds region, List<(SceneObject Object, Bounds Shape, Vector3 Velocity)> found)
    {
        found.Clear();
        foreach (var body in Bodies)
        {
            if (body.IsMoving && body.Hull.Bounds.Overlaps(region))
                found.Add((body.Object, body.Hull.LocalBounds, body.Velocity));
        }
    }
}
