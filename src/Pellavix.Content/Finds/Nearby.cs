using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Finds;

/// <summary>Shows a child only while the camera is near, so that far things neither move nor are drawn.</summary>
internal sealed class Nearby(SceneObject child, float range) : Component
{
    /// <summary>A margin before hiding, so that a camera at the limit does not switch it to and fro.</summary>
    private const float Slack = 1.1f;

    /// <summary>Adds such a child, empty.</summary>
    public static SceneObject AddTo(SceneObject parent, float range)
    {
        var child = parent.AddChild(new SceneObject("Nearby") { IsHidden = true });
        parent.Add(new Nearby(child, range));
        return child;
    }

    protected override void AfterFrame()
    {
        if (Camera.MainOf(Scene) is { } camera)
            child.IsHidden =
                Vector3.Distance(camera.Object.Position, Object.Position) > range * (child.IsHidden ? 1 : Slack);
    }
}
