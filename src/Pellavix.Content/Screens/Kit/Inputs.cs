/*
 * Gives sliders and text fields their looks. Each method builds the static parts and then adds a
 * private component that reads the control after every frame and updates those parts. The controls
 * themselves know nothing of their looks, and a value set from code shows up just as one set by
 * the player does.
 */
using Pellavix.Engine.Ui;

namespace Pellavix.Content.Screens.Kit;

/// <summary>The controls that hold a value.</summary>
public static class Inputs
{
    /// <summary>Dresses a slider: <c>panel.AddSlider("Camber", new Slider { Min = -10, Max = 10 })</c>.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, Slider slider, Place? place = null)
    {
        const float TrackWidth = 6;
        var node = parent.AddArea(name, place).Add(slider).Object;
        // The anchors stretch the track along the whole node, and the size adds only its width of
        // 6 across, so its length follows the node's.
        var line = slider.IsUpright
            ? Place.Between(0.5f, 0, 0.5f, 1) with
            {
                Size = new Vector2(TrackWidth, 0),
            }
            : Place.Between(0, 0.5f, 1, 0.5f) with
            {
                Size = new Vector2(0, TrackWidth),
            };
        var track = node.AddImage(
            "Track",
            new Image { Colour = Theme.Muted with { A = 0.3f }, Radius = Image.Round },
            line
        ).Object;
        // It has no place of its own here, because SliderLook sets one after each frame.
        var fill = track.AddImage("Fill", new Image { Colour = Theme.Accent, Radius = Image.Round });
        var handle = track.AddImage(
            "Handle",
            new Image
            {
                Radius = Image.Round,
                HaloWidth = 8,
                BorderColour = Theme.Accent,
            },
            Place.Centre(0, 0, 20, 20)
        );
        node.Add(new SliderLook(slider, fill.Element, handle));
        return slider;
    }

    public static TextField AddTextField(
        this SceneObject parent,
        string name,
        int maxLength,
        string hint,
        Place? place = null
    )
    {
        var box = parent.AddCard(name, place, radius: 8);
        var field = box.Add(new TextField { MaxLength = maxLength });
        // Left empty, since TextFieldLook writes either the text or the hint.
        var label = box.AddText("", Theme.Number with { EvenDigits = false }, Place.Fill(14, 0, 14, 0));
        box.Add(new TextFieldLook(field, box.Get<Image>(), label, hint));
        return field;
    }

    private sealed class SliderLook(Slider slider, Element fill, Image handle) : Component
    {
        protected override void AfterFrame()
        {
            var fraction = slider.Fraction;
            // Y runs downwards, so an upright slider is flipped. A fraction of 0.25 puts the
            // handle at 0.75, and the fill covers the quarter below it.
            var spot = slider.IsUpright ? new Vector2(0.5f, 1 - fraction) : new Vector2(fraction, 0.5f);
            fill.Place = slider.IsUpright ? Place.Between(0, spot.Y, 1, 1) : Place.Between(0, 0, spot.X, 1);
            // Only the anchors change, so the handle keeps its size of 20 by 20.
            handle.Element.Place = handle.Element.Place with { AnchorMin = spot, AnchorMax = spot };
            handle.Element.Scale = slider.IsHovered || slider.IsPressed ? 1.15f : 1;
            handle.Colour = slider.Interactable ? Theme.Text : Theme.Muted * 0.6f;
            handle.BorderWidth = slider.IsFocused ? 4 : 0;
            handle.HaloColour = (slider.IsFocused ? Theme.Accent : Rgba.Black) with { A = 0.35f };
        }
    }

    private sealed class TextFieldLook(TextField field, Image box, Label label, string hint) : Component
    {
        /// <summary>A saved text may be of any length.</summary>
        private const int MostShown = 40;

        protected override void AfterFrame()
        {
            // The hint goes as soon as the field has the focus, even while it is still empty.
            var showsHint = field.Text == "" && !field.IsFocused;
            // Keeps the end of a long text, where the cursor mark is. Of 50 characters the first
            // 10 are left out, and a text of 40 or fewer is shown whole. The field's own text is
            // not shortened.
            var shown = showsHint ? hint : field.Text.AsSpan(Math.Max(0, field.Text.Length - MostShown));
            label.Write($"{shown}{(field.IsFocused ? "_" : "")}");
            label.Colour = showsHint ? Theme.Muted : Theme.Text;
            (box.BorderWidth, box.BorderColour) = field.IsFocused ? (2, Theme.Accent) : (1, Theme.Hairline);
        }
    }
}
