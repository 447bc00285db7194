using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

public static class Buttons
{
    private const float IconSize = 24;

    /// <summary>The one thing that a panel most wants the player to do: in the accent colour, and focused at first.</summary>
    public static Button AddPrimaryButton(
        this SceneObject parent,
        string name,
        string text,
        Action? click,
        Place? place = null,
        Figure? icon = null
    ) => parent.AddButton(name, text, click, place, icon).LitWhile(static () => true).Main();

    public static Button AddButton(
        this SceneObject parent,
        string name,
        string text,
        Action? click,
        Place? place = null,
        Figure? icon = null
    )
    {
        var look = parent.AddBlankButton(name, click, place, radius: 4).Object.Get<ButtonLook>();
        look.Face.Slant = Theme.Slant;
        if (icon is not null)
            look.Inked.Add(look.Face.Object.AddIcon(icon, Place.Left(20, 0, IconSize, IconSize)));
        var room = Place.Fill(icon is null ? 14 : 24 + IconSize, 0, icon is null ? 14 : 20, 0);
        look.Inked.Add(look.Face.Object.AddText(text, Theme.ButtonText, room));
        return look.Button;
    }

    /// <summary>Round, where its place is square.</summary>
    public static Button AddIconButton(
        this SceneObject parent,
        string name,
        Figure icon,
        Action? click,
        Place? place = null
    )
    {
        var look = parent.AddBlankButton(name, click, place, Image.Round).Object.Get<ButtonLook>();
        // Off a panel it never has the focus, whose glow would reach beyond it.
        if (parent.FindAbove<Panel>() is null)
            look.Object.Still();
        look.Inked.Add(look.Face.Object.AddIcon(icon, Place.Between(0.23f, 0.23f, 0.77f, 0.77f)));
        return look.Button;
    }

    /// <summary>A line of text with a switch that shows <paramref name="isOn"/>.</summary>
    public static Button AddToggle(
        this SceneObject parent,
        string name,
        string text,
        Func<bool> isOn,
        Action? click,
        Place? place = null
    )
    {
        var button = parent.AddBlankButton(name, click, place);
        var face = button.Face();
        face.AddText(text, Theme.Body.AtLeft() with { Wraps = false }, Place.Fill(16, 0, 68, 0));
        var track = face.AddImage("Track", new Image { Radius = Image.Round }, Place.Right(14, 0, 44, 24));
        var knob = track.Object.AddImage("Knob", new Image { Radius = Image.Round }, Place.Centre(0, 0, 18, 18));
        button.Object.Add(
            new SwitchLook
            {
                IsOn = isOn,
                Track = track,
                Knob = knob.Element,
            }
        );
        return button;
    }

    /// <summary>A button with all its states and nothing on it. Fill its <see cref="Face"/>.</summary>
    public static Button AddBlankButton(
        this SceneObject parent,
        string name,
        Action? click,
        Place? place = null,
        float radius = 8
    )
    {
        var node = parent.AddArea(name, place);
        var button = node.Add(new Button());
        button.Clicked += click;
        var face = node.AddImage("Face", new Image { Radius = radius });
        node.Add(
            new ButtonLook
            {
                Button = button,
                Face = face,
                Group = face.Object.Add(new Group()),
            }
        );
        return button;
    }

    /// <summary>What moves and changes colour with the button's state.</summary>
    public static SceneObject Face(this Button button) => button.Object.Get<ButtonLook>().Face.Object;

    /// <summary>In the accent colour while the condition holds: the chosen tab, the option in force.</summary>
    public static Button LitWhile(this Button button, Func<bool> isLit)
    {
        button.Object.Get<ButtonLook>().IsLit = isLit;
        return button;
    }

    public static Button Main(this Button button)
    {
        button.IsMain = true;
        return button;
    }

    /// <summary>Also pressed by Escape and by the pad's cancel button.</summary>
    public static Button WayOut(this Button button) => button.OnKeys(Key.Escape, Key.PadEast);

    public static Button OnKeys(this Button button, params Key[] keys)
    {
        button.Shortcuts = [.. button.Shortcuts, .. keys];
        return button;
    }
}
