namespace Pellavix.Game.Core;

public static class Layers
{
    /// <summary>Where every object starts.</summary>
    public const int Scenery = 0;

    /// <summary>Every part of a car.</summary>
    public const int Vehicle = 1;

    /// <summary>What the map cameras see, and no other camera does.</summary>
    public const int Map = 2;

    /// <summary>The place names of the map, which the map of a level's route leaves out: it would cut them at its edge.</summary>
    public const int MapNames = 3;

    /// <summary>The unseen walls at the edge of the world, which hold cars in and let the eye through.</summary>
    public const int Boundary = 4;

    /// <summary>The faces of boards that a car drives under or through: the camera keeps out of them, drivers ignore them.</summary>
    public const int Screens = 5;

    /// <summary>What stands in the way of the eye: everything solid but cars, the map's own objects and the unseen walls.</summary>
    public static LayerMask Sight => LayerMask.AllBut(Vehicle, Map, MapNames, Boundary);
}
