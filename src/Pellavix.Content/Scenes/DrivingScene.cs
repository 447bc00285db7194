using Pellavix.Content.Cars;
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Content.Scenes;

public static class DrivingScene
{
    public static void Build(Scene scene)
    {
        GameWorld.Shared.AddTo(scene);
        Dovrin_SceneManager.Instance(scene);
        CameraRigs.AddDriving(scene);
        scene.Clone(scene.Run.Services.Get<CarTemplates>().Player("1"), Land.Shared.PoseOf(Places.FreeModeStart));
    }
}
