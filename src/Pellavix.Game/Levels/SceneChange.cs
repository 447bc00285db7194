using Pellavix.Engine.Timing;

namespace Pellavix.Game.Levels;

public static class SceneChange
{
    /// <summary>In game time, so it never ends during a pause.</summary>
    public const float Seconds = 2;

    /// <summary>The routine that leaves a scene behind the loading screen.</summary>
    public static IEnumerable<Wait> To(int buildIndex, SceneObject loadingScreen, SceneObject blackFade)
    {
        loadingScreen.Show();
        blackFade.Show();
        yield return Wait.Seconds(Seconds);
        loadingScreen.Scene.Run.LoadScene(buildIndex);
    }
}
