using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.Cars.Models;

/// <summary>Makes the visible cars of a run.</summary>
public sealed class CarModels
{
    private readonly Dictionary<VehicleId, CarMaterials> materials = VehicleTable.All.ToDictionary(
        entry => entry.Id,
        _ => new CarMaterials(new Material { Colour = Rgba.Hex(0xD8262C), Gloss = 1 }, new Material(), new Material())
    );

    public static VehicleId PoliceVehicle => "4";

    public CarMaterials MaterialsOf(VehicleId id) => materials[id];

    public CarModel BuildPolice() => Build(PoliceVehicle, Rgba.White);

    /// <param name="paint">For a rival: a colour of its own, which the paint shop leaves alone.</param>
    public CarModel Build(VehicleId id, Rgba? paint = null)
    {
        var size = CarDimensions.Of(id);
        var root = new SceneObject(VehicleTable.Get(id).ObjectName);
        var chassis = root.AddChild("Chassis");
        var top = size.Height * 0.68f;
        var box = new MeshBuilder();
        box.Box(
            new(0, (top + size.Clearance) / 2, size.Nose - size.Length / 2),
            new(size.Width - 0.1f, top - size.Clearance, size.Length)
        );
        box.Box(new(0, (top + size.Height) / 2, -0.3f), new(size.Width * 0.75f, size.Height - top, size.Length * 0.4f));
        var body = new MeshRenderer(
            box.Build(),
            paint is { } colour ? new Material { Colour = colour } : materials[id].Body
        );
        chassis.AddChild("Body").Add(body);
        var tyre = new MeshBuilder { Colour = Rgba.Hex(0x202020) };
        tyre.Tube(
            Vectors.Right * -size.WheelWidth / 2,
            Vectors.Right * size.WheelWidth / 2,
            size.WheelRadius,
            size.WheelRadius,
            12
        );
        var wheels = size.WheelCentres.Select((centre, i) => root.AddChild($"Wheel {i}", centre)).ToArray();
        foreach (var wheel in wheels)
            wheel.Add(new MeshRenderer(tyre.Build(), materials[id].Wheels));

        var model = new CarModel
        {
            Dimensions = size,
            Root = root,
            Chassis = chassis,
            Hull = [.. body.Mesh.Positions.Distinct()],
            Wheels = wheels,
            Calipers = [.. size.WheelCentres.Select((centre, i) => root.AddChild($"Caliper {i}", centre))],
            Deformable = [body],
            Lamps = [],
            ExhaustTips = [],
            Cockpit = new CockpitModel
            {
                HoodAnchor = chassis.AddChild("Hood Camera", new Vector3(-0.36f, size.Height - 0.2f, -0.3f)),
                Driver = chassis.AddChild("Driver"),
                SteeringWheel = chassis.AddChild("Steering Wheel"),
                Hands = Blank("Hands"),
                SpeedNeedle = chassis.AddChild("Speed Needle"),
                RevNeedle = chassis.AddChild("Rev Needle"),
                DigitalSpeed = Blank("Digital Speed"),
                Mirror = Blank("Mirror"),
            },
            WheelAnchor = chassis.AddChild("Wheel Camera", new Vector3(-size.Width / 2 - 0.3f, 0.5f, 0)),
            Plates = [Blank("Front Plate"), Blank("Rear Plate")],
            Underglow = root.AddChild(new SceneObject("Underglow") { Tag = Tags.Neon, IsHidden = true }),
            HitchPoint = new Vector3(0, 0.45f, size.Tail - 0.15f),
            DoorPosition = new Vector3(-size.Width / 2 - 0.6f, 0, 0),
        };
        foreach (var part in root.Tree())
            part.Layer = Layers.Vehicle;
        return model;

        MeshRenderer Blank(string name) =>
            chassis
                .AddChild(name)
                .Add(new MeshRenderer(new MeshBuilder().Build(), new Material()) { IsEnabled = false });
    }
}
