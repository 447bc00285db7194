using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Playtest;

// The player's eyes and mouse. Things are known by the names of their objects, and only while they are on screen.
public sealed partial class Player
{
    private const int DragFrames = 6;

    /// <summary>The names of the buttons that a click would press now.</summary>
    public IReadOnlyList<string> Buttons =>
        [
            .. Run
                .Foreground.All<Button>()
                .Where(button => button.Interactable && IsUncovered(button.Element))
                .Select(button => button.Object.Name),
        ];

    /// <summary>The name of the control that Enter would press.</summary>
    public string? Focus => Ui.Focused?.Object.Name;

    private UiSystem Ui => Run.Foreground.Ui;

    public bool Sees(string name) => Shown(name).Any();

    /// <summary>The text of the first label on or under an element.</summary>
    public string Reads(string name) =>
        Element(name).Object.FindBelow<Label>().FirstOrDefault(label => label.IsActive)?.Text
        ?? throw new PlaytestException($"{name} shows no text");

    /// <summary>A shown element. Of several of one name, the one on top.</summary>
    public Element Element(string name) =>
        Shown(name).LastOrDefault() ?? throw new PlaytestException($"{name} is not on screen");

    public void Click(params string[] names)
    {
        foreach (var name in names)
        {
            PressOn(name);
            Lift();
        }
    }

    /// <summary>Puts the mouse button down on the middle of an element and keeps it there.</summary>
    public void PressOn(string name)
    {
        var element = Element(name);
        if (!IsUncovered(element))
            throw new PlaytestException(
                $"{name} is out of reach; the click would land on {Ui.ObjectAt(element.ScreenPosition)}"
            );
        if (element.Object.Find<Control>() is { Interactable: false })
            throw new PlaytestException($"{name} is disabled");
        Devices.Pointer = element.ScreenPosition;
        Hold(Key.MouseLeft);
        Step();
    }

    public void Lift()
    {
        Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Moves the mouse to a pixel over a few frames.</summary>
    public void MoveTo(Vector2 pixel)
    {
        var start = Devices.Pointer;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Devices.Pointer = Vector2.Lerp(start, pixel, (float)frame / DragFrames);
            Step();
        }
    }

    public void Drag(string name, Vector2 pixels)
    {
        PressOn(name);
        MoveTo(Devices.Pointer + pixels);
        Lift();
    }

    public void Drag(string name, string onto) =>
        Drag(name, Element(onto).ScreenPosition - Element(name).ScreenPosition);

    public void Type(string text)
    {
        Devices.Typed = text;
        Step();
    }

    /// <summary>Sits through the advert that has just been asked for.</summary>
    public void WatchAdvert()
    {
        if (!Sees("Advert"))
            throw new PlaytestException("No advert is showing");
        WaitUntil(() => Run.Foreground == Scene);
        Step();
    }

    private IEnumerable<Element> Shown(string name) => Ui.BackToFront().Where(element => element.Object.Name == name);

    private bool IsUncovered(Element element)
    {
        var centre = element.ScreenPosition;
        return centre == Vector2.Clamp(centre, Vector2.Zero, Run.Display.Size) && Ui.ObjectAt(centre) == element.Object;
    }
}
