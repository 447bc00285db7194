/*
 * Gives the mission tests a player who is already driving, and steps that build on each other:
 * Start calls Accept, which calls EnterZone, and then waits for the go. From there CrossTheLine
 * and PassEveryCheckpoint stand in for the driving by placing the car directly. The missions and
 * the opponent are looked up in the scene at each use, so they follow what is there at that
 * moment.
 */
using Pellavix.Content.Races;
using Pellavix.Game.Races;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.FreeMode;

namespace Pellavix.Tests.Game.Races;

/// <summary>Free mode, with short cuts through the missions. The playtest drives them in full.</summary>
public abstract class MissionPlay : IDisposable
{
    protected const string Drag = Missions.DragRace;
    protected const string Circuit = "CircuitRace";
    protected const string Mountain = "MountainRace1v1";
    protected const string Chase = "PoliceChase";

    protected Player Player { get; } = Player.LaunchDriving();
    protected Missions Missions => Player.Scene.Get<Missions>();
    /// <summary>
    /// Null when the scene holds no computer driver, which is how tests see that a rival has been
    /// removed.
    /// </summary>
    protected SceneObject? Opponent => Player.Scene.Find<Dovrin_AICarController>()?.Object;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Single throws if no plan, or more than one, has the name.
    /// </summary>
    protected static MissionPlan Plan(string name) => MissionTable.All.Single(plan => plan.Terms.Name == name);

    protected static Pose BeyondTheStart(string name, float metres) => Plan(name).Course(lane: 1).PoseAt(metres);

    protected void EnterZone(string name)
    {
        // Out of any other zone first: leaving one closes the offer.
        Player.PutCarAt(BeyondTheStart(name, 60));
        Player.PutCarAt(Plan(name).StartLine);
        Player.Step(2);
    }

    protected MissionDriver Accept(string name)
    {
        var driver = new MissionDriver(Player, Plan(name));
        EnterZone(name);
        driver.Accept();
        return driver;
    }

    protected MissionDriver Start(string name)
    {
        var driver = Accept(name);
        driver.WaitForTheGo();
        return driver;
    }

    protected void CrossTheLine(string name)
    {
        Player.PutCarAt(BeyondTheStart(name, Plan(name).Length));
        Player.Step(2);
    }

    /// <summary>
    /// Looks for a remaining gate after each placement, since passing one changes what the scene
    /// holds. The loop ends when no gate is found, so it relies on the car using up the gate it is
    /// put on.
    /// </summary>
    protected void PassEveryCheckpoint()
    {
        while (Player.Scene.Find<Checkpoints>() is { } gate)
            Player.PutCarAt(gate.Object.Pose);
    }
}
