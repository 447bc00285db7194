using Pellavix.Engine.Timing;

namespace Pellavix.Game.Inert;

/// <summary>
/// Waits 2 s after the scene has begun, and then does nothing. <see cref="Cam"/> is wired to the scene's camera, but
/// nothing reads it: the camera is left as it is.
/// </summary>
public sealed class Bexo_Deactivatebool : Component
{
    public required SceneObject Cam;

    protected override void FirstRun() => Start([Wait.Seconds(2)]);
}
