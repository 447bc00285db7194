using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Timing;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Driving;

/// <summary>Short news that pops up while the player drives on. Each starts hidden.</summary>
internal static class Toasts
{
    /// <summary>From the top of the screen: under the clock, and above the road.</summary>
    public const float Top = 92;

    private static readonly AnimationClip Pop = new(
        "Pop",
        0.3f,
        (toast, time) => toast.Get<Element>().Scale = 1 + (time - 1) * (time - 1) * (2.2f * time - 0.6f)
    );

    public static SceneObject Popping(this SceneObject toast) =>
        toast.Add(new Animation(Pop) { PlaysWhenEnabled = true }).Object;

    /// <summary>For what is placed from the top middle of the screen. See <see cref="Notice"/>.</summary>
    public static SceneObject MakingWay(this SceneObject node) => node.Add(new Notice()).Object;

    /// <summary>Words on a pill of glass. The label's own object is the whole toast.</summary>
    public static Label Add(SceneObject hud, string name, string text, TextStyle style, Place place) =>
        hud.AddCard(name, place, Image.Round).Popping().Hidden().Add(style.Set(text));

    /// <summary>A small gain.</summary>
    public static SceneObject AddCash(SceneObject hud, string name, string text, Place place) =>
        Add(hud, name, text, Theme.Heading.In(Theme.Accent) with { Size = 24 }, place).Object;

    /// <summary>A word or a figure in large type.</summary>
    public static Label AddHeadline(SceneObject hud, string name, Rgba colour, float width)
    {
        var headline = Add(hud, name, "", Theme.Title.In(colour) with { Size = 40 }, Place.Top(0, Top, width, 64));
        headline.Object.MakingWay();
        return headline;
    }

    /// <summary>Whitens the whole screen when it is shown, and clears quickly enough to drive on.</summary>
    public static SceneObject AddFlash(SceneObject parent, string name)
    {
        var white = parent.AddImage(name, new Image { Colour = Rgba.White });
        var fade = new AnimationClip(
            "Fade",
            1,
            (_, time) => white.Colour = Rgba.White with { A = 0.85f * MathF.Pow(1 - time, 5) }
        );
        return white.Object.Add(new Animation(fade) { PlaysWhenEnabled = true }).Object;
    }
}

/// <summary>Shows a headline for a moment. It belongs on an object that stays shown meanwhile.</summary>
internal sealed class Herald(Label headline) : Component
{
    public void Announce(string news)
    {
        headline.Text = news;
        Start(Briefly.Show(seconds: 2.5f, headline.Object));
    }
}
