namespace Pellavix.Engine.Physics;

/// <summary>The bodies and colliders of one scene.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Puts bodies back from their drawn poses to their simulated ones, unless a rule has moved them since.</summary>
    internal void RestorePoses() { }

    internal void Simulate(float stepTime) { }

    internal void ReportContacts() { }

    /// <summary>Places bodies between their last two steps, where they are drawn and followed.</summary>
    internal void InterpolatePoses(float stepFraction) { }

    public void Dispose() { }
}

public abstract class Collider : Component;

public readonly record struct Collision(Collider Other);
