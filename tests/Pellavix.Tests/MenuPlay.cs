using Pellavix.Content.Scenes;

namespace Pellavix.Tests;

/// <summary>Plays in the real menu. The driving scene is left empty, which spares building the world.</summary>
internal static class MenuPlay
{
    public static Setup With(params (string Key, int Value)[] saved) =>
        new Setup { Scenes = [MenuScene.Build, _ => { }] }.Saved(saved);

    public static Player Launch(params (string Key, int Value)[] saved) => Player.Launch(With(saved));
}
