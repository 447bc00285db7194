using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Offers;
using Pellavix.Game.Platform;

namespace Pellavix.Content.Screens.Offers;

/// <summary>One day of the calendar: still to come, glowing while it can be claimed, or ticked off.</summary>
internal sealed class DayTile : Component
{
    private const float Radius = 10;
    private const float CoinSize = 40;

    /// <summary>By day: how many coins lie in each row of its heap, from the top down.</summary>
    private static readonly int[][] Heaps =
    [
        [1],
        [2],
        [1, 2],
        [2, 3],
        [1, 2, 3],
        [],
        [1, 2, 3, 4, 5],
    ];

    private readonly DailyRewardCalendar calendar;
    private readonly int day;
    private readonly Image card;
    private readonly Label caption;
    private readonly SceneObject prize;
    private readonly SceneObject veil;
    private readonly SceneObject tick;

    private DayTile(SceneObject parent, DailyRewardCalendar calendar, int day, Place place)
    {
        (this.calendar, this.day) = (calendar, day);
        var tile = parent.AddCard($"Day{day}", place, Radius);
        card = tile.Get<Image>();
        card.Colour = Theme.Raised;
        prize = tile.AddArea("Prize");
        veil = tile.AddImage("Veil", new Image { Colour = Theme.Night with { A = 0.62f }, Radius = Radius }).Object;
        caption = tile.AddText($"Day {day}", Theme.Caption.AtLeft(), Place.AcrossTop(12, 18, margin: 16));
        var disc = new Image { Colour = Theme.Good, Radius = Image.Round };
        tick = tile.AddImage($"Day{day}Claimed", disc, Place.TopRight(10, 8, 26, 26)).Object;
        tick.AddIcon(Icons.Tick, Place.Fill(6), Theme.Night);
        tile.Add(this);
    }

    private string Amount => Money.Format(calendar.GetReward(day).Amount);

    public static void AddCash(SceneObject parent, DailyRewardCalendar calendar, int day, Place place)
    {
        var tile = new DayTile(parent, calendar, day, place);
        AddHeap(tile.prize, Heaps[day - 1]);
        tile.prize.AddText(tile.Amount, Theme.Heading with { Size = 24 }, Place.AcrossBottom(10, 30));
    }

    public static void AddVehicle(SceneObject parent, DailyRewardCalendar calendar, Place place)
    {
        var tile = new DayTile(parent, calendar, DailyRewardScript.VehicleDay, place);
        var (prize, vehicle) = (tile.prize, VehicleTable.Get(DailyRewardScript.Vehicle));
        CarPortrait.AddTo(prize, vehicle.Id, Place.Right(0, 0, 440, 204));
        prize.AddText(vehicle.Name, Theme.Title.AtLeft(), Place.Left(16, -14, 200, 54));
        prize.AddText("Yours to keep", Theme.Body.AtLeft().In(Theme.Muted), Place.Left(16, 24, 200, 24));
        prize.AddText($"+ {tile.Amount}", Theme.Heading.AtLeft() with { Size = 24 }, Place.AcrossBottom(10, 30, 16));
    }

    protected override void Frame()
    {
        var (claimed, ready) = (calendar.IsClaimed(day), calendar.CanClaim && day == calendar.NextDay);
        tick.IsHidden = veil.IsHidden = !claimed;
        caption.Colour = ready ? Theme.Accent : Theme.Muted;
        card.FadesTo = ready ? Rgba.Lerp(Theme.Night, Theme.DeepAccent, 0.45f) : card.Colour * 0.7f;
        (card.BorderWidth, card.BorderColour) = ready ? (2, Theme.Accent) : (1, Theme.Hairline);
        (card.HaloWidth, card.HaloColour) = (ready ? 12 : 0, Theme.Accent with { A = 0.3f });
    }

    private static void AddHeap(SceneObject prize, int[] rows)
    {
        foreach (var (row, coins) in rows.Index())
        {
            var y = (row - (rows.Length - 1) / 2f) * 0.42f * CoinSize - 4;
            for (var coin = 0; coin < coins; coin++)
            {
                var x = (coin - (coins - 1) / 2f) * 0.8f * CoinSize;
                var rim = new Image { Colour = Rgba.Hex(0x8A4A08), Radius = Image.Round };
                prize.AddImage("Coin", rim, Place.Centre(x, y, CoinSize, CoinSize));
                rim.Object.AddIcon(Icons.Coin, colour: Theme.Accent);
            }
        }
    }
}
