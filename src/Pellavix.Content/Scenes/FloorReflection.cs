using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Scenes;

/// <summary>Mirrors a car in the showroom's turntable: an upside-down twin of it shows through the polished top.</summary>
internal sealed class FloorReflection : Component
{
    private readonly List<(SceneObject Part, SceneObject Twin)> pairs = [];
    private SceneObject? underFloor;

    protected override void FirstRun()
    {
        underFloor = new SceneObject("Reflection") { LocalScale = new Vector3(1, -1, 1) };
        foreach (var part in Object.FindBelow<MeshRenderer>().Where(IsMirrored))
        {
            var twin = underFloor.AddChild(part.Object.Name);
            twin.Add(new MeshRenderer(part.Mesh, part.Material) { CastsShadow = false });
            pairs.Add((part.Object, twin));
        }
        Scene.Add(underFloor);
    }

    protected override void AfterFrame()
    {
        foreach (var (part, twin) in pairs)
            (twin.LocalPosition, twin.LocalRotation) = (part.Position, part.Rotation);
    }

    protected override void Disabled()
    {
        underFloor?.Hide();
        underFloor?.Destroy();
    }

    /// <summary>Only the outside of a car is drawn at any distance.</summary>
    private static bool IsMirrored(MeshRenderer part) => float.IsInfinity(part.DrawDistance);
}
