/*
 * Builds the object tree of one car over meshes and materials that it may share with other cars.
 * The constructor makes the root and the chassis, and Build hangs everything else on them: what
 * leans goes under the chassis, while wheels, calipers and ground patches go under the root.
 * AddDetail is for a single mesh that vanishes at a distance, and AddLevels is for a pair that
 * swaps at FarFrom. Build adds children on each call, so call it once per instance.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Content.Cars.Models;

/// <summary>Puts one car's objects together from its meshes and materials.</summary>
internal sealed partial class CarAssembly
{
    /// <summary>
    /// Where the simple meshes take over, in metres from the camera. A car there is about a tenth of the picture wide,
    /// and the two look alike; nearer than 32 m, the fine ones cost a tenth of the triangles downtown.
    /// </summary>
    private const float FarFrom = 20;

    /// <summary>A little further, so that no window is ever missing while the levels change.</summary>
    private const float InteriorUntil = FarFrom + 3;
    /// <summary>
    /// For parts too small to miss from further off: calipers, steering wheel, hands, dials and
    /// needles.
    /// </summary>
    private const float SmallPartsUntil = 12;
    /// <summary>
    /// The contact shadow and the underglow stay long after the interior has gone, since the body
    /// above them has no limit here.
    /// </summary>
    private const float GroundPatchesUntil = 150;

    private static readonly Vector2 PlateLettering = new(0.35f, 0.1f);

    private readonly CarMeshes meshes;
    private readonly CarMaterials materials;
    private readonly CommonParts common;
    private readonly SceneObject root;
    private readonly SceneObject chassis;

    public CarAssembly(string name, CarMeshes meshes, CarMaterials materials, CommonParts common)
    {
        (this.meshes, this.materials, this.common) = (meshes, materials, common);
        root = new SceneObject(name);
        // It gets no offset, so a point measured from the root's origin can be used unchanged in
        // the chassis' space while the body is at rest.
        chassis = root.AddChild("Chassis");
    }

    public CarModel Build()
    {
        var size = meshes.Size;
        // The table of lenses has an entry for each kind, so the empty ones are dropped here and a
        // car without sirens gets no siren lamps. The array matters: the result is read twice
        // below, and a lazy query would add every lens to the chassis twice.
        var lamps = meshes
            .Lenses.Where(lens => lens.Value.Near.TriangleCount > 0)
            .Select(lens => AddLamp(lens.Key, lens.Value))
            .ToArray();

        var ground = root.AddChild("Ground");
        // Left is negative x. On a car 1.78 wide the wheel camera therefore stands at x = -0.89 -
        // 0.32 = -1.21, and the door position at -0.89 - 0.6 = -1.49.
        var model = new CarModel
        {
            Dimensions = size,
            Root = root,
            Chassis = chassis,
            Hull = meshes.Hull,
            Wheels = [.. size.WheelCentres.Select(AddWheel)],
            Calipers = [.. size.WheelCentres.Select(AddCaliper)],
            Deformable =
            [
                AddPanels("Body", meshes.Paint, materials.Body, castsShadow: true),
                AddPanels("Trim", meshes.Trim, common.Trim, castsShadow: true),
                AddDetail(chassis.AddChild("Glass"), meshes.Glass, common.Glass, InteriorUntil),
                .. lamps.Select(lamp => lamp.Lens),
            ],

            Lamps = lamps,
            ExhaustTips = [.. meshes.ExhaustTips.Select(tip => AddAnchor("Exhaust", tip))],
            Cockpit = AddCockpit(),
            WheelAnchor = AddAnchor(
                "Wheel Camera",
                new Pose(new Vector3(-size.Width / 2 - 0.32f, size.WheelRadius + 0.22f, size.FrontAxle - 1.35f), 0)
            ),
            Plates =
            [
                AddPlate("Front Plate", new Pose(meshes.FrontPlate, 180)),
                AddPlate("Rear Plate", new Pose(meshes.RearPlate, 0)),
            ],
            Ground = ground,
            Underglow = AddGroundPatches(ground),
            HitchPoint = new Vector3(0, 0.45f, size.Tail - 0.15f),
            DoorPosition = new Vector3(-size.Width / 2 - 0.6f, 0, meshes.Seating.Eye.Z + 0.3f),
        };
        // Comes last because it reaches only the objects already in the tree; a part added after
        // it would keep its own layer.
        foreach (var part in root.Tree())
            part.Layer = Layers.Vehicle;
        return model;
    }

    private static MeshRenderer AddDetail(SceneObject holder, Mesh mesh, Material material, float until) =>
        holder.Add(new MeshRenderer(mesh, material) { CastsShadow = false, DrawDistance = until });

    /// <summary>
    /// Sets no draw distance, unlike AddDetail: past FarFrom the simple mesh replaces the fine one
    /// instead of the part vanishing.
    /// </summary>
    private static MeshRenderer AddLevels(SceneObject holder, TwoLevels mesh, Material material, bool castsShadow) =>
        holder.Add(
            new MeshRenderer(mesh.Near, material) { CastsShadow = castsShadow, DetailLevels = [new(FarFrom, mesh.Far)] }
        );

    private MeshRenderer AddPanels(string name, TwoLevels mesh, Material material, bool castsShadow) =>
        AddLevels(chassis.AddChild(name), mesh, material, castsShadow);

    /// <summary>
    /// The pose is taken in the chassis' space, so whatever hangs on the anchor follows the body as
    /// it leans.
    /// </summary>
    private SceneObject AddAnchor(string name, Pose pose) =>
        chassis.AddChild(new SceneObject(name) { LocalPosition = pose.Position, LocalRotation = pose.Rotation });

    private CarLamp AddLamp(LampKind kind, TwoLevels lens)
    {
        var unlit = kind switch
        {
            LampKind.Head => Rgba.Hex(0xF0F0F0),
            LampKind.SirenRed => Rgba.Hex(0xD01818),
            LampKind.SirenBlue => Rgba.Hex(0x1848E0),
            _ => Rgba.Hex(0xDCDCDC),
        };
        // One lamp is assumed per quarter of the car, told apart by the signs of x and z, so two
        // lenses in the same quarter share one position. Points at x = 0 would fall in with the
        // left side and are left out: points at -0.7 and -0.5 average -0.6, but a third at 0 would
        // pull that to -0.4. A quarter with no other points yields no position.
        var corners = lens.Near.Positions.GroupBy(point => (point.X > 0, point.Z > 0));
        return new CarLamp(
            kind,
            AddPanels($"{kind} Lens", lens, new Material { Colour = unlit, Gloss = 0.7f }, castsShadow: false),
            [
                .. corners
                    .Select(lamp => lamp.Where(point => point.X != 0).ToArray())
                    .Where(lamp => lamp.Length > 0)
                    .Select(lamp => lamp.Aggregate(Vector3.Add) / lamp.Length),
            ]
        );
    }

    /// <summary>
    /// The meshes hang on turned children, which leaves the wheel's own axes alike on both sides,
    /// so one spin about x suits them all. AddSided reads the parent's x, so the wheel must have
    /// its place before they are added.
    /// </summary>
    private SceneObject AddWheel(Vector3 centre, int index)
    {
        var wheel = root.AddChild($"Wheel {index}", centre);
        AddLevels(AddSided(wheel, "Tyre"), meshes.Tyre, common.Trim, castsShadow: true);
        AddLevels(AddSided(wheel, "Rim"), meshes.Rim, materials.Wheels, castsShadow: false);
        return wheel;
    }

    private SceneObject AddCaliper(Vector3 centre, int index)
    {
        // A sibling of the wheel and not its child, so that it does not spin with it.
        var caliper = root.AddChild($"Caliper {index}", centre);
        AddDetail(AddSided(caliper, "Clamp"), meshes.Caliper, common.Caliper, SmallPartsUntil);
        return caliper;
    }

    /// <summary>A child that turns a right-hand mesh over when its parent is on the left.</summary>
    private static SceneObject AddSided(SceneObject parent, string name) =>
        parent.AddChild(
            new SceneObject(name)
            {
                LocalRotation = Rotations.About(Vectors.Forward, parent.LocalPosition.X < 0 ? 180 : 0),
            }
        );

    private WorldText AddPlate(string name, Pose pose) =>
        AddAnchor(name, pose)
            .Add(
                new WorldText
                {
                    Text = "PELLAVIX",
                    Size = PlateLettering,
                    Colour = Rgba.Hex(0x1A2038),
                }
            );

    /// <summary>Returns the underglow.</summary>
    private SceneObject AddGroundPatches(SceneObject ground)
    {
        AddDetail(
            ground.AddChild("Shadow"),
            GroundPatch.Under(meshes.Size, inset: 0.1f, blur: 0.48f, strength: 0.68f),
            common.Shadow,
            GroundPatchesUntil
        );
        // Hiding the object rather than the renderer lets whoever finds it by its tag show it. Its
        // material belongs to the vehicle, while the shadow's is common to all cars.
        var glow = ground.AddChild(new SceneObject("Underglow") { Tag = Tags.Neon, IsHidden = true });
        AddDetail(
            glow,
            GroundPatch.Under(meshes.Size, inset: 0.25f, blur: 1, strength: 0.85f),
            materials.Underglow,
            GroundPatchesUntil
        );
        return glow;
    }
}
