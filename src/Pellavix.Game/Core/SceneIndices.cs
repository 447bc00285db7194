/*
 * Numbers the two scenes: the menu first, the driving scene second.
 */
namespace Pellavix.Game.Core;

public static class SceneIndices
{
    public const int Menu = 0;
    public const int Driving = 1;
}
