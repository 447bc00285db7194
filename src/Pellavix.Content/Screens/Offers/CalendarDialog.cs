using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy.Offers;
using Pellavix.Game.Platform;

namespace Pellavix.Content.Screens.Offers;

/// <summary>The week of daily rewards: five small days above the two big ones.</summary>
internal sealed class CalendarDialog : Component
{
    private const float SmallHeight = 156;
    private const float BigHeight = 208;
    private const float LastWidth = 212;

    public static readonly DailyReward[] Week =
    [
        .. new[] { 500, 750, 1000, 1500, 2000, 2500, 5000 }.Select(amount => new DailyReward(amount, "$")),
    ];

    private readonly DailyRewardCalendar calendar;
    private readonly Button claim;
    private readonly Label status;

    private CalendarDialog(Dialog dialog, DailyRewardCalendar calendar, AudioSource fanfare)
    {
        this.calendar = calendar;
        AddDays(dialog.Body);
        status = dialog.Title.Object.AddLabel("NextReward", "", Theme.Body.AtRight() with { EvenDigits = true });
        dialog.Buttons.AddButton("CloseCalendar", "Close", dialog.Root.Hide).WayOut();
        claim = dialog.Buttons.AddPrimaryButton("Claim", "Claim", calendar.Claim, icon: Icons.Gift);
        claim.LitWhile(() => claim.Interactable).Clicked += fanfare.Play;
    }

    public static CalendarDialog AddTo(SceneObject canvas)
    {
        var dialog = canvas.AddDialog("CalendarPanel", "Daily rewards", 920, 556);
        dialog.Root.Show();
        dialog.Root.Add(new DailyRewDez());
        dialog.Root.Add(new DailyRewardScript());
        var fanfare = canvas.AddChild("ClaimSound").Add(new AudioSource { Clip = GameSounds.Chest });
        return dialog.Root.Add(
            new CalendarDialog(dialog, canvas.Scene.Run.Services.Get<DailyRewardCalendar>(), fanfare)
        );
    }

    public void Open() => Object.Show();

    protected override void Frame()
    {
        claim.Interactable = calendar.CanClaim;
        status.Colour = claim.Interactable ? Theme.Accent : Theme.Muted;
        var left = calendar.TimeLeft;
        if (claim.Interactable)
            status.Write($"Day {calendar.NextDay} is ready");
        else
            status.Write($"Next reward in {(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private void AddDays(SceneObject body)
    {
        var row = body.AddRow(Place.AcrossTop(0, SmallHeight));
        for (var day = 1; day < DailyRewardScript.VehicleDay; day++)
            DayTile.AddCash(row, calendar, day, Place.Fill());
        var big = body.AddArea("BigDays", Place.AcrossTop(SmallHeight + Theme.Gap, BigHeight));
        DayTile.AddVehicle(big, calendar, Place.Fill(0, 0, LastWidth + Theme.Gap, 0));
        DayTile.AddCash(big, calendar, calendar.Days, Place.Right(0, 0, LastWidth, BigHeight));
    }
}
