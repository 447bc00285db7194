using Pellavix.Game.Core;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>Files a lawn ornament under the object that holds them all, without moving it.</summary>
public sealed class SetPar : Component
{
    private SceneObject GrassParent => Scene.GetTagged(Tags.GrassParent);

    protected override void Created() => Object.Reparent(GrassParent);
}
