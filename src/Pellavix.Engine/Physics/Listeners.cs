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
            try
            {
                if (component.IsActive)
                    callback(component, news);
            }
            catch (Exception error)
            {
                component.ReportFault(error);
            }
        }
    }
}
