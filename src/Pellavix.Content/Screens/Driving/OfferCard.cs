using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Driving;

/// <summary>An offer at the top of the screen. It is no panel, so the keys go on driving the car. It starts hidden.</summary>
internal sealed record OfferCard(SceneObject Root, Label Title, Label Reward)
{
    private const float TextLeft = 108;
    private const float TextWidth = 360;

    /// <summary>With touch controls, the gauges come up the right-hand side.</summary>
    private const float AsideForTouch = -74;

    public static OfferCard AddTo(SceneObject parent, string name, string title = "", string reward = "")
    {
        var card = parent.AddCard(name, Place.Top(0, 84, 660, 120)).Appearing().MakingWay().Hidden();
        card.Get<Image>().Colour = Theme.Night with { A = 0.96f };
        var element = card.Get<Element>();
        card.EachFrame(() =>
            element.Offset = element.Offset with { X = card.Scene.DrivesByTouch() ? AsideForTouch : 0 }
        );
        return new OfferCard(
            card,
            card.AddLabel("OfferTitle", title, Theme.Heading.AtLeft(), Place.TopLeft(TextLeft, 14, TextWidth, 36)),
            card.AddLabel(
                "OfferReward",
                reward,
                Theme.Number.AtLeft().In(Theme.Accent) with
                {
                    Size = 20,
                    EvenDigits = false,
                },
                Place.TopLeft(TextLeft, 78, TextWidth, 26)
            )
        );
    }

    /// <summary>Adds the accept button, and what tells one offer on this card from another. Returns them as one object.</summary>
    public SceneObject AddAccept(
        string name,
        Figure icon,
        Rgba colour,
        string aim,
        Action accept,
        string verb = "Accept"
    )
    {
        var terms = Root.AddArea("Terms");
        terms
            .AddImage("Badge", new Image { Colour = colour, Radius = Image.Round }, Place.Left(20, 0, 72, 72))
            .Object.AddIcon(icon, Place.Fill(15), Theme.Night);
        terms.AddText(
            aim,
            Theme.Body.AtLeft().In(Theme.Muted) with
            {
                Size = 16,
                Wraps = false,
            },
            Place.TopLeft(TextLeft, 50, TextWidth, 24)
        );
        terms
            .AddPrimaryButton(name, verb, accept, Place.TopRight(24, 24, 150, Theme.ButtonHeight))
            .OnKeys(Key.Enter, Key.PadSouth);
        terms.AddText("Enter", Theme.Caption, Place.TopRight(28, 84, 150, 18));
        return terms;
    }
}
