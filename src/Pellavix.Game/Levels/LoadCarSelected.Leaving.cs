using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Levels;

// The ways out of a level. Their waits run in game time, so a button that a pause leaves in reach must also resume.
public sealed partial class LoadCarSelected
{
    public required SceneObject LoadingScreen;
    public required SceneObject BlackFade;

    public void Next(int level)
    {
        Store.SetInt(Keys.Level, level);
        Start(loadscr());
    }

    public void RetryLevel() => Start(loadscr());

    public void BacktoMenu() => Start(loadscrmenu());

    private IEnumerable<Wait> loadscr() => SceneChange.To(Scene.BuildIndex, LoadingScreen, BlackFade);

    private IEnumerable<Wait> loadscrmenu() => SceneChange.To(SceneIndices.Menu, LoadingScreen, BlackFade);
}
