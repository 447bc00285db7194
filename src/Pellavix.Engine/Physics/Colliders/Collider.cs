using Pellavix.Engine.Physics.Geometry;

namespace Pellavix.Engine.Physics.Colliders;

/// <summary>Something that can be touched. Casts pick colliders by their objects' layers.</summary>
public abstract class Collider : Component
{
    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>Stops no body, though casts meet it: a board of light that a car drives through, and a camera must not.</summary>
    public bool IsScreen { get; init; }

    /// <summary>The body that carries it; none for scenery.</summary>
    public Body? Body { get; private protected set; }

    /// <summary>Unique within the scene.</summary>
    internal uint Id { get; private set; }

    protected internal override int Order => EngineOrder;

    /// <summary>Adds the parts that may lie within a region.</summary>
    internal abstract void Gather(in SweptBox region, List<Piece> pieces);

    protected override void Created() => Id = Scene.Physics.NextId();

    protected override void Enabled() => Scene.Physics.Solids.Add(this);

    protected override void Disabled() => Scene.Physics.Solids.Remove(this);
}
