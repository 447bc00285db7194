/*
 * Builds the hall that the garage and the adverts share, entirely from vertex colours. AddTo sets
 * the atmosphere and adds three meshes: a lit, translucent turntable, an unlit hall and additive
 * lamps. Sweep makes the round shapes by turning a profile about the vertical axis, while Strip
 * and Beam make the flat bands of light that repeat round the wall. The meshes meet at TableRadius
 * and Radius, so a change to either constant moves all of them together.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Scenes;

/// <summary>A round, dark hall with a lit turntable at the origin. It looks much the same from every side.</summary>
public static class Showroom
{
    /// <summary>
    /// In metres. MenuScene sizes its floor collider by it, and the advert's camera has to stay
    /// within it.
    /// </summary>
    public const float Radius = 15;

    private const float TableRadius = 4.2f;
    private const float Height = 9;
    /// <summary>
    /// Each side spans 5 degrees and each bay 15.
    /// </summary>
    private const int Sides = 72;
    private const int Bays = 24;

    /// <summary>The light strips lean like the stripes of the interface.</summary>
    private const float StripLean = 0.2f;
    private const float StripHeight = 3.4f;

    private static readonly Rgba Amber = Rgba.Hex(0xFFA826);
    private static readonly Rgba Ice = Rgba.Hex(0xBFD9FF);
    private static readonly Rgba Dark = Rgba.Hex(0x090C13);

    /// <param name="lens">Carries the fill light, so that the side on view is never the dark one.</param>
    public static void AddTo(Scene scene, SceneObject lens)
    {
        lens.Add(new Light { Intensity = 0.55f, Range = 24 });
        // The sun stands about 7 degrees off the vertical, so a car's shadow falls almost straight
        // down onto the turntable. The sky has the same dark colour as the upper wall and the
        // ceiling.
        scene.Atmosphere = new Atmosphere
        {
            Indoors = true,
            ToSun = Vector3.Normalize(new Vector3(0.05f, 1, 0.12f)),
            Sunlight = Rgba.Hex(0xFFF8EE),
            SkyLight = Rgba.Hex(0xC8D2E6),
            GroundLight = Rgba.Hex(0x9A9AA2),
            Zenith = Dark,
            Horizon = Dark,
        };
        var room = scene.Add("Showroom");
        var polished = new Material { Blending = Blending.Translucent, DecalLayer = 1 };
        room.Add(new MeshRenderer(Turntable(), polished) { CastsShadow = false });
        room.Add(new MeshRenderer(Hall(), new Material { Unlit = true, DoubleSided = true }) { CastsShadow = false });
        // The rings and streaks lie at height 0, in the same plane as the turntable and the hall
        // floor. The higher DecalLayer sets them apart from the surfaces below.
        var glow = new Material
        {
            Unlit = true,
            DoubleSided = true,
            Blending = Blending.Additive,
            DecalLayer = 2,
        };
        room.Add(new MeshRenderer(Lamps(), glow) { CastsShadow = false });
    }

    /// <summary>The only part that takes the light, and so the car's shadow. A reflection shows through its middle.</summary>
    private static Mesh Turntable()
    {
        // The opacity decides how much of the reflection shows: 30% at the centre, 22% at 2.4 m
        // and nothing from 3.85 m outwards, where the colour is solid.
        var mesh = new MeshBuilder();
        Sweep(
            mesh,
            (0, 0, Rgba.Hex(0x4C5569, 0.7f)),
            (2.4f, 0, Rgba.Hex(0x363E50, 0.78f)),
            (TableRadius - 0.35f, 0, Rgba.Hex(0x202634))
        );
        // A sweep of its own, starting where the last one ended, gives a hard change of colour at
        // the rim. Rows within one sweep blend into each other.
        Sweep(mesh, (TableRadius - 0.35f, 0, Rgba.Hex(0x1B202C)), (TableRadius, 0, Rgba.Hex(0x232938)));
        return mesh.Build();
    }

    private static Mesh Hall()
    {
        var mesh = new MeshBuilder();
        Sweep(mesh, (TableRadius, 0, Rgba.Hex(0x222938)), (8, 0, Rgba.Hex(0x121722)), (Radius, 0, Rgba.Hex(0x1A2233)));
        // Up the wall and then inwards to the middle of the ceiling. The wall starts a new sweep
        // so that its foot stands out from the floor.
        Sweep(
            mesh,
            (Radius, 0, Rgba.Hex(0x27344E)),
            (Radius, 1.6f, Rgba.Hex(0x172033)),
            (Radius, 5, Dark),
            (Radius, Height, Dark),
            (0, Height, Dark)
        );
        return mesh.Build();
    }

    private static Mesh Lamps()
    {
        // Lamps stay 10 cm inside the wall, so that they do not share its surface.
        const float Wall = Radius - 0.1f;
        var mesh = new MeshBuilder();
        Sweep(mesh, (TableRadius - 0.06f, 0, Amber), (TableRadius, 0, Amber));
        Sweep(
            mesh,
            (TableRadius, 0, Amber with { A = 0.32f }),
            (TableRadius + 0.15f, 0, Amber with { A = 0.08f }),
            (TableRadius + 0.6f, 0, Amber with { A = 0 })
        );
        Sweep(mesh, (Wall - 2.5f, 0, Ice with { A = 0 }), (Wall, 0, Ice with { A = 0.16f }));
        Sweep(mesh, (Wall, 0.02f, Ice with { A = 0.7f }), (Wall, 0.07f, Ice with { A = 0.7f }));
        // The transform is set only from here on. The rings above are already centred on the hall
        // and have to be added before it.
        for (var bay = 0; bay < Bays; bay++)
        {
            // Moved out first and turned second: bay 6 of 24 goes to z = 14.75 and then a quarter
            // turn round the hall. The other way round, every bay would end up at the same spot.
            mesh.Transform =
                Matrix4x4.CreateTranslation(0, 0, Wall - 0.15f) * Matrix4x4.CreateRotationY(MathF.Tau * bay / Bays);
            // An even number of bays lets the two colours alternate all the way round, with bay 23
            // in Ice next to bay 0 in Amber.
            var colour = bay % 2 == 0 ? Amber with { A = 0.7f } : Ice with { A = 0.4f };
            Strip(mesh, x: -0.6f, width: 0.2f, colour);
            Strip(mesh, x: -0.28f, width: 0.07f, colour);
        }
        return mesh.Build();
    }

    /// <summary>A lamp on the wall, its glow, and its streak on the polished floor.</summary>
    private static void Strip(MeshBuilder mesh, float x, float width, Rgba colour)
    {
        // Leans 0.68 m sideways over a rise of 3.4 m, from 0.3 m above the floor to 3.7 m.
        var up = new Vector3(StripLean, 1, 0) * StripHeight;
        var foot = new Vector3(x, 0.3f, 0);
        Beam(mesh, foot, up, width, colour, soft: false);
        Beam(mesh, foot, up, width + 1.3f, colour with { A = colour.A * 0.13f }, soft: true);
        // In a bay's own axes the middle of the hall is towards negative z, so the streak runs 6 m
        // inwards, from 14.75 m to 8.75 m, at a fifth of the lamp's opacity.
        Beam(
            mesh,
            foot with
            {
                Y = 0,
            },
            new Vector3(0.4f, 0, -6),
            width + 0.5f,
            colour with
            {
                A = colour.A * 0.2f,
            },
            soft: true
        );
    }

    /// <summary>A band of light that fades along its length and, if soft, towards its sides.</summary>
    private static void Beam(MeshBuilder mesh, Vector3 from, Vector3 along, float width, Rgba colour, bool soft)
    {
        var clear = colour with { A = 0 };
        // Two halves that meet on the centre line, since a single quad could not be bright in the
        // middle and clear at both sides. They wind in opposite directions, which the double-sided
        // glow material allows for.
        foreach (var side in (ReadOnlySpan<Vector3>)[Vectors.Right * width / 2, -Vectors.Right * width / 2])
        {
            mesh.Quad(
                mesh.Vertex(from, Vectors.Up, default, colour),
                mesh.Vertex(from + side, Vectors.Up, default, soft ? clear : colour),
                mesh.Vertex(from + side + along, Vectors.Up, default, clear),
                mesh.Vertex(from + along, Vectors.Up, default, clear)
            );
        }
    }

    /// <summary>Turns a coloured profile about the middle of the hall.</summary>
    private static void Sweep(MeshBuilder mesh, params ReadOnlySpan<(float Radius, float Y, Rgba Colour)> profile)
    {
        // Every normal points up. That is right for the flat turntable, the only lit mesh, and
        // makes no difference to the unlit ones.
        for (var row = 0; row < profile.Length; row++)
        {
            var (radius, y, colour) = profile[row];
            // One vertex more than there are sides: the last repeats the position of the first and
            // closes the ring.
            for (var side = 0; side <= Sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / Sides);
                var here = mesh.Vertex(new Vector3(sin * radius, y, cos * radius), Vectors.Up, default, colour);
                // A row has 73 vertices, so here - Sides - 1 is the same side one row back. In a
                // new mesh, vertex 74 (row 1, side 1) makes the quad 0, 73, 74, 1. This relies on
                // vertices being numbered in the order they are added.
                if (row > 0 && side > 0)
                    mesh.Quad(here - Sides - 2, here - 1, here, here - Sides - 1);
            }
        }
    }
}
