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

    public void Type(char character)
    {
        if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
            Text += character;
    }

    public void Erase() => Text = Text[..Math.Max(0, Text.Length - 1)];

    protected override void Frame()
    {
        if (!IsFocused)
            return;
        if (Input.Pressed(Key.Backspace))
            Erase();
        foreach (var character in Input.Typed)
            Type(character);
    }

    internal override void Confirm() => Submitted?.Invoke();
}
