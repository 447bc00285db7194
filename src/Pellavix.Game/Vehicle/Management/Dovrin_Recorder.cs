using Microsoft.Extensions.Logging;
using Pellavix.Engine.Timing;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Management;

/// <summary>Records what the player's car does, step by step, and drives whichever car is active through it again.</summary>
public sealed class Dovrin_Recorder : Component
{
    public enum Mode
    {
        Neutral,
        Play,
        Record,
    }

    private readonly List<PlayerInput> Inputs = [];
    private readonly List<PlayerTransform> Transforms = [];
    private readonly List<PlayerRigidBody> RigidBodies = [];
    private string recordedCarName = "";
    private (Routine Steps, Dovrin_CarControllerV3 Car)? replay;

    public Mode mode { get; private set; }

    /// <summary>The recording that was saved or chosen last.</summary>
    public Recorded? recorded { get; private set; }

    private Dovrin_SceneManager Manager => Dovrin_SceneManager.Instance(Scene);
    private Dovrin_CarControllerV3? carController => Manager.activePlayerVehicle;

    /// <summary>Starts a recording, or finishes and keeps the one under way.</summary>
    public void Record()
    {
        if (mode == Mode.Record)
        {
            mode = Mode.Neutral;
            SaveRecord();
            return;
        }
        // On foot there is nothing to record, and an empty recording would take the place of the last good one.
        if (carController is null)
            return;
        EndReplay();
        mode = Mode.Record;
        Inputs.Clear();
        Transforms.Clear();
        RigidBodies.Clear();
    }

    public void Play(Recorded? chosen)
    {
        recorded = chosen;
        if (chosen is null)
            return;
        Log.LogInformation("Replaying record {Name}", chosen.recordName);
        Play();
    }

    /// <summary>Starts a replay, dropping any recording under way, or ends the replay that is running.</summary>
    public void Play()
    {
        if (mode == Mode.Play)
            Stop();
        else if (recorded is { inputs.Length: > 0 } && carController is { } car && !Manager.IsRacing)
        {
            mode = Mode.Play;
            replay = (Start(Replay(recorded, car)), car);
        }
    }

    /// <summary>Ends a replay, or a recording without keeping it.</summary>
    public void Stop()
    {
        if (carController is null)
            return;
        EndReplay();
        mode = Mode.Neutral;
    }

    /// <summary>Lets a recording go on.</summary>
    public void StopReplay()
    {
        if (mode == Mode.Play)
            Stop();
    }

    protected override void PhysicsStep()
    {
        if (mode != Mode.Record || carController is not { } car)
            return;
        recordedCarName = car.Object.Name;
        Inputs.Add(new PlayerInput(car));
        Transforms.Add(new PlayerTransform(car.Object.Position, car.Object.Rotation));
        RigidBodies.Add(new PlayerRigidBody(car.rigid.Velocity, car.rigid.AngularVelocity));
    }

    private void SaveRecord()
    {
        Log.LogInformation("Record saved!");
        var records = Run.Services.Get<Dovrin_Records>().records;
        recorded = new Recorded($"{records.Count}_{recordedCarName}", [.. Inputs], [.. Transforms], [.. RigidBodies]);
        records.Add(recorded);
    }

    private IEnumerable<Wait> Replay(Recorded record, Dovrin_CarControllerV3 car)
    {
        car.externalController = true;
        (car.Object.Position, car.Object.Rotation) = record.transforms[0];
        for (var step = 0; step < record.inputs.Length && car == carController; step++)
        {
            record.inputs[step].ApplyTo(car);
            (car.rigid.Velocity, car.rigid.AngularVelocity) = record.rigids[step];
            yield return Wait.PhysicsStep;
        }
        EndReplay();
        mode = Mode.Neutral;
    }

    private void EndReplay()
    {
        if (replay is not var (steps, car))
            return;
        steps.Cancel();
        car.externalController = false;
        // The replay may end in the middle of a gear change that no gearbox is there to finish.
        car.changingGear = false;
        // The fuel feed is replayed and the engine's switch is not, so the two may have come apart.
        car.fuelInput = car.engineRunning ? 1 : 0;
        replay = null;
    }
}
