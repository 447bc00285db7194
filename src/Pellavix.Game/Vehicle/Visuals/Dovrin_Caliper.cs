using Microsoft.Extensions.Logging;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Game.Vehicle.Visuals;

/// <summary>Rises, falls and steers with a wheel, but does not spin.</summary>
public sealed class Dovrin_Caliper : CarPart
{
    public Dovrin_WheelCollider? wheelCollider;

    private SceneObject? newPivot;

    protected override void FirstRun()
    {
        if (wheelCollider is null)
        {
            Log.LogError("WheelCollider is not selected for this caliper named {Name}", Object.Name);
            IsEnabled = false;
            return;
        }
        newPivot = wheelCollider.Object.AddChild($"Pivot_{Object.Name}");
        // At the hub, not at the top of the suspension, or the caliper would hang below its wheel from then on.
        newPivot.Position = (wheelCollider.wheelModel ?? Object).Position;
        Object.Reparent(newPivot);
    }

    protected override void Frame()
    {
        if (newPivot is null || wheelCollider?.wheelModel is not { } hub)
            return;
        newPivot.Position = hub.Position;
        newPivot.LocalRotation = Rotations.Yaw(wheelCollider.wheelCollider.SteerAngle);
    }
}
