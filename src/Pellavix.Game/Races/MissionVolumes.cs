using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Races;

/// <summary>On a trigger volume that reports to the scene's <see cref="Missions"/>.</summary>
public abstract class MissionVolume : Component
{
    protected Missions MissionsObj => field ??= Scene.GetTagged(Tags.CanvasDovrin).Get<Missions>();
}

/// <summary>Offers its mission to the player's car while that is inside.</summary>
public sealed class MissionZone : MissionVolume
{
    public required Mission Mission;

    /// <summary>Seen only while there is an offer to be had.</summary>
    public required SceneObject Marker;

    protected override void Frame() => Marker.IsHidden = !MissionsObj.CanOffer(Mission);

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer())
            MissionsObj.Offer(Mission);
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other.IsPlayer())
            MissionsObj.Panels.MissionPanel.Hide();
    }
}

/// <summary>The finish line of a head-to-head race.</summary>
public sealed class MissionTrigger : MissionVolume
{
    /// <summary>After the rival's arrival. Without an end, a race that the player walks away from would bar every other.</summary>
    public const float SecondsToFollow = 60;

    public required Template Confetti;
    public required Template FinishCam;

    /// <summary>Somebody has arrived in this run.</summary>
    public bool wonby { get; private set; }

    internal void Open()
    {
        wonby = false;
        Object.Show();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer())
        {
            if (wonby)
                MissionsObj.WonbyAI();
            else
                MissionsObj.WonByPlayer();
            wonby = true;
        }
        else if (other.IsRival() && !wonby)
        {
            wonby = true;
            Start(WaitForPlayer());
        }
    }

    /// <summary>Any result hides the line, which ends this wait.</summary>
    private IEnumerable<Wait> WaitForPlayer()
    {
        yield return Wait.Seconds(SecondsToFollow);
        MissionsObj.WonbyAI();
    }
}

/// <summary>One gate of a timed race's chain.</summary>
public sealed class Checkpoints : MissionVolume
{
    /// <summary>The finish has none.</summary>
    public required SceneObject? nextcheckpoint;

    public bool checkpoint => nextcheckpoint is not null;
    public bool finishpoint => !checkpoint;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (checkpoint)
            nextcheckpoint!.Show();
        if (finishpoint)
            MissionsObj.RaceWon();
        Object.Hide();
    }
}

/// <summary>The reach of the police car. It needs an object of its own, or the car's every trigger would be reported to it.</summary>
public sealed class PoliceHit : MissionVolume
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer())
            MissionsObj.PoliceChaseFail();
    }
}
