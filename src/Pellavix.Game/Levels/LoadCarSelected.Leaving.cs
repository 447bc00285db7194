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
        loadscr();
    }

    public void RetryLevel() => loadscr();

    public void BacktoMenu() => Start(SceneChange.To(SceneIndices.Menu, LoadingScreen, BlackFade));

    private void loadscr() => Start(SceneChange.To(Scene.BuildIndex, LoadingScreen, BlackFade));
}
