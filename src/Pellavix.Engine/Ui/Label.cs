using System.Runtime.CompilerServices;

namespace Pellavix.Engine.Ui;

public enum Alignment
{
    Left,
    Centre,
    Right,
}

/// <summary>Text, midway between the top and the bottom of its element. What would not fit is drawn smaller.</summary>
public sealed class Label : Graphic
{
    private string? text = "";
    private char[] written = [];
    private int writtenLength;

    public string Text
    {
        get => text ??= new string(Characters);
        set => text = value;
    }

    public ReadOnlySpan<char> Characters => text is null ? written.AsSpan(0, writtenLength) : text.AsSpan();

    /// <summary>The type size, in canvas units. A line is 1.2 times as high.</summary>
    public float Size { get; set; } = 18;
    public FontWeight Weight { get; set; }
    public Alignment Alignment { get; set; } = Alignment.Centre;
    public bool Italic { get; set; }

    /// <summary>Draws the text in capitals, whatever <see cref="Text"/> holds.</summary>
    public bool Capitals { get; set; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; set; }

    /// <summary>Makes all digits as wide as each other, so that a running number does not shake.</summary>
    public bool EvenDigits { get; set; }

    /// <summary>Breaks lines at spaces. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>For text that stands straight over the world.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Sets the text without allocating, for every frame: <c>label.Write($"{speed:0} km/h")</c>.</summary>
    public void Write(ref DefaultInterpolatedStringHandler formatted)
    {
        var characters = formatted.Text;
        if (!characters.SequenceEqual(Characters))
        {
            if (written.Length < characters.Length)
                written = new char[2 * characters.Length];
            characters.CopyTo(written);
            (text, writtenLength) = (null, characters.Length);
        }
        formatted.Clear();
    }
}
