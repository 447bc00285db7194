using Pellavix.Game.Core;

namespace Pellavix.Game.Levels;

/// <summary>
/// The guide arrow, which rides above the player's car and points at the finish as the crow flies. It is no child of
/// the car: it must outlive a change of cars, and must not count when the camera measures one.
/// </summary>
public sealed class ArrowPointer : Component
{
    private SceneObject? FinishPoint => Scene.FindTagged(Tags.FinishPoint);

    protected override void AfterFrame()
    {
        if (Scene.FindTagged(Tags.ArrowSpawn) is not { } perch || FinishPoint is not { } finish)
            return;
        Object.Position = perch.Position;
        Object.LookAt(finish.Position);
    }
}
