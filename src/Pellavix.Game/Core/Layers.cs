namespace Pellavix.Game.Core;

public static class Layers
{
    /// <summary>Where every object starts.</summary>
    public const int Scenery = 0;

    /// <summary>Every part of a car.</summary>
    public const int Vehicle = 1;

    /// <summary>What the map cameras see, and no other camera does.</summary>
    public const int Map = 2;
}
