using Pellavix.Engine.Rendering;

namespace Pellavix.Engine.Audio;

/// <summary>The player's ears. A scene that shows none is heard from the camera that fills the window.</summary>
public sealed class AudioListener : Component
{
    internal static Pose PoseIn(Scene scene)
    {
        Component? ears = scene.Find<AudioListener>();
        return (ears ?? ScreenCamera(scene))?.Object.Pose ?? Pose.Origin;
    }

    private static Camera? ScreenCamera(Scene scene)
    {
        Camera? chosen = null;
        var cameras = scene.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { IsActive: true, Target: null } camera && !(chosen?.Priority > camera.Priority))
                chosen = camera;
        }
        return chosen;
    }
}
