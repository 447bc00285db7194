namespace Pellavix.Engine.Scenes;

/// <summary>Builds and wires a fresh object tree that is in no scene yet.</summary>
public delegate SceneObject Template();
