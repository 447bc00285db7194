namespace Pellavix.Engine.Ui;

/// <summary>Fades its object and everything under it, or lets the pointer through them.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The opacity that the groups on and above an object leave it.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node?.FindAbove<Group>() is { } group ? group.Alpha * AlphaOf(group.Object.Parent) : 1;

    internal static bool LetsPointerThrough(SceneObject? node) =>
        node?.FindAbove<Group>() is { } group && (!group.BlocksPointer || LetsPointerThrough(group.Object.Parent));
}
