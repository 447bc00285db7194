/*
 * Builds the cockpit's small meshes from simple solids, each returned as a finished mesh in its
 * own space. A MeshBuilder's Colour and Transform apply to the shapes added after they are set, so
 * the order of statements matters throughout. Sizes and positions shared with the cockpit come
 * from Seating, which keeps hands, wheel and arms in line. Here z points forward, so the side
 * facing the driver is negative.
 */
using Pellavix.Content.Cars.Models.Shaping;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models.Interiors;

/// <summary>The meshes of the steering wheel, the mirror and the driver.</summary>
internal static class Controls
{
    private static readonly Rgba Rubber = Rgba.Hex(0x1D1E22);
    private static readonly Rgba Metal = Rgba.Hex(0xA4AAB2);
    private static readonly Rgba Accent = Rgba.Hex(0xE8452C);
    private static readonly Rgba Complexion = Rgba.Hex(0xD9A078);
    private static readonly Rgba Jacket = Rgba.Hex(0x34507A);
    private static readonly Rgba Hair = Rgba.Hex(0x3A2A20);

    public static Mesh SteeringWheel()
    {
        const float Radius = Seating.WheelRadius;
        var mesh = new MeshBuilder { Colour = Rubber };
        mesh.Cushion(new Vector3(0, -0.01f, 0.012f), new Vector3(0.115f, 0.09f, 0.05f), 0.022f);
        mesh.Box(new Vector3(0, -0.01f, 0.012f), new Vector3(Radius * 2, 0.04f, 0.016f));
        mesh.Colour = Metal;
        mesh.Box(new Vector3(0, -Radius / 2, 0.012f), new Vector3(0.04f, Radius, 0.012f));
        // The hub's near face is at -0.013, so the badge at -0.014 lies just in front of it.
        mesh.Disc(new Vector3(0, -0.008f, -0.014f), -Vectors.Forward, 0.015f, 10);
        mesh.Colour = Accent;
        // A marker at the top of the rim, 0.001 thicker than the grip so that it shows around it.
        mesh.Tube(new Vector3(-0.006f, Radius, 0), new Vector3(0.006f, Radius, 0), 0.016f, 0.016f, 6, capped: false);

        mesh.Colour = Rubber;
        // The lathe turns about the y axis, and this lays the ring into the wheel's plane. It has
        // to come last, or the hub and spokes would be turned too.
        mesh.Transform = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var grip = Outline.Ellipse(new Vector2(Radius, 0), new Vector2(0.015f), 5);
        // The first point is repeated to close the grip's outline; without it the ring would have
        // a slit.
        mesh.Lathe([.. grip, grip[0]], 24);
        return mesh.Build();
    }

    /// <summary>Two hands at ten to two, in the steering wheel's space.</summary>
    public static Mesh Hands()
    {
        var mesh = new MeshBuilder();
        // The matrices apply from left to right: out to the rim, up it by 0.36 radians (about 21
        // degrees), then mirrored. Mirroring before the turn would send the left hand down the rim
        // instead of up.
        foreach (var side in new[] { 1, -1 })
        {
            // Built on the rim at three o'clock, then turned up it.
            mesh.Transform =
                Matrix4x4.CreateTranslation(Seating.WheelRadius, 0, 0)
                * Matrix4x4.CreateRotationZ(0.36f)
                * Matrix4x4.CreateScale(side, 1, 1);
            mesh.Colour = Complexion;
            mesh.Ellipsoid(new Vector3(0.024f, -0.004f, -0.026f), new Vector3(0.021f, 0.043f, 0.052f), 8, 6);
            // Fingers are 0.02 apart and 0.011 in half-height, so neighbours overlap by 0.002 and
            // leave no gaps. The remainder varies their reach slightly.
            for (var finger = 0; finger < 4; finger++)
                mesh.Ellipsoid(
                    new Vector3(0.004f - finger % 3 * 0.001f, 0.03f - finger * 0.02f, 0.012f),
                    new Vector3(0.032f, 0.011f, 0.022f),
                    8,
                    4
                );
            mesh.Tube(
                new Vector3(0.014f, 0.006f, -0.045f),
                new Vector3(-0.012f, 0.036f, -0.018f),
                0.016f,
                0.011f,
                8,
                capped: false
            );
            // Rounds off the open end of the thumb, a little wider than the tube's 0.011.
            mesh.Ellipsoid(new Vector3(-0.012f, 0.036f, -0.018f), new Vector3(0.012f), 8, 4);
            var (wrist, elbow) = (new Vector3(0.028f, -0.025f, -0.085f), new Vector3(0.04f, -0.2f, -0.3f));
            mesh.Tube(new Vector3(0.025f, -0.008f, -0.04f), wrist, 0.02f, 0.026f, 8, capped: false);
            mesh.Colour = Jacket;
            // The sleeve's 0.033 covers the wrist's 0.026, which hides the join.
            mesh.Tube(wrist, elbow, 0.033f, 0.046f, 8);
        }
        return mesh.Build();
    }

    /// <summary>The housing of the rear-view mirror, on its stalk.</summary>
    public static Mesh MirrorHousing(Seating seating)
    {
        var mesh = new MeshBuilder { Colour = Rubber };
        // The housing is 0.016 deep, so moving it 0.01 forward leaves its near face 0.002 behind
        // the mirror's own position, and the glass there is not buried.
        var centre = seating.Mirror + Vectors.Forward * 0.01f;
        mesh.Cushion(centre, new Vector3(Seating.MirrorSize + new Vector2(0.016f), 0.016f), 0.007f);
        // The stalk starts at the housing's top edge, which includes the margin of 0.008.
        // MirrorStalk is measured from the centre, so it must exceed that height.
        mesh.Pipe(
            0.006f,
            centre + Vectors.Up * (Seating.MirrorSize.Y / 2 + 0.008f),
            centre + Vectors.Up * seating.MirrorStalk
        );
        return mesh.Build();
    }

    /// <summary>With its eyes at the origin.</summary>
    public static Mesh Driver()
    {
        var mesh = new MeshBuilder { Colour = Complexion };
        mesh.Ellipsoid(new Vector3(0, -0.025f, -0.07f), new Vector3(0.078f, 0.11f, 0.092f), 8, 5);
        mesh.Colour = Hair;
        mesh.Ellipsoid(new Vector3(0, 0.02f, -0.09f), new Vector3(0.085f, 0.085f, 0.1f), 8, 4);
        mesh.Colour = Rubber;
        // A dark strip across the eyes; its front at 0.0225 only just clears the face.
        mesh.Box(new Vector3(0, -0.005f, 0.005f), new Vector3(0.125f, 0.032f, 0.035f));
        mesh.Colour = Jacket;
        mesh.Cushion(new Vector3(0, -0.4f, -0.04f), new Vector3(0.4f, 0.54f, 0.2f), 0.085f, pitch: -10);
        foreach (var side in new[] { 1, -1 })
        {
            // Takes a point beside the rim from the wheel's space into the eyes' space, so the
            // arms follow if the wheel is moved in Seating.
            var grip = Seating.WheelFromEye.Moved(new Vector3(side * Seating.WheelRadius, 0.1f, -0.02f)).Position;
            mesh.Colour = Jacket;
            mesh.Pipe(0.04f, new Vector3(side * 0.19f, -0.22f, -0.06f), new Vector3(side * 0.23f, -0.38f, 0.2f), grip);
            mesh.Colour = Complexion;
            mesh.Ellipsoid(grip, new Vector3(0.045f, 0.05f, 0.06f), 6, 3);
        }
        return mesh.Build();
    }
}
