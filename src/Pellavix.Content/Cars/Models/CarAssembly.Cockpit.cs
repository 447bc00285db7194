/*
 * Adds what the driver sees and touches, all of it under the chassis so that it leans with the
 * body. AddCockpit places the parts from the seating and returns those that change while driving,
 * with the hands and the digital speed switched off at first. Each part has its own draw distance,
 * from 1.2 m for the mirror to that of the interior.
 */
using Pellavix.Content.Cars.Models.Interiors;
using Pellavix.Content.Cars.Models.Shaping;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

internal sealed partial class CarAssembly
{
    /// <summary>The mirror hangs where it suits the driver, which may be through the roof: only the driver sees it.</summary>
    private const float MirrorUntil = 1.2f;

    private CockpitModel AddCockpit()
    {
        var seating = meshes.Seating;
        AddDetail(chassis.AddChild("Interior"), meshes.Interior, common.Interior, InteriorUntil);
        // WheelFromEye is an offset from the eye, so the eye is added to bring it into the
        // chassis' space; its rotation is kept.
        var wheel = AddAnchor(
            "Steering Wheel",
            Seating.WheelFromEye with
            {
                Position = seating.Eye + Seating.WheelFromEye.Position,
            }
        );
        AddDetail(wheel, common.SteeringWheel, common.Interior, SmallPartsUntil);
        // The hands are a child of the wheel and turn with it. Only their renderer is disabled,
        // not the object.
        var hands = AddDetail(wheel.AddChild("Hands"), common.Hands, common.Interior, SmallPartsUntil);
        hands.IsEnabled = false;
        var panel = chassis.AddChild("Instruments", seating.Instruments);
        AddDetail(panel, common.DialPanel, common.DialFaces, SmallPartsUntil);

        return new CockpitModel
        {
            HoodAnchor = chassis.AddChild("Hood Camera", seating.Eye),
            Driver = AddDetail(
                chassis.AddChild("Driver", seating.Head),
                common.Driver,
                common.Interior,
                InteriorUntil
            ).Object,
            SteeringWheel = wheel,
            Hands = hands,
            SpeedNeedle = AddNeedle(panel, "Speed Needle", Seating.DialSpacing),
            RevNeedle = AddNeedle(panel, "Rev Needle", -Seating.DialSpacing),
            DigitalSpeed = panel
                .AddChild("Digital Speed", new Vector3(0, 0.022f, -0.004f))
                .Add(
                    new WorldText
                    {
                        Text = "0",
                        Size = new Vector2(0.066f, 0.044f),
                        IsEnabled = false,
                    }
                ),
            Mirror = AddMirror(seating),
        };
    }

    private SceneObject AddNeedle(SceneObject panel, string name, float x) =>
        AddDetail(
            panel.AddChild(name, new Vector3(x, 0, -0.004f)),
            common.DialNeedle,
            common.Needle,
            SmallPartsUntil
        ).Object;

    private MeshRenderer AddMirror(Seating seating)
    {
        AddDetail(chassis.AddChild("Mirror Housing"), Controls.MirrorHousing(seating), common.Interior, MirrorUntil);
        var glass = new MeshBuilder();
        glass.Screen(Vector3.Zero, Seating.MirrorSize.X, Seating.MirrorSize.Y);
        var mesh = glass.Build();
        // A mirror swaps left and right, so u = 0.2 becomes 0.8. The loop writes into the mesh
        // itself, which is harmless to other cars because this one was built just above.
        foreach (ref var uv in mesh.Uvs.AsSpan())
            uv.X = 1 - uv.X;
        return AddDetail(
            chassis.AddChild("Mirror", seating.Mirror),
            mesh,
            new Material { Colour = Rgba.Hex(0xC8D4E0), Unlit = true },
            MirrorUntil
        );
    }
}
