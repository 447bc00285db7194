namespace Pellavix.Engine.Ui;

/// <summary>
/// Marks an upright element that seldom changes, with all under it. It is then kept as one picture, which is much cheaper
/// to draw than its parts, and is painted anew when any of them changes. What reaches beyond the element is cut off.
/// </summary>
public sealed class Still : Component;
