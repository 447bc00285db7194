/*
 * Stands for the character towards the manager: it announces itself, says where it looks from, and
 * turns requests to get in or out into shared events. The seating itself is done by the manager,
 * which answers those events and writes inVehicle. Created settles the starting car and the
 * camera, and a character who starts seated asks for the seat one physics step after being
 * announced.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>The character, who is hidden inside the car while seated.</summary>
public sealed class Zelqa_EnterExitPlayer : Component
{
    /// <summary>The character has no camera, and looks for a car from <see cref="rayHeight"/>.</summary>
    public bool isTPSController;
    public float rayHeight = 1;
    public bool playerStartsAsInVehicle;
    public Zelqa_EnterExitVehicle? inVehicle;

    public Camera? characterCamera { get; private set; }

    /// <summary>Where it looks from, and which way.</summary>
    public Pose Gaze => characterCamera?.Object.Pose ?? Object.Pose.Moved(Vectors.Up * rayHeight);

    // After the scene's set-up, which makes the car.
    protected override int Order => 20;

    private Zelqa_EnterExitVehicle? targetVehicle => Scene.FindTagged(Tags.Player)?.Find<Zelqa_EnterExitVehicle>();
    private EnterExitEvents Events => Scene.Shared<EnterExitEvents>();

    public void GetIn(Zelqa_EnterExitVehicle? vehicle)
    {
        if (vehicle is not null)
            Events.OnZelqaPlayerEnteredAVehicle?.Invoke(this, vehicle);
    }

    public void GetOut()
    {
        // With no car the comparison with null is false, so nothing is raised. At a limit of 20
        // the character may still leave at 20, but not at 20.1.
        if (inVehicle?.speed <= Run.Services.Get<Zelqa_EnterExitSettings>().enterExitSpeedLimit)
            Events.OnZelqaPlayerExitedFromAVehicle?.Invoke(this, inVehicle);
    }

    protected override void Created()
    {
        if (Scene.BuildIndex == SceneIndices.Menu)
            IsEnabled = false;
        // A car assigned beforehand counts only if playerStartsAsInVehicle is set; otherwise it is
        // cleared.
        inVehicle = playerStartsAsInVehicle ? inVehicle ?? targetVehicle : null;
        if (inVehicle is not null)
            Object.Pose = inVehicle.ExitPose;
        if (!isTPSController)
            characterCamera = Object.FindBelow<Camera>().FirstOrDefault();
    }

    protected override void Enabled() => Announce();

    protected override void FirstRun() => Start(waitveh());

    protected override void Destroyed() => Events.OnZelqaPlayerDestroyed?.Invoke(this);

    private void Announce()
    {
        Events.OnZelqaPlayerSpawned?.Invoke(this);
        if (playerStartsAsInVehicle)
            Start(StartInVehicle());
    }

    private IEnumerable<Wait> waitveh()
    {
        // The second announcement reaches listeners who missed the first. A character who has got
        // out by then is not put back, because inVehicle is null and GetIn ignores it.
        yield return Wait.Seconds(5);
        Announce();
    }

    private IEnumerable<Wait> StartInVehicle()
    {
        yield return Wait.PhysicsStep;
        GetIn(inVehicle);
    }
}
