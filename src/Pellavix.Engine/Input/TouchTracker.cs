namespace Pellavix.Engine.Input;

/// <summary>Turns where the fingers are into touches that begin, move and end.</summary>
internal sealed class TouchTracker
{
    private readonly Dictionary<int, Vector2> contacts = [];

    public List<Touch> Current { get; } = [];

    public void Track(Dictionary<int, Vector2> fingers, bool mouseHeld, Vector2 pointer)
    {
        contacts.Clear();
        foreach (var (id, position) in fingers)
            contacts[id] = position;
        // A touch screen also reports its first finger as the mouse, which must not count twice.
        if (mouseHeld && fingers.Count == 0)
            contacts[Touch.MouseId] = pointer;

        Current.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Current.Count; i++)
        {
            var touch = Current[i];
            var remains = contacts.Remove(touch.Id, out var position);
            if (!remains)
                position = touch.Id == Touch.MouseId ? pointer : touch.Position;
            Current[i] = new Touch(
                touch.Id,
                position,
                position - touch.Position,
                remains ? TouchPhase.Held : TouchPhase.Ended
            );
        }
        foreach (var (id, position) in contacts)
            Current.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
    }
}
