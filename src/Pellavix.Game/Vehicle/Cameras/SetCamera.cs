using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Switches the small map between the close view and an overview. A double click counts as one.</summary>
public sealed class SetCamera : Component
{
    /// <summary>Metres from the middle of the map to its edge.</summary>
    public const float CloseView = 100;
    public const float Overview = 2000;

    public required Camera Camera;

    /// <summary>0 while the next press shows the overview, else 1.</summary>
    private int setcame;

    public void SetCam()
    {
        Camera.OrthographicSize = setcame == 0 ? Overview : CloseView;
        Start(Rearm(1 - setcame));
    }

    private IEnumerable<Wait> Rearm(int next)
    {
        yield return Wait.Seconds(0.2f);
        setcame = next;
    }
}
