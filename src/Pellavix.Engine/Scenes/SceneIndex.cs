using System.Collections;

namespace Pellavix.Engine.Scenes;

/// <summary>The shown objects by tag and their components by type, so that a look-up is cheap enough for every frame.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, List<SceneObject>> byTag = [];

    // A type gets its list when it is first asked for; it may be a base class or an interface.
    private readonly Dictionary<Type, IList> byType = [];

    public SceneObject? FirstTagged(string tag) => byTag.GetValueOrDefault(tag) is [var first, ..] ? first : null;

    public List<T> OfType<T>(List<SceneObject> topLevel)
        where T : class
    {
        if (!byType.TryGetValue(typeof(T), out var list))
        {
            var shown = topLevel.SelectMany(static root => root.Tree()).Where(static node => node.IsShown);
            byType[typeof(T)] = list = shown.SelectMany(static node => node.Components.OfType<T>()).ToList();
        }
        return (List<T>)list;
    }

    public void Add(SceneObject shown)
    {
        if (shown.Tag is { } tag)
        {
            if (!byTag.TryGetValue(tag, out var tagged))
                byTag[tag] = tagged = [];
            tagged.Add(shown);
        }
        for (var i = 0; i < shown.Components.Count; i++)
            Add(shown.Components[i]);
    }

    public void Add(Component component)
    {
        foreach (var (type, list) in byType)
        {
            if (type.IsInstanceOfType(component))
                list.Add(component);
        }
    }

    public void Remove(SceneObject hidden)
    {
        if (hidden.Tag is { } tag)
            byTag[tag].Remove(hidden);
        for (var i = 0; i < hidden.Components.Count; i++)
        {
            foreach (var (type, list) in byType)
            {
                if (type.IsInstanceOfType(hidden.Components[i]))
                    list.Remove(hidden.Components[i]);
            }
        }
    }

    /// <summary>Drops the lists by type, which spares a scene that is ending a search for each component.</summary>
    public void ForgetTypes() => byType.Clear();
}
