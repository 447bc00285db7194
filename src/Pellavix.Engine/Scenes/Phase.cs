namespace Pellavix.Engine.Scenes;

/// <summary>The components that get one of the repeating callbacks, in running order.</summary>
internal sealed class Phase(Callback callback)
{
    private readonly List<Component> members = [];

    // Joining is put off to the next run, because callbacks enable components while the list is being walked.
    private readonly List<Component> joining = [];

    public void Add(Component component)
    {
        if (((component.Listed | component.Unused) & callback) != 0)
            return;
        component.Listed |= callback;
        joining.Add(component);
    }

    public void Run()
    {
        Admit();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsActive)
                component.Call(callback);
            if (component.IsActive && (component.Unused & callback) == 0)
                members[kept++] = component;
            else
                component.Listed &= ~callback;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private void Admit()
    {
        foreach (var component in joining)
        {
            var place = members.Count;
            while (place > 0 && members[place - 1].Order > component.Order)
                place--;
            members.Insert(place, component);
        }
        joining.Clear();
    }
}
