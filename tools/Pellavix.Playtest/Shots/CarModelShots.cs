using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Shots;

/// <summary>The whole range on one sheet, from the front and from behind.</summary>
internal static class CarModelShots
{
    private const int Columns = 7;

    /// <summary>The cars are shrunk, so that all are near enough to the camera to be drawn in full.</summary>
    private const float Scale = 0.4f;

    private static readonly Vector3 Eye = new(0, 12, -22);

    public static void Take(Studio studio)
    {
        using var player = Player.Launch(AddFloor);
        var models = player.Run.Services.Get<CarModels>();
        (string Name, CarModel Model)[] range =
        [
            .. VehicleTable.All.Select(entry => (entry.Name, models.Build(entry.Id))),
            ("Police", models.BuildPolice()),
        ];
        for (var i = 0; i < range.Length; i++)
            Exhibit(player.Scene, range[i].Model, range[i].Name, i);

        foreach (var (name, heading) in new[] { ("cars-front", 232), ("cars-rear", 52) })
        {
            foreach (var (_, model) in range)
                model.Root.Rotation = Rotations.Yaw(heading);
            studio.Shoot(player, name, Eye, new Vector3(0, 0, -0.5f), fieldOfView: 24.5f);
        }
    }

    private static void AddFloor(Scene scene)
    {
        var floor = new MeshBuilder { Colour = Rgba.Hex(0x8A8D94) };
        floor.Box(Vectors.Up * -0.5f, new Vector3(200, 1, 200));
        scene.Add("Floor").Add(new MeshRenderer(floor.Build(), new Material()) { CastsShadow = false });
    }

    private static void Exhibit(Scene scene, CarModel model, string name, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var z = 7.5f - row * 4.6f;
        // Rows further back are spread wider, which makes straight columns in the picture.
        var spacing = Vector3.Distance(Eye, Vectors.Forward * z) * 0.106f;
        var place = new Vector3((column - Columns / 2) * spacing, 0, z);
        (model.Root.Position, model.Root.LocalScale) = (place, new Vector3(Scale));
        scene.Add(model.Root);
        var label = new SceneObject("Label")
        {
            Pose = new Pose(place + new Vector3(0, 0.2f, -1.6f), Rotations.Looking(-Eye)),
        };
        scene.Add(label).Add(new WorldText { Text = name, Size = new Vector2(2, 0.26f) });
    }
}
