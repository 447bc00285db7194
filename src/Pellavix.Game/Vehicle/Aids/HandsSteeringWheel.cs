using Pellavix.Engine.Timing;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Aids;

/// <summary>The saved choice of whether the driver's hands are seen on the steering wheel.</summary>
public sealed class HandsSteeringWheel : Component
{
    private const float SecondsBeforeApplying = 2;

    public required SceneObject HandsONbut;
    public required SceneObject HandsOFFbut;

    /// <summary>Kept, because a tag finds nothing that is hidden.</summary>
    private SceneObject? Hands;

    public void HandsON() => Choose(0);

    public void HandsOFF() => Choose(1);

    protected override void Enabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged += FollowReplacement;

    protected override void FirstRun()
    {
        Hands = Scene.FindTagged(Tags.Hands);
        Start(ApplyLater());
    }

    protected override void Disabled() => Scene.Shared<VehicleEvents>().OnVehicleChanged -= FollowReplacement;

    private IEnumerable<Wait> ApplyLater()
    {
        yield return Wait.Seconds(SecondsBeforeApplying);
        Apply();
    }

    private void Choose(int saved)
    {
        Store.SetInt(Keys.Hands, saved);
        Apply();
    }

    private void FollowReplacement()
    {
        if (Scene.FindTagged(Tags.Hands) is not { } found || found == Hands)
            return;
        Hands = found;
        Apply();
    }

    private void Apply()
    {
        var hidden = Store.GetInt(Keys.Hands) != 0;
        Hands?.IsHidden = hidden;
        (HandsOFFbut.IsHidden, HandsONbut.IsHidden) = (hidden, !hidden);
        // While they were hidden, they missed every change of view.
        Scene.Find<CamReceive>()?.Refresh();
    }
}
