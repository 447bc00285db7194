/*
 * Holds a label's settings as a value that is not changed in place: AtLeft, AtRight and In each
 * return an altered copy, so a style shared through Theme stays as it is, and Set turns the result
 * into a new Label.
 */
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <summary>The settings of a <see cref="Label"/>, as one value. Vary it with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Rgba Colour)
{
    public Alignment Alignment { get; init; } = Alignment.Centre;
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public bool Capitals { get; init; }
    public bool EvenDigits { get; init; }
    public bool Wraps { get; init; }
    public bool HasShadow { get; init; }
    public float Tracking { get; init; }

    public TextStyle AtLeft() => this with { Alignment = Alignment.Left };

    public TextStyle AtRight() => this with { Alignment = Alignment.Right };

    public TextStyle In(Rgba colour) => this with { Colour = colour };

    /// <summary>
    /// Passes each setting on by hand, so a property added to this record has no effect until it is
    /// listed here too. A style that is not Bold gets the Medium weight.
    /// </summary>
    internal Label Set(string text) =>
        new()
        {
            Text = text,
            Size = Size,
            Colour = Colour,
            Alignment = Alignment,
            Weight = Bold ? FontWeight.Bold : FontWeight.Medium,
            Italic = Italic,
            Capitals = Capitals,
            EvenDigits = EvenDigits,
            Wraps = Wraps,
            HasShadow = HasShadow,
            Tracking = Tracking,
        };
}
