using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Content.World.Grounds;

/// <summary>What a collider can be made of, as far as tyres care. Anything else grips like asphalt.</summary>
public static class Surfaces
{
    public static Surface Asphalt { get; } = new("Asphalt");
    public static Surface Grass { get; } = new("Grass");
    public static Surface Sand { get; } = new("Sand");
    public static Surface Dirt { get; } = new("Dirt");

    /// <summary>For the terrain's collider, whose splat map says what lies where.</summary>
    public static Surface Terrain { get; } = new("Terrain");
}

/// <summary>The layers of the terrain's splat map, in order. Tyres feel the last one that has any weight.</summary>
public enum GroundLayer
{
    Grass,
    Dirt,
    Sand,
    Asphalt,
}
