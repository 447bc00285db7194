using Pellavix.Content.Races;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.FreeMode;

/// <summary>Plays one mission by clicks and arrow keys, once the car has been stood before its zone.</summary>
public sealed class MissionDriver(Player player, MissionPlan plan)
{
    private const float RunUp = 40;

    /// <summary>Near what a practised player does, and well short of what the tyres allow.</summary>
    private static readonly DrivingStyle Racing = new() { Cornering = 0.75f, Braking = 0.65f };

    private static readonly DrivingStyle Dawdling = new() { TopSpeed = 50, Cornering = 0.4f };

    public Missions Missions => player.Scene.Get<Missions>();
    public Mission Mission => Missions.All.First(mission => mission.Terms == plan.Terms);
    public bool HasWon => player.Sees("MissionWonPanel");
    public bool HasLost => player.Sees("MissionFailedPanel");

    /// <summary>Rolls up to the start line, until the offer is on the screen.</summary>
    public void Approach()
    {
        var road = (plan with { Start = plan.Start - RunUp, Length = RunUp }).Course(lane: 1);
        player.PutCarAt(road.PoseAt(0));
        new Autopilot(player, new DrivingStyle { TopSpeed = 25 }).Drive(
            road,
            () => Missions.Panels.MissionPanel.IsShown
        );
    }

    public void Accept() => player.Click($"Accept{plan.Terms.Name}");

    public void TryAgain() => player.Click($"TryAgain{plan.Terms.Name}");

    public void WaitForTheGo() => player.WaitUntil(() => Missions.inmission);

    public void WaitForResult() => player.WaitUntil(() => HasWon || HasLost, patience: 125);

    /// <summary>Drives to win, until the run is decided or the condition holds. Returns the seconds from the go.</summary>
    public float Race(Func<bool>? until = null) => Drive(Racing, until);

    /// <summary>Stands still, or follows a rival at leisure. Returns the seconds to the rival's arrival, or else to the loss.</summary>
    public float Dawdle()
    {
        if (Mission.FinishPoint is not { } line)
        {
            WaitForTheGo();
            return player.WaitUntil(() => !Missions.inmission, patience: 125);
        }
        float? arrival = null;
        WaitForTheGo();
        var go = player.Scene.Clock.Time;
        var seconds = Drive(
            Dawdling,
            () =>
            {
                if (line.wonby)
                    arrival ??= (float)(player.Scene.Clock.Time - go);
                return false;
            }
        );
        return arrival ?? seconds;
    }

    private float Drive(DrivingStyle style, Func<bool>? until)
    {
        WaitForTheGo();
        return new Autopilot(player, style).Drive(
            plan.Course(lane: 1, runOut: 60),
            () => !Missions.inmission || until?.Invoke() == true
        );
    }
}
