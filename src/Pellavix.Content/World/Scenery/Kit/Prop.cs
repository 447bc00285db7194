using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>Something to stand on the land, with its foot at the origin and its front towards +z.</summary>
/// <param name="Footprint">The width and depth of the ground that it takes, around the origin.</param>
/// <param name="Solids">What a car can hit.</param>
public sealed record Prop(Vector2 Footprint, PropPart[] Parts, Solid[] Solids)
{
    /// <summary>The walls that hide whatever is behind them.</summary>
    public WallTop[] Walls { get; init; } = [];

    public float Height { get; } = Parts.Max(part => part.Mesh.Bounds.Max.Y);
}

public readonly record struct PropPart(Finish Finish, Sight Sight, Mesh Mesh);

/// <summary>A box around the position of its pose.</summary>
public readonly record struct Solid(Pose Pose, Vector3 Size);

/// <summary>From how far a part of a prop is seen.</summary>
public enum Sight
{
    /// <summary>Detail, drawn only nearby.</summary>
    Close,

    /// <summary>Stands in for the close parts at a distance.</summary>
    Distant,

    /// <summary>The mass of a building, drawn from next to it to far away.</summary>
    Skyline,
}

/// <summary>One copy of a prop in the world.</summary>
public sealed record Placement(Prop Prop, Pose Pose, float Scale, Rgba Tint)
{
    public float Height => Prop.Height * Scale;

    public IEnumerable<WallTop> Walls =>
        Prop.Walls.Select(wall => new WallTop(
            Pose.Moved(wall.Left * Scale).Position,
            Pose.Moved(wall.Right * Scale).Position
        ));
}
