using Pellavix.Engine.Input;

namespace Pellavix.Engine.Ui;

/// <summary>One line of text that takes what is typed while it has the focus, so it belongs on a panel.</summary>
public sealed class TextField : Control
{
    /// <summary>Enter was pressed in it.</summary>
    public event Action? Submitted;

    public string Text { get; set; } = "";

    /// <summary>Limits typing, not what <see cref="Text"/> is given.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    protected override void Frame()
    {
        if (!IsFocused)
            return;
        if (Input.Pressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        foreach (var character in Input.Typed)
        {
            if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
                Text += character;
        }
    }

    internal override void Confirm() => Submitted?.Invoke();
}
