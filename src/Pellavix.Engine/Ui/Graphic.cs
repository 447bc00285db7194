namespace Pellavix.Engine.Ui;

/// <summary>Something drawn in the <see cref="Element"/> of its object, over the graphics added before it.</summary>
public abstract class Graphic : Component
{
    public Rgba Colour { get; set; } = Rgba.White;
    public Element Element => Object.Get<Element>();
}
