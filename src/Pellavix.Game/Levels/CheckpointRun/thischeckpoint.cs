using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels.CheckpointRun;

/// <summary>One gate of the checkpoint run. Whatever goes through it passes it for the player.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class thischeckpoint : Component
#pragma warning restore CS8981
{
    /// <summary>The last gate has none.</summary>
    public required SceneObject? nextCheckPoint;

    public bool checkpoint => nextCheckPoint is not null;
    public bool finish => !checkpoint;

    public void RewardThePlayer() => Scene.Get<nearroadcheckpoints>().RewardText();

    protected override void TriggerEntered(Collider other)
    {
        nextCheckPoint?.Show();
        RewardThePlayer();
        if (finish && Store.GetInt(Keys.Checkpoints) == 1)
            Scene.Get<nearroadcheckpoints>().FinishCheckPoints1();
        Object.Hide();
    }
}
