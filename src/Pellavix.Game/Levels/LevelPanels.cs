using Pellavix.Engine.Ui;

namespace Pellavix.Game.Levels;

/// <summary>The panels that open and close a level. All start hidden, and so do the finish panel's ways on.</summary>
public sealed class LevelPanels
{
    /// <summary>Shown behind each of the panels.</summary>
    public required SceneObject CarScreenBackground;
    public required SceneObject StartLevelPanel;
    public required Button StartLevelButton;
    public required SceneObject TimeExpiredPanel;
    public required SceneObject LevelFailed_Parking;

    public required SceneObject FinishPanel;
    public required Label RewardText;
    public required Button NextLevelButton;
    public required Button NextLevelParkingButton;
    public required Button DoubleRewardBut;
    public required SceneObject BackToMenuButton;
}
