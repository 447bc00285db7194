/*
 * Entering the box with the player's car brings up the offer, and leaving takes it away. Accepting
 * clones the course and closes the zone; each gate then calls RewardText, and the last calls
 * FinishCheckPoints1, which destroys the course and opens the zone again. The saved Checkpoints
 * key is 1 between those two calls, and the last gate reads it before ending the run.
 */
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels.CheckpointRun;

/// <summary>
/// Offers and runs free mode's checkpoint run, which has no clock, cannot be lost and pays nothing. Its object's box is
/// the offer zone.
/// </summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class nearroadcheckpoints : Component
#pragma warning restore CS8981
{
    private const float RewardTextSeconds = 1;

    public bool CheckPoint1Trigger = true;
    public required SceneObject Checkpoint1Panel;
    public required SceneObject CheckPoint1Accept;
    public required Template Checkpoints1;

    /// <summary>What is seen of the zone.</summary>
    public required SceneObject CheckPoint1Icon;
    public required Label CashReward;

    private SceneObject? checkpoints1ch;

    public void AcceptCheckPoints1()
    {
        Checkpoint1Panel.Hide();
        // A second acceptance would otherwise clone another course over the first and lose the
        // reference needed to destroy it.
        if (checkpoints1ch is not null)
            return;
        checkpoints1ch = Scene.Clone(Checkpoints1);
        SetUnderWay(true);
    }

    public void FinishCheckPoints1()
    {
        SetUnderWay(false);
        checkpoints1ch?.Destroy();
        checkpoints1ch = null;
    }

    public void RewardText()
    {
        CashReward.Text = "150";
        Start(Briefly.Show(RewardTextSeconds, CashReward.Object));
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!CheckPoint1Trigger || !other.IsPlayer())
            return;
        Checkpoint1Panel.Show();
        CheckPoint1Accept.Show();
    }

    protected override void TriggerLeft(Collider other)
    {
        if (CheckPoint1Trigger && other.IsPlayer())
            Checkpoint1Panel.Hide();
    }

    private void SetUnderWay(bool underWay)
    {
        CheckPoint1Icon.IsHidden = underWay;
        // With the box off, driving through the zone during a run raises no new offer.
        Object.Get<BoxCollider>().IsEnabled = !underWay;
        Store.SetInt(Keys.Checkpoints, underWay ? 1 : 0);
    }
}
