/*
 * Builds a small scene from code and photographs it three times from one camera position. Launch
 * hands the scene to Build, which lays out the ground, road and buildings, then calls
 * AddMaterials, AddEffects and AddSigns for the samples in the foreground. Everything goes through
 * Place, so a sample is one scene object with its components added to it. Only the atmosphere
 * changes between the outdoor and the indoor picture.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Playtest.Shots;

/// <summary>A test card: one of each thing that the renderer can draw.</summary>
internal static class RendererShots
{
    /// <summary>
    /// Shared by the outdoor and indoor pictures, so that the two are framed alike and can be
    /// compared.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 2.4f, -9);
    private static readonly Vector3 Subject = new(0, 1.6f, 0);

    public static void Take(Studio studio)
    {
        using var player = Player.Launch(Build);
        player.Wait(2);
        studio.Shoot(player, "renderer-outdoors", Eye, Subject);
        // The with applies to ToSun alone, before the addition. It keeps the sun's bearing but
        // sets the height, so the camera at 2.4 looks towards a point at 2.75 and the horizon
        // stays in view however high the sun is.
        studio.Shoot(player, "renderer-sun", Eye, Eye + player.Scene.Atmosphere.ToSun with { Y = 0.35f });
        // Replaces the atmosphere of the running scene, so the outdoor pictures have to be taken
        // before this.
        player.Scene.Atmosphere = new Atmosphere
        {
            Indoors = true,
            Sunlight = Rgba.Hex(0xA0A0A0),
            Zenith = Rgba.Hex(0x101218),
            Horizon = Rgba.Hex(0x30343E),
        };
        studio.Shoot(player, "renderer-indoors", Eye, Subject);
    }

    private static void Build(Scene scene)
    {
        AddBox(scene, new(0, -0.5f, 0), new(8000, 1, 8000), new Material { Colour = Rgba.Hex(0x6F9A48) });
        // Ground, road and lane dashes are all 1 high and centred at -0.5, so their tops coincide
        // at height 0. The rising DecalLayer settles which one shows on top.
        AddBox(scene, new(0, -0.5f, 0), new(16, 1, 8000), new Material { Colour = Rgba.Hex(0x55565A), DecalLayer = 1 });
        // Dashes 5 long at every 8 leave gaps of 3. Starting at -1 puts one at z = -8, beneath the
        // camera at z = -9.
        for (var i = -1; i < 100; i++)
            AddBox(scene, new(0, -0.5f, i * 8), new(0.3f, 1, 5), new Material { DecalLayer = 2 });
        // Odd boxes stand at x = 22 and even ones at x = -22. The squared term spreads them out
        // with distance: z is 23 for the first, 32 for the second and 2543 for the last, which
        // tests near and far in one view.
        for (var i = 1; i < 30; i++)
            AddBox(
                scene,
                new(i % 2 * 44 - 22, 10, i * i * 3 + 20),
                new(14, 20, 14),
                new Material { Colour = Rgba.Hex(0xE0C8A8) }
            );
        AddMaterials(scene);
        AddEffects(scene);
        AddSigns(scene);
    }

    private static void AddEffects(Scene scene)
    {
        Rgba[] festive = [Rgba.Hex(0xFF4060), Rgba.Hex(0xFFD030), Rgba.Hex(0x40C0FF)];
        ParticleEmitter[] emitters =
        [
            new(new ParticleStyle { Lifetime = 2, Growth = 4 }) { StartSpeed = 3 },
            new(
                new ParticleStyle
                {
                    Shape = ParticleShape.Glow,
                    Lifetime = 0.5f,
                    Growth = 0.3f,
                }
            )
            {
                Rate = 60,
                StartSpeed = 3,
                StartColour = Rgba.Hex(0xFF7020),
            },
            new(
                new ParticleStyle
                {
                    Shape = ParticleShape.Streak,
                    Gravity = 9,
                    Spread = 50,
                }
            )
            {
                Rate = 60,
                StartSpeed = 7,
                StartSize = 0.06f,
                StartColour = Rgba.Hex(0xFFC060),
            },
            new(
                new ParticleStyle
                {
                    Shape = ParticleShape.Flake,
                    Lifetime = 2,
                    Gravity = 2,
                    Palette = festive,
                }
            )
            {
                Rate = 40,
                StartSpeed = 7,
                StartSize = 0.14f,
            },
        ];
        // Four emitters stand 2.5 apart, from x = -6 to x = 1.5, each turned to face upwards.
        // Another one would land at x = 4, close to the signs at 4.5.
        for (var i = 0; i < emitters.Length; i++)
            Place(scene, new Vector3(i * 2.5f - 6, 2, 1)).Add(emitters[i]).Object.Rotation = Rotations.Looking(
                Vectors.Up
            );

        var lamp = Place(scene, new Vector3(-3.5f, 0.6f, -3.5f));
        lamp.Rotation = Rotations.Euler(10, 90, 0);
        lamp.Add(new Light { Range = 20, SpotAngle = 70 });
        lamp.Add(new LensFlare { Brightness = 0.3f, Colour = Rgba.Hex(0xFFE0B0) });
    }

    private static void AddSigns(Scene scene)
    {
        var lettered = Texture.Paint(256, 128, (_, _) => Rgba.Hex(0x106040));
        lettered.Captions.Add(new Caption("Caption", new Vector2(128, 40), new Vector2(220, 60), Rgba.White));
        AddBox(scene, new(4.5f, 2.8f, 1), new(2.4f, 1.2f, 0.1f), new Material { MainTexture = lettered });
        // The board is 0.1 thick around z = 1, so z = 0.95 puts the text exactly on the face
        // towards the camera.
        Place(scene, new Vector3(4.5f, 2.5f, 0.95f))
            .Add(new WorldText { Text = "ABC 123", Size = new Vector2(2, 0.4f) });

        // The same texture is the target of the extra camera and the picture on the upper board,
        // so the board shows the scene live from z = -5.
        var film = new Texture(256, 128);
        Place(scene, new Vector3(0, 1.5f, -5)).Add(new Camera { Target = film });
        AddBox(scene, new(4.5f, 4.2f, 1), new(2.4f, 1.2f, 0.1f), new Material { MainTexture = film, Unlit = true });
    }

    private static void AddMaterials(Scene scene)
    {
        // Gives 8 columns and 4 rows as u and v go from 0 to 1. At (0.2, 0.3) both cells are 1, so
        // the parities match and it is white; at (0.2, 0.1) they are 1 and 0, so it is clear and
        // the cutout material leaves a hole.
        var chequers = Texture.Paint(64, 64, (u, v) => (int)(u * 8) % 2 == (int)(v * 4) % 2 ? Rgba.White : Rgba.Clear);
        Material[] materials =
        [
            new() { Colour = Rgba.Hex(0xE8E8E8) },
            new() { Colour = Rgba.Hex(0xD01820), Gloss = 1 },
            new() { Colour = Rgba.Hex(0x101014), Gloss = 1 },
            new()
            {
                Colour = Rgba.Hex(0x203040, 0.4f),
                Gloss = 1,
                Blending = Blending.Translucent,
            },
            new()
            {
                MainTexture = chequers,
                Blending = Blending.Cutout,
                DoubleSided = true,
            },
            new() { Colour = Rgba.Hex(0xFF9020), Emission = Rgba.White },
        ];
        var ball = new MeshBuilder();
        ball.Ellipsoid(Vector3.Zero, new Vector3(0.8f), 32, 16);
        // Six materials give balls from x = -5 to x = 5, centred in front of the camera; a seventh
        // would need a new offset to keep the row in the middle.
        for (var i = 0; i < materials.Length; i++)
            Place(scene, new Vector3(i * 2 - 5, 0.8f, -1)).Add(new MeshRenderer(ball.Build(), materials[i]));
    }

    private static void AddBox(Scene scene, Vector3 centre, Vector3 size, Material material)
    {
        // The mesh is built around the origin and the object carries the position, so centre must
        // not go into both.
        var box = new MeshBuilder();
        box.Box(Vector3.Zero, size);
        Place(scene, centre).Add(new MeshRenderer(box.Build(), material));
    }

    private static SceneObject Place(Scene scene, Vector3 position) =>
        scene.Add(new SceneObject("Sample") { Position = position });
}
