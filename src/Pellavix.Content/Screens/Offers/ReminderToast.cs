/*
 * Shows due notifications on one card that is reused for each of them. AddTo gives the component a
 * canvas of its own, and from then on Frame does the work: it takes what is due, lets Show fill
 * the card, and turns the age of the notice into visibility and position. The age field is the
 * only state that drives the animation, so resetting it to 0 is what starts a showing.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy.Offers;
using Pellavix.Game.Platform;

namespace Pellavix.Content.Screens.Offers;

/// <summary>Slides a notification in from the top when it is due. It takes neither the focus nor a click.</summary>
internal sealed class ReminderToast : Component
{
    /// <summary>Above the scene's screens and under its loading screen.</summary>
    private const int Depth = 50;
    private const float Height = 92;
    private const float Seconds = 6;
    private const float SlideSeconds = 0.4f;

    private readonly float top;
    private readonly SceneObject card;
    private readonly Image icon;
    private readonly Label sender;
    private readonly Label title;
    private readonly Label text;
    private readonly AudioSource chime;
    /// <summary>
    /// Starts at the end of a showing, so the card stays hidden until the first notice resets it.
    /// </summary>
    private float age = Seconds;

    private ReminderToast(SceneObject canvas, float top)
    {
        this.top = top;
        card = canvas.AddCard("Toast", Place.Top(0, 0, 400, Height)).Hidden();
        var glass = card.Get<Image>();
        (glass.Colour, glass.BorderColour) = (Theme.Glass with { A = 0.97f }, Theme.Accent);
        var tile = new Image
        {
            Colour = Theme.Accent,
            FadesTo = Theme.DeepAccent,
            Radius = 10,
        };
        // Keeps the figure inside the tile, not the tile itself, since Show swaps only the figure.
        icon = card.AddImage("Tile", tile, Place.Left(14, 0, 64, 64))
            .Object.AddIcon(Icons.Gift, Place.Fill(12), Theme.Night);
        sender = card.AddText("", Theme.Caption.AtLeft().In(Theme.Accent), Place.TopLeft(94, 13, 290, 16));
        title = card.AddLabel("ToastTitle", "", Theme.ButtonText.AtLeft(), Place.TopLeft(94, 31, 290, 26));
        text = card.AddLabel("ToastText", "", Theme.Body.AtLeft().In(Theme.Muted), Place.TopLeft(94, 56, 290, 24));
        chime = card.Add(new AudioSource { Clip = GameSounds.Coin, IgnoresPause = true });
    }

    /// <param name="top">Where it comes to rest. The default is under the clock of a level or a race.</param>
    public static void AddTo(Scene scene, float top = 88)
    {
        var canvas = scene.AddCanvas("ToastCanvas", Depth);
        canvas.Add(new ReminderToast(canvas, top));
    }

    protected override void Frame()
    {
        // Takes at most one notice a frame. One that falls due while another is showing replaces
        // its text and starts the slide again.
        if (Run.Services.Get<NotificationService>().TakeDue() is { } due)
            Show(due.Notification, due.Channel);
        age += Clock.RealFrameTime;
        card.IsHidden = age >= Seconds;
        // The smaller of the time since the start and the time to the end, so one formula slides
        // the card both in and out. At age 0.2 and again at 5.8 it is 0.2, half of the slide: with
        // top at 88 the offset is halfway between -92 and 88, which is -2. From 0.4 to 5.6 the
        // card rests at top.
        var shown = Scalar.SmoothStep(0, SlideSeconds, MathF.Min(age, Seconds - age));
        card.Get<Element>().Offset = new Vector2(0, Scalar.Lerp(-Height, top, shown));
    }

    private void Show(Notification notification, NotificationChannel channel)
    {
        (sender.Text, title.Text, text.Text) = (channel.Title, notification.Title, notification.Text);
        icon.Figure = notification.LargeIcon == Notifications.GiftIcon ? Icons.Gift : Icons.Car;
        age = 0;
        card.Show();
        if (channel.Importance == Importance.High)
            chime.Play();
    }
}
