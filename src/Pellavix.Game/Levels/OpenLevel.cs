using Pellavix.Game.Core;

namespace Pellavix.Game.Levels;

/// <summary>The ways out of the driving scene that are open at any time. It sits beside the level flow.</summary>
public sealed class OpenLevel : Component
{
    public required SceneObject LoadingScreen;
    public required SceneObject BlackFade;
    public required SceneObject UI;
    public required SceneObject Levels;

    /// <summary>At once, and also out of a pause.</summary>
    public void BackMainMenu()
    {
        Clock.Scale = 1;
        Object.Get<LoadCarSelected>().IsEnabled = false;
        Run.LoadScene(SceneIndices.Menu);
    }

    /// <summary>Loads whatever is being played again, be it free mode or a level.</summary>
    public void LoadOpenWorld() => Start(SceneChange.To(SceneIndices.Driving, LoadingScreen, BlackFade));

    public void LoadLevelSelection()
    {
        UI.Hide();
        Levels.Show();
    }
}
