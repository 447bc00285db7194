namespace Pellavix.Content.Screens.Kit;

/// <summary>For the small parts of a screen that only mirror some state.</summary>
public static class Watching
{
    /// <summary>Runs late in every frame in which the object is shown.</summary>
    public static SceneObject EachFrame(this SceneObject node, Action update) => node.Add(new Watcher(update)).Object;

    /// <summary>The parent does the watching, since a hidden object could not.</summary>
    public static SceneObject ShownWhile(this SceneObject node, Func<bool> condition)
    {
        node.Parent!.EachFrame(() => node.IsHidden = !condition());
        return node;
    }

    private sealed class Watcher(Action update) : Component
    {
        protected override void AfterFrame() => update();
    }
}
