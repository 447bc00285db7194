using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Driving;

/// <summary>The clock at the top of the screen, which turns red when time is nearly up.</summary>
internal sealed class LevelClock(Label digits, Image icon, Func<bool> isUrgent) : Component
{
    /// <summary>Returns its face, hidden.</summary>
    public static SceneObject AddTo(SceneObject panel, float width, Func<bool> isUrgent)
    {
        var face = panel
            .AddCard("TimerText", Place.Top(0, Theme.Margin - 4, width, 52), Image.Round)
            .MakingWay()
            .Hidden();
        var icon = face.AddIcon(Icons.Clock, Place.Left(14, 0, 28, 28));
        var digits = face.AddText("", Theme.Number with { Size = 32 }, Place.Fill(44, 0, 16, 0));
        return face.Add(new LevelClock(digits, icon, isUrgent)).Object;
    }

    protected override void AfterFrame() =>
        (digits.Colour, icon.Colour) = isUrgent() ? (Theme.Bad, Theme.Bad) : (Theme.Text, Theme.Accent);
}
