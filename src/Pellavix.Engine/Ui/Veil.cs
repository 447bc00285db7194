namespace Pellavix.Engine.Ui;

/// <summary>
/// Marks an element that dims the world so that a panel can be read over it, as the pause menu's does. While one is
/// shown in a paused game, the world behind it is only a backdrop: see <see cref="Rendering.Backdrop"/>.
/// </summary>
public sealed class Veil : Component;
