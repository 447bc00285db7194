namespace Pellavix.Game.Levels;

/// <summary>Drifts forwards and up for as long as it is shown.</summary>
public sealed class FinishCam : Component
{
    private const float RisePerFrame = 0.01f;
    private const float MetresASecond = 1;

    protected override void Frame() =>
        Object.Pose = Object.Pose.Moved(new Vector3(0, RisePerFrame, MetresASecond * Clock.FrameTime));
}
