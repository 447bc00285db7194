using Pellavix.Engine.Storage;

namespace Pellavix.Game.Core;

/// <summary>What the saved level tells the driving scene to prepare.</summary>
public static class LevelNumbers
{
    public const int FreeMode = 0;
    public const int FirstCareer = 1;
    public const int LastCareer = 25;
    public const int Parking = 26;

    public static bool IsUnlocked(int careerLevel, PreferenceStore store) =>
        careerLevel == FirstCareer || store.GetInt(Keys.LevelUnlocked(careerLevel)) == 1;
}
