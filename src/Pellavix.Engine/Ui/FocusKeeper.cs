using Pellavix.Engine.Input;

namespace Pellavix.Engine.Ui;

/// <summary>Works the panel on top with keys and pad. The game does not hear typed letters, nor a panel's D-pad.</summary>
internal sealed class FocusKeeper(Scene scene)
{
    /// <summary>How much further a control seems for lying to the side of the direction asked for.</summary>
    private const float SidewaysCost = 10;

    private readonly DirectionKeys directions = new();

    public Panel? TopPanel { get; private set; }

    private InputState Input => scene.Run.Input;

    public void Update()
    {
        Settle();
        var direction = directions.Read(Input, scene.Clock.RealFrameTime);
        var focused = TopPanel?.Focused;
        if (focused is TextField)
            Input.Withhold(Key.A, Key.Z);
        if (FindShortcut(typing: focused is TextField) is { } button)
            button.Guard(button, static button => button.Confirm());
        else if (Input.Pressed(Key.Enter) || Input.Pressed(Key.PadSouth))
            focused?.Guard(focused, static control => control.Confirm());
        else if (direction != Vector2.Zero)
            focused?.Guard(
                (keeper: this, focused, direction),
                static call => call.keeper.Move(call.focused, call.direction)
            );
        // In a car these four switch the lamps.
        if (TopPanel is not null)
            Input.Withhold(Key.PadUp, Key.PadRight);
    }

    private void Settle()
    {
        TopPanel = FindTopPanel();
        if (TopPanel is not { } panel)
            return;
        if (panel.Focused is not { IsUsable: true })
            panel.Focused = FindSuccessor(panel.FocusSpot);
        panel.FocusSpot = panel.Focused?.Element.ScreenPosition;
    }

    private Panel? FindTopPanel()
    {
        var panels = scene.All<Panel>();
        if (panels.Count < 2)
            return scene.Find<Panel>();
        return scene
            .Ui.BackToFront()
            .FindLast(static drawn => drawn.Object.Find<Panel>() is not null)
            ?.Object.Find<Panel>();
    }

    /// <summary>The control that has taken the place of the lost one, as the other half of a switch does; else the main one.</summary>
    private Control? FindSuccessor(Vector2? spot)
    {
        Control? best = null;
        var controls = scene.All<Control>();
        for (var i = 0; i < controls.Count; i++)
        {
            if (!IsOnTop(controls[i]))
                continue;
            if (spot is { } pixel && controls[i].Element.Layout.Contains(pixel))
                return controls[i];
            if (best is null || (controls[i].IsMain && !best.IsMain))
                best = controls[i];
        }
        return best;
    }

    private Button? FindShortcut(bool typing)
    {
        var buttons = scene.All<Button>();
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var k = 0; k < buttons[i].Shortcuts.Count; k++)
            {
                var key = buttons[i].Shortcuts[k];
                var isText = typing && key is Key.Space or Key.Backspace;
                if (Input.Pressed(key) && !isText && IsOnTop(buttons[i]))
                    return buttons[i];
            }
        }
        return null;
    }

    private void Move(Control from, Vector2 direction)
    {
        if (from.Nudge(direction))
            return;
        var start = from.Element.Layout;
        var reachable = scene.All<Control>().Where(IsOnTop).Where(to => float.IsFinite(Distance(start, to, direction)));
        TopPanel!.Focused = reachable.MinBy(to => Distance(start, to, direction)) ?? from;
    }

    /// <summary>Infinite for a control that does not lie beyond the edge that the direction points at.</summary>
    private static float Distance(Layout from, Control to, Vector2 direction)
    {
        var target = to.Element.Layout;
        var (own, other) = (HalfExtent(from), HalfExtent(target));
        var offset = target.Centre - from.Centre;
        var ahead = Vector2.Dot(offset, direction);
        if (ahead <= Vector2.Dot(own, Vector2.Abs(direction)))
            return float.PositiveInfinity;
        var sideways = Vector2.One - Vector2.Abs(direction);
        var gap = Vector2.Dot(Vector2.Max(Vector2.Abs(offset) - own - other, Vector2.Zero), sideways);
        return offset.Length() + gap * SidewaysCost;
    }

    private static Vector2 HalfExtent(Layout layout) => Vector2.Abs(layout.PointAt(Vector2.One) - layout.Centre);

    private bool IsOnTop(Control control) => control.IsUsable && control.Panel == TopPanel;
}
