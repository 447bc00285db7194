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

    /// <summary>Boards of light that a car drives through: the camera keeps out of them, and drivers ignore them.</summary>
    public const int Screens = 4;
}
