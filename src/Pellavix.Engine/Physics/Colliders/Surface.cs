namespace Pellavix.Engine.Physics.Colliders;

/// <summary>What a collider is made of. It only identifies the ground: compare surfaces by reference.</summary>
public sealed class Surface(string name)
{
    public static Surface Default { get; } = new("Default");

    public string Name => name;
}
