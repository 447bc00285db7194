namespace Pellavix.Content.Scenes;

public static class MenuScene
{
    public static void Build(Scene scene) { }
}
