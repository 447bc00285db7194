/*
 * Each frame hides whichever interface displayType does not name, so the manager switches between
 * them by writing that field alone.
 */
namespace Pellavix.Game.Vehicle.OnFoot;

public enum DisplayType
{
    OnFoot,
    InVehicle,
}

/// <summary>Shows the interface for walking, or the one for driving.</summary>
public sealed class Zelqa_EnterExitCharacterUICanvas : Component
{
    public required SceneObject UisInVehicle;
    public required SceneObject UisOnFoot;
    public DisplayType displayType;

    /// <summary>
    /// Nobody hears this unless they subscribed before the canvas was enabled.
    /// </summary>
    protected override void Enabled() => Scene.Shared<EnterExitEvents>().OnZelqaPlayerCanvasSpawned?.Invoke(this);

    protected override void Frame()
    {
        UisOnFoot.IsHidden = displayType != DisplayType.OnFoot;
        UisInVehicle.IsHidden = displayType != DisplayType.InVehicle;
    }
}
