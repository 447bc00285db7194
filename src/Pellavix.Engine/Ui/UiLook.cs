/*
 * Folds the elements, in the order given, into one hash to compare with an earlier one. Of mixes
 * in each element's place, angle, scale and group alpha, then passes its active graphics to Add,
 * which mixes in the fields of the kind it meets. HashCode is seeded anew in each process, so a
 * digest means nothing once saved.
 */
using System.Runtime.InteropServices;

namespace Pellavix.Engine.Ui;

/// <summary>A digest of how a run of elements looks. While it stays the same, so does their picture.</summary>
public static class UiLook
{
    public static int Of(ReadOnlySpan<Element> elements)
    {
        var look = new HashCode();
        foreach (var element in elements)
        {
            look.Add(
                HashCode.Combine(element, element.Place, element.Angle, element.Scale, Group.AlphaOf(element.Object))
            );
            for (var i = 0; i < element.Object.Components.Count; i++)
            {
                // An inactive graphic adds nothing, so switching one on or off alters what is
                // hashed.
                if (element.Object.Components[i] is Graphic { IsActive: true } graphic)
                    Add(ref look, graphic);
            }
        }
        return look.ToHashCode();
    }

    /// <summary>
    /// HashCode is a mutable struct: passed by value, these additions would go to a copy and be
    /// lost.
    /// </summary>
    private static void Add(ref HashCode look, Graphic graphic)
    {
        look.Add(graphic);
        look.Add(graphic.Colour);
        switch (graphic)
        {
            case Label label:
                look.AddBytes(MemoryMarshal.AsBytes(label.Characters));
                look.Add(HashCode.Combine(label.Size, label.Weight, label.Alignment, label.Italic, label.Capitals));
                look.Add(HashCode.Combine(label.Tracking, label.EvenDigits, label.Wraps, label.HasShadow));
                break;
            case Image image:
                look.Add(HashCode.Combine(image.Texture, image.Figure, image.Radius, image.Slant, image.FadesTo));
                look.Add(HashCode.Combine(image.FadesSideways, image.BorderWidth, image.BorderColour));
                look.Add(HashCode.Combine(image.HaloWidth, image.HaloColour));
                break;
            case Arc arc:
                look.Add(HashCode.Combine(arc.From, arc.Sweep, arc.Thickness));
                break;
        }
    }
}
