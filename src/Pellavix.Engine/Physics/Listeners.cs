namespace Pellavix.Engine.Physics;

/// <summary>Delivers the physics callbacks to an object's components.</summary>
internal static class Listeners
{
    public static void Tell<T>(this SceneObject target, T news, Action<Component, T> callback)
    {
        // By index, because a callback may add components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component.IsActive)
                component.Guard((component, news, callback), static call => call.callback(call.component, call.news));
        }
    }
}
