using Pellavix.Engine.Rendering;

namespace Pellavix.Engine.Audio;

/// <summary>The player's ears. A scene that shows none is heard from the camera that fills the window.</summary>
public sealed class AudioListener : Component
{
    internal static Pose PoseIn(Scene scene) =>
        (scene.Find<AudioListener>()?.Object ?? Camera.MainOf(scene)?.Object)?.Pose ?? Pose.Origin;
}
