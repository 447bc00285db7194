namespace Pellavix.Engine.Rendering;

/// <summary>The level top edge of a wall that is closed down to the ground, from left to right for someone before it.</summary>
public readonly record struct WallTop(Vector3 Left, Vector3 Right);

/// <summary>Walls, in the world's own coordinates, behind which nothing need be drawn.</summary>
public sealed class Occluders(WallTop[] walls) : Component
{
    public ReadOnlySpan<WallTop> Walls => walls;
}
