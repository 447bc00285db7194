namespace Pellavix.Engine.Timing;

public static class Briefly
{
    /// <summary>The steps of a routine that shows objects for a while. Of two that overlap, the first to end hides them.</summary>
    public static IEnumerable<Wait> Show(float seconds, params IReadOnlyList<SceneObject> objects)
    {
        foreach (var shown in objects)
            shown.Show();
        yield return Wait.Seconds(seconds);
        foreach (var shown in objects)
            shown.Hide();
    }
}
