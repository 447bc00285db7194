using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Engine.Physics;

/// <summary>Turns the contacts of a step into <see cref="Collision"/>s: one for each body and collider that it runs into.</summary>
internal sealed class Impacts
{
    // A whole town may be one collider, so touching it already must not hide a new hit. Metres per second.
    private const float NewHitSpeed = 2;

    // A scrape touches on and off; it is over after this many steps apart.
    private const int StepsToPart = 5;
    private const int MostContacts = 4;

    private readonly List<Touch> touches = [];
    private readonly Stack<Touch> spare = [];

    /// <summary>Notes a contact before it is solved, while the speed of the impact is still there.</summary>
    public void Note(Collider own, Collider other, Vector3 point, Vector3 normal, float closingSpeed)
    {
        var touch = Find(own, other);
        var isHit = touch is null || closingSpeed > NewHitSpeed;
        touch ??= Begin(own, other);
        touch.StepsApart = 0;
        if (!isHit || touch.IsSolved || touch.Contacts.Count == MostContacts)
            return;
        touch.RelativeVelocity = (other.Body?.Velocity ?? default) - (own.Body?.Velocity ?? default);
        touch.Contacts.Add(new Contact(point, normal, own));
    }

    /// <summary>Notes a blow that is not solved, such as that of something that gives way, by what it changed.</summary>
    public void Note(Collider own, Collider other, Vector3 point, Vector3 normal, Vector3 change)
    {
        var touch = Find(own, other) ?? Begin(own, other);
        touch.StepsApart = 0;
        if (touch.Contacts.Count == MostContacts)
            return;
        touch.RelativeVelocity = change;
        touch.Contacts.Add(new Contact(point, normal, own));
    }

    /// <summary>What later sub-steps find of the same impact is only its aftermath.</summary>
    public void EndSubStep()
    {
        foreach (var touch in touches)
            touch.IsSolved = touch.Contacts.Count > 0;
    }

    public void Report()
    {
        foreach (var touch in touches)
        {
            if (touch.Contacts.Count > 0)
            {
                var collision = new Collision(touch.Other, touch.RelativeVelocity, touch.Contacts);
                touch.Listener.Tell(collision, static (component, collision) => component.Collided(collision));
            }
            touch.Contacts.Clear();
            touch.IsSolved = false;
            if (++touch.StepsApart > StepsToPart)
                spare.Push(touch);
        }
        touches.RemoveAll(static touch => touch.StepsApart > StepsToPart);
    }

    private static SceneObject ListenerOf(Collider collider) => collider.Body?.Object ?? collider.Object;

    private Touch? Find(Collider own, Collider other)
    {
        foreach (var touch in touches)
        {
            if (touch.Listener == ListenerOf(own) && touch.Other == other)
                return touch;
        }
        return null;
    }

    private Touch Begin(Collider own, Collider other)
    {
        var touch = spare.Count > 0 ? spare.Pop() : new Touch();
        (touch.Listener, touch.Other) = (ListenerOf(own), other);
        touches.Add(touch);
        return touch;
    }

    private sealed class Touch
    {
        public SceneObject Listener { get; set; } = null!;
        public Collider Other { get; set; } = null!;
        public List<Contact> Contacts { get; } = [];
        public Vector3 RelativeVelocity { get; set; }
        public bool IsSolved { get; set; }
        public int StepsApart { get; set; }
    }
}
