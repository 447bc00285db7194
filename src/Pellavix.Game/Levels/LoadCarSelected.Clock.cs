using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;

namespace Pellavix.Game.Levels;

// The start of a career level, its clock and its time-out.
public sealed partial class LoadCarSelected
{
    public const float TimeLimit = 200;

    public required SceneObject TimerPanel;

    /// <summary>The clock's face, with a label on it or under it.</summary>
    public required SceneObject TimerText;

    private Routine? timeOut;

    public bool stop { get; private set; } = true;

    /// <summary>The seconds that are left.</summary>
    public float levelseconds { get; private set; }

    private Label Digits => field ??= TimerText.FindBelow<Label>().First();

    public void StartLevel()
    {
        Panels.StartLevelPanel.Hide();
        Panels.CarScreenBackground.Hide();
        UI.Show();
        (levelseconds, stop) = (TimeLimit, false);
        TimerText.Show();
        ReadyToDrive();
        timeOut = Start(Level());
    }

    protected override void Frame()
    {
        if (stop)
            return;
        levelseconds -= Clock.FrameTime;
        Digits.Write($"{(int)(levelseconds / 60)}:{(int)(levelseconds % 60)}");
    }

    /// <summary>The time-out leaves the car free and the finish open: a late finish still counts.</summary>
    private IEnumerable<Wait> Level()
    {
        yield return Wait.Seconds(levelseconds);
        Panels.CarScreenBackground.Show();
        Panels.TimeExpiredPanel.Show();
        StopClock();
    }

    private void StopClock()
    {
        (levelseconds, stop) = (0, true);
        TimerText.Hide();
    }
}
