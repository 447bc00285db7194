using Pellavix.Content.Races;
using Pellavix.Engine.Input;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.FreeMode;

/// <summary>Plays one mission by clicks and arrow keys, once the car has been stood before its zone.</summary>
public sealed class MissionDriver(Player player, MissionPlan plan)
{
    private const float RunUp = 40;

    /// <summary>In km/h: as fast as the run-up allows, short of rushing through the zone before the offer can be taken.</summary>
    private const float TownPace = 50;

    /// <summary>In seconds, from the sight of the offer to the click.</summary>
    private const float Reaction = 0.6f;

    /// <summary>In seconds after the go: "START" is shown for two, and then the clock takes its place.</summary>
    private const float ClockDue = 2.1f;

    /// <summary>Near what a practised player does, and well short of what the tyres allow.</summary>
    private static readonly DrivingStyle Racing = new() { Cornering = 0.75f, Braking = 0.65f };

    private static readonly DrivingStyle Dawdling = new() { TopSpeed = 50, Cornering = 0.4f };

    public Missions Missions => player.Scene.Get<Missions>();
    public Mission Mission => Missions.All.First(mission => mission.Terms == plan.Terms);
    public bool HasWon => player.Sees("MissionWonPanel");
    public bool HasLost => player.Sees("MissionFailedPanel");

    /// <summary>Seconds of the runs so far in which their clock was due on the screen but not there.</summary>
    public float ClockUnseen { get; private set; }

    private double go;

    /// <summary>Rolls up to the start line, until the offer is on the screen.</summary>
    public void Approach(float kmh = 25)
    {
        var road = (plan with { Start = plan.Start - RunUp, Length = RunUp }).Course(lane: 1);
        player.PutCarAt(road.PoseAt(0));
        new Autopilot(player, new DrivingStyle { TopSpeed = kmh }).Drive(
            road,
            () => Missions.Panels.MissionPanel.IsShown
        );
    }

    /// <summary>As a person takes an offer: still rolling, a moment after it shows, with the throttle down from then on.</summary>
    public void RollIn()
    {
        Approach(TownPace);
        player.Hold(Key.Up);
        player.Wait(Reaction);
        Accept();
    }

    public void Accept() => player.Click($"Accept{plan.Terms.Name}");

    public void TryAgain() => player.Click($"TryAgain{plan.Terms.Name}");

    public void WaitForTheGo()
    {
        player.WaitUntil(() => Missions.inmission);
        go = player.Scene.Clock.Time;
    }

    public void WaitForResult() => player.WaitUntil(() => HasWon || HasLost, patience: 125);

    /// <summary>Drives to win, until the run is decided or the condition holds. Returns the seconds from the go.</summary>
    public float Race(Func<bool>? until = null) => Drive(Racing, until);

    /// <summary>Stands still, or follows a rival at leisure. Returns the seconds to the rival's arrival, or else to the loss.</summary>
    public float Dawdle()
    {
        if (Mission.FinishPoint is not { } line)
        {
            WaitForTheGo();
            return player.WaitUntil(() => !Watched(), patience: 125);
        }
        float? arrival = null;
        WaitForTheGo();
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
            () => !Watched() || until?.Invoke() == true
        );
    }

    /// <summary>Whether the run is still going on, after noting whether its clock is on the screen.</summary>
    private bool Watched()
    {
        var isDue = plan.Terms.Seconds > 0 && player.Scene.Clock.Time - go > ClockDue;
        if (Missions.inmission && isDue && !player.Sees("TimerText"))
            ClockUnseen += Player.FrameTime;
        return Missions.inmission;
    }
}
