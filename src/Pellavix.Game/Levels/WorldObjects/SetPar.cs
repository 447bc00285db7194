using Pellavix.Game.Core;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>Files a lawn ornament under the object that holds them all, without moving it.</summary>
public sealed class SetPar : Component
{
    protected override void Created() => Object.Reparent(Scene.GetTagged(Tags.GrassParent));
}
