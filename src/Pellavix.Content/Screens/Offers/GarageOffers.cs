using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Offers;
using Pellavix.Game.Platform;

namespace Pellavix.Content.Screens.Offers;

/// <summary>All that the garage offers besides its cars: the buttons under the balance, and what they open.</summary>
internal static class GarageOffers
{
    /// <summary>In radians a second.</summary>
    private const double PulseRate = 4;

    public static void AddTo(SceneObject canvas, SceneObject column, CalendarDialog calendar)
    {
        var money = canvas.Get<Money>();
        AddCalendarButton(column, calendar);
        AddFreeCash(column, money);
        column.AddButton("Links", "More from us", LinksDialog.AddTo(canvas).Show, icon: Icons.Globe);
        RatingDialog.AddTo(canvas, money);
        canvas.Add(new Notifications());
        ReminderToast.AddTo(canvas.Scene, top: Theme.Margin);
    }

    private static void AddCalendarButton(SceneObject column, CalendarDialog dialog)
    {
        var button = column.AddButton("DailyRewards", "Daily reward", dialog.Open, icon: Icons.Calendar);
        var dot = new Image
        {
            Colour = Theme.Bad,
            Radius = Image.Round,
            HaloColour = Theme.Bad with { A = 0.5f },
        };
        button.Face().AddImage("ClaimWaits", dot, Place.TopRight(-9, -7, 22, 22));
        dot.Object.AddText("1", Theme.Number with { Size = 14 });
        var (calendar, clock) = (column.Scene.Run.Services.Get<DailyRewardCalendar>(), column.Scene.Clock);
        dot.Object.ShownWhile(() => calendar.CanClaim)
            .EachFrame(() => dot.HaloWidth = 7 + 5 * (float)Math.Sin(PulseRate * clock.RealTime));
    }

    private static void AddFreeCash(SceneObject column, Money money)
    {
        var button = column.AddButton("FreeCash", $"Free {Money.Format(Money.FreeCashGift)}", null, icon: Icons.Video);
        button.Clicked += button.Object.Add(new Freecash { Money = money, FreeCashButton = button.Object }).GetCash;
    }
}
