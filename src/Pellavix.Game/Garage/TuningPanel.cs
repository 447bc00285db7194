/*
 * Swaps between the panels for lights, paint jobs, nitro and engine: each public method hands its
 * own panel to Open.
 */
namespace Pellavix.Game.Garage;

/// <summary>Shows one of the four panels of free extras at a time.</summary>
public sealed class TuningPanel : Component
{
    public required SceneObject CarLEDPanel;
    public required SceneObject CarPaintjobPanel;
    public required SceneObject NitroPanel;
    public required SceneObject EngineUpgradePanel;

    public void OpenCarLed() => Open(CarLEDPanel);

    public void OpenCarPaintjob() => Open(CarPaintjobPanel);

    public void OpenNitroPanel() => Open(NitroPanel);

    public void OpenEngineUpg() => Open(EngineUpgradePanel);

    /// <summary>
    /// Sets all four on every call, so nothing has to remember which was open, and choosing the
    /// open one keeps it open.
    /// </summary>
    private void Open(SceneObject chosen)
    {
        foreach (
            var panel in (ReadOnlySpan<SceneObject>)[CarLEDPanel, CarPaintjobPanel, NitroPanel, EngineUpgradePanel]
        )
            panel.IsHidden = panel != chosen;
    }
}
