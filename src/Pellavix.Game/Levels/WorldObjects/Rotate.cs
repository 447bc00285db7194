namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>Spins its object by the same step in every frame, however long the frame is. A paused game stands still.</summary>
public sealed class Rotate : Component
{
    /// <summary>In half turns a frame.</summary>
    public float rotatespeed = 0.02f;

    /// <summary>Turns about z, like a wheel that is seen from the front, and not about y.</summary>
    public bool rotateload;

    protected override void Frame()
    {
        // Else the world behind the pause menu would never stop moving, and have to be drawn again in every frame.
        if (Clock.Scale > 0)
            Object.Turn(Rotations.About(rotateload ? Vectors.Forward : Vectors.Up, rotatespeed * 180));
    }
}
