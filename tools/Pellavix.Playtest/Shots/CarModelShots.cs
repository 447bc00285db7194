/*
 * Builds every entry of the vehicle table, plus the police car, and photographs them together on
 * one labelled sheet. The player is launched on a stage of its own: AddStage lays the floor and
 * sets up the camera, then Exhibit gives each car a place in the grid and a label. Take shoots the
 * sheet twice and turns the cars, not the camera, between the two pictures, so places and labels
 * serve for both.
 */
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

    /// <summary>
    /// The camera looks from here at the origin. Labels take the same rotation, so they stay square
    /// to the picture; moving this point turns both together.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 5.6f, -14);

    public static void Take(Studio studio)
    {
        using var player = Player.Launch(AddStage);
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
            // The two headings lie 180 degrees apart, and all cars must be turned before the shot
            // is taken.
            foreach (var (_, model) in range)
                model.Root.Rotation = Rotations.Yaw(heading);
            studio.Shoot(player, name);
        }
    }

    private static void AddStage(Scene scene)
    {
        var floor = new MeshBuilder { Colour = Rgba.Hex(0x8A8D94) };
        floor.Box(Vectors.Up * -0.5f, new Vector3(200, 1, 200));
        scene.Add("Floor").Add(new MeshRenderer(floor.Build(), new Material()) { CastsShadow = false });
        var tripod = scene.Add(new SceneObject("Tripod") { Pose = new Pose(Eye, Rotations.Looking(-Eye)) });
        tripod.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 4.75f,
                Far = 100,
            }
        );
    }

    private static void Exhibit(Scene scene, CarModel model, string name, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // Integer division makes the middle column 3, so seven columns run from x = -7.05 to 7.05.
        // Index 9 gives row 1, column 2: x = -2.35, z = 2.7.
        var place = new Vector3((column - Columns / 2) * 2.35f, 0, 8.8f - row * 6.1f);
        (model.Root.Position, model.Root.LocalScale) = (place, new Vector3(Scale));
        scene.Add(model.Root);
        var label = new SceneObject("Label")
        {
            Pose = new Pose(place + new Vector3(0, 0.2f, -2.4f), Rotations.Looking(-Eye)),
        };
        scene.Add(label).Add(new WorldText { Text = name, Size = new Vector2(2, 0.26f) });
    }
}
