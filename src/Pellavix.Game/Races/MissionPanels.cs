using Pellavix.Engine.Ui;

namespace Pellavix.Game.Races;

/// <summary>What the missions put on the screen. All of it starts hidden.</summary>
public sealed class MissionPanels
{
    public required SceneObject MissionPanel;
    public required Label MissionTypeText;
    public required Label RewardText;

    public required Label StartCounter;

    /// <summary>The start lights: red, yellow and green.</summary>
    public required IReadOnlyList<SceneObject> Semaphore;

    /// <summary>The clock's face, with a label on it or under it.</summary>
    public required SceneObject timertext;

    public required SceneObject MissionWonPanel;
    public required SceneObject MissionFailedPanel;
    public required SceneObject CloseMission;

    /// <summary>Takes the place of <see cref="CloseMission"/> after the drag race, and leads to its reward.</summary>
    public required SceneObject CloseMissionLasVegasDragRace;
    public required SceneObject NewCarUnlockedPanel;
}
