using Pellavix.Content.Cars.Models;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

internal static class GuideArrow
{
    /// <summary>Gives a car the spot at which the arrow rides: over the road ahead, where every view has it.</summary>
    public static void Fit(CarModel model, CarDimensions size) =>
        model.Root.AddChild("ArrowSpawn", new Vector3(0, size.Height + 1.5f, size.Nose + 4)).Tag = Tags.ArrowSpawn;

    public static SceneObject Build() => new SceneObject("ArrowPointer").Add(new ArrowPointer()).Object;
}
