namespace Pellavix.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger on the screen, or the mouse while its left button is down. Pixels, from the top left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Movement, TouchPhase Phase)
{
    public const int MouseId = -1;
}
