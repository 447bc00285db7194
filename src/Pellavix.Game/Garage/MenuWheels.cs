using Pellavix.Game.Core;

namespace Pellavix.Game.Garage;

/// <summary>Turns its object once, into the pose in which the showroom displays it. On the road it does nothing.</summary>
public sealed class MenuWheels : Component
{
    /// <summary>Euler angles about the object's own axes.</summary>
    public required Vector3 rot;

    /// <summary>After a wheel has measured its model, which it does in its own first run.</summary>
    protected override int Order => 20;

    protected override void FirstRun()
    {
        if (Scene.BuildIndex == SceneIndices.Menu)
            Object.Turn(Rotations.Euler(rot.X, rot.Y, rot.Z));
    }
}
