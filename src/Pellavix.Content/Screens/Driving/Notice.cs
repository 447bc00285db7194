using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Driving;

/// <summary>
/// One of the things that share the top middle of the screen: a clock, a chest, an offer, a headline. While several are
/// shown, each moves down as far as it must to clear those that belong higher.
/// </summary>
internal sealed class Notice : Component
{
    private Element element = null!;
    private List<Notice> shown = null!;
    private float usualTop;

    protected override void Created()
    {
        (element, shown) = (Object.Get<Element>(), Scene.Shared<Board>().Shown);
        usualTop = element.Offset.Y;
    }

    protected override void Enabled()
    {
        var rank = 0;
        while (rank < shown.Count && shown[rank].usualTop <= usualTop)
            rank++;
        shown.Insert(rank, this);
    }

    protected override void Disabled() => shown.Remove(this);

    protected override void AfterFrame()
    {
        var free = 0f;
        foreach (var notice in shown)
        {
            var top = MathF.Max(notice.usualTop, free);
            notice.element.Offset = notice.element.Offset with { Y = top };
            free = top + notice.element.Place.Size.Y + Theme.Gap;
        }
    }

    private sealed class Board
    {
        /// <summary>From the top down.</summary>
        public List<Notice> Shown { get; } = [];
    }
}
