using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics;

/// <summary>
/// A scene's trigger volumes and what is inside them. Only moving bodies set one off, each once however many colliders
/// it has; and other volumes, where both ask for that. Hiding either side ends a visit without a report.
/// </summary>
internal sealed class Triggers
{
    private readonly List<ConvexCollider> volumes = [];
    private readonly List<ConvexCollider> meeting = [];
    private readonly List<Visit> visits = [];
    private readonly List<(Visit Visit, bool Entered)> news = [];

    public void Add(ConvexCollider volume)
    {
        volumes.Add(volume);
        if (volume.MeetsTriggers)
            meeting.Add(volume);
    }

    /// <summary>Drops a volume or a body, with its visits.</summary>
    public void Forget(Component gone)
    {
        if (gone is ConvexCollider { IsTrigger: true } volume)
        {
            volumes.Remove(volume);
            meeting.Remove(volume);
        }
        for (var i = visits.Count - 1; i >= 0; i--)
        {
            if (visits[i].Volume == gone || visits[i].Visitor == gone)
                visits.RemoveAt(i);
        }
    }

    /// <summary>Finds the step's entries and exits. No callback runs yet, so nothing moves under the search.</summary>
    public void Detect(List<Body> moving)
    {
        // Exits come last: a body that has only now left would be found again on the way that it came.
        var earlierVisits = visits.Count;
        if (moving.Count > 0)
        {
            foreach (var volume in volumes)
                AdmitBodies(volume, moving);
        }
        for (var i = 0; i < meeting.Count; i++)
        {
            for (var j = 0; j < i; j++)
                AdmitVolume(meeting[j], meeting[i]);
        }
        EndVisits(earlierVisits);
    }

    public void Report()
    {
        foreach (var (visit, entered) in news)
        {
            if (!visit.Volume.IsActive || !visit.Visitor.IsActive)
                continue;
            Action<Component, Collider> callback = entered
                ? static (component, other) => component.TriggerEntered(other)
                : static (component, other) => component.TriggerLeft(other);
            visit.Volume.Object.Tell(visit.Collider, callback);
            visit.Visitor.Object.Tell(visit.Volume, callback);
        }
        news.Clear();
    }

    private void EndVisits(int earlierVisits)
    {
        var kept = 0;
        for (var i = 0; i < visits.Count; i++)
        {
            if (i >= earlierVisits || Lasts(visits[i]))
                visits[kept++] = visits[i];
            else
                news.Add((visits[i], false));
        }
        visits.RemoveRange(kept, visits.Count - kept);
    }

    private static bool Lasts(Visit visit) =>
        visit.Visitor is Body body
            ? body.IsFrozen || FindTouching(visit.Volume.Shape, body, default) is not null
            : visit.Volume.Shape.Overlaps(((ConvexCollider)visit.Visitor).Shape);

    private void AdmitBodies(ConvexCollider volume, List<Body> moving)
    {
        var bounds = volume.LooseBounds;
        foreach (var body in moving)
        {
            if (!bounds.Overlaps(body.Path) || volume.Body == body || IsVisiting(volume, body))
                continue;
            if (FindTouching(volume.Shape, body, -body.LastMove) is { } collider)
                Begin(new Visit(volume, body, collider));
        }
    }

    private void AdmitVolume(ConvexCollider first, ConvexCollider second)
    {
        var shareBody = first.Body is not null && first.Body == second.Body;
        if (!shareBody && !IsVisiting(first, second) && first.Shape.Overlaps(second.Shape))
            Begin(new Visit(first, second, second));
    }

    /// <summary>Also looks back along the way that the body came, or a fast car would skip a thin volume.</summary>
    private static Collider? FindTouching(in Convex volume, Body body, Vector3 back)
    {
        foreach (ref readonly var piece in body.Hull.Pieces)
        {
            if (volume.Overlaps(piece.Shape))
                return piece.Owner;
            if (back != default && volume.Sweep(piece.Shape, back, out var time, out _, out _) && time <= 1)
                return piece.Owner;
        }
        return null;
    }

    private bool IsVisiting(ConvexCollider volume, Component visitor)
    {
        foreach (var visit in visits)
        {
            if (visit.Volume == volume && visit.Visitor == visitor)
                return true;
        }
        return false;
    }

    private void Begin(Visit visit)
    {
        visits.Add(visit);
        news.Add((visit, true));
    }

    /// <summary>The visitor is a body or another volume; the collider is what the volume is told of.</summary>
    private readonly record struct Visit(ConvexCollider Volume, Component Visitor, Collider Collider);
}
