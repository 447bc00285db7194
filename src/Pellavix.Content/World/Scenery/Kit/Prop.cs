using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>Something to stand on the land, with its foot at the origin and its front towards +z.</summary>
/// <param name="Footprint">The width and depth of the ground that it takes, around the origin.</param>
/// <param name="Solids">What a car can hit.</param>
public sealed record Prop(Vector2 Footprint, PropPart[] Parts, Solid[] Solids)
{
    /// <summary>The walls that hide whatever is behind them.</summary>
    public WallTop[] Walls { get; init; } = [];

    /// <summary>Boxes round what a car drives through but the camera must not enter: leaves and cloth.</summary>
    public Solid[] Screens { get; init; } = [];

    /// <summary>What gives way to a car, each piece by itself; its parts are those that name it.</summary>
    public Loose[] Loose { get; init; } = [];

    public float Height { get; } = Parts.Max(part => part.Mesh.Bounds.Max.Y);
}

/// <param name="Piece">The index of the <see cref="Loose"/> piece that it belongs to; -1 for what stands firm.</param>
public readonly record struct PropPart(Finish Finish, Sight Sight, Mesh Mesh, int Piece = -1);

/// <summary>A piece of a prop that a car knocks over, and the one box that the car meets.</summary>
public sealed record Loose(Give Give, Solid Solid);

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
