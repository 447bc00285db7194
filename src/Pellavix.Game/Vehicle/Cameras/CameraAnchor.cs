using Pellavix.Engine.Physics;
using Pellavix.Engine.Timing;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>A seat for the player camera on a car.</summary>
public abstract class CameraAnchor : Component
{
    /// <summary>Restarts the interpolation of an anchor that has a body of its own.</summary>
    public void FixShake()
    {
        if (Object.Find<Body>() is { } body)
            Start(RestartInterpolation(body));
    }

    private static IEnumerable<Wait> RestartInterpolation(Body body)
    {
        yield return Wait.PhysicsStep;
        body.IsInterpolated = false;
        yield return Wait.PhysicsStep;
        body.IsInterpolated = true;
    }
}
