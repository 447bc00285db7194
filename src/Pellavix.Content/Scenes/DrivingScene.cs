namespace Pellavix.Content.Scenes;

public static class DrivingScene
{
    public static void Build(Scene scene) { }
}
