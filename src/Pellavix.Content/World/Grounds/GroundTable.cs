/*
 * Builds the table from which wheels take the behaviour of each ground. Create turns the Rows into
 * frictions in the same order, and the terrain's entry refers to those by index, one for each
 * layer of its splat map. Dust and skid marks are handed over as functions, so each call makes a
 * new object, while the tread texture is painted once in Create and shared by the rows.
 */
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Content.World.Grounds;

/// <summary>The grip, drag, dust and tracks of each kind of ground.</summary>
public static class GroundTable
{
    /// <summary>
    /// Shared by the dust of every row; only the colour varies with the ground.
    /// </summary>
    private static readonly ParticleStyle Cloud = new()
    {
        Lifetime = 1.3f,
        Spread = 180,
        Growth = 4,
        Gravity = -1.2f,
        Drag = 2.5f,
        Inheritance = 0.35f,
    };

    // Loose ground has a low slip, so that it raises dust and takes tracks long before a tyre lets go.
    // csharpier-ignore
    private static readonly Row[] Rows =
    [
        //                                         grip   slip    damp  dust                       mark   sound
        new(Surfaces.Asphalt, GroundLayer.Asphalt, 1.30f, 0.18f,  0.3f, Rgba.Hex(0xF0F0F2, 0.30f), 0.85f, SkidSounds.Asphalt),
        new(Surfaces.Grass,   GroundLayer.Grass,   0.95f, 0.07f,  1.8f, Rgba.Hex(0x8C9460, 0.25f), 0.55f, SkidSounds.Grass),
        new(Surfaces.Sand,    GroundLayer.Sand,    0.90f, 0.04f,  2.4f, Rgba.Hex(0xE6CFA0, 0.40f), 0.40f, SkidSounds.Sand),
        new(Surfaces.Dirt,    GroundLayer.Dirt,    1.05f, 0.05f,  0.9f, Rgba.Hex(0xB8936A, 0.40f), 0.55f, SkidSounds.Dirt),
    ];

    /// <param name="Mark">The opacity of the darkest skid mark.</param>
    private sealed record Row(
        Surface Surface,
        GroundLayer Layer,
        float Grip,
        float Slip,
        float Damp,
        Rgba Dust,
        float Mark,
        AudioClip Sound
    );

    public static Dovrin_GroundMaterials Create()
    {
        // One pixel high, as the opacity varies only across the mark. It fades in over 0.15 of the
        // width at each edge, about 5 of the 32 pixels, and the grooves at a quarter, a half and
        // three quarters lower it from 1 to 0.7.
        var tread = Texture.Paint(32, 1, (across, _) => Rgba.White with { A = TreadOpacity(across) });
        // Goes through the layers in the enum's order, so Grass, Dirt, Sand and Asphalt give 1, 3,
        // 2 and 0. Rows can be reordered freely, since the frictions follow them, but a layer
        // without a row would give -1.
        var rowOfLayer = Enum.GetValues<GroundLayer>()
            .Select(layer => Array.FindIndex(Rows, row => row.Layer == layer));
        return new Dovrin_GroundMaterials
        {
            frictions = [.. Rows.Select(row => Frictions(row, tread))],
            terrainFrictions = [new TerrainFrictions(Surfaces.Terrain, [.. rowOfLayer])],
        };
    }

    private static GroundMaterialFrictions Frictions(Row row, Texture tread) =>
        new()
        {
            groundMaterial = row.Surface,
            forwardStiffness = row.Grip,
            sidewaysStiffness = row.Grip,
            slip = row.Slip,
            damp = row.Damp,
            groundSound = row.Sound,
            groundParticles = () => Dust(row.Dust),
            skidmark = () => Skidmarks(tread, row.Mark),
        };

    private static SceneObject Dust(Rgba colour)
    {
        var dust = new SceneObject("Wheel Dust");
        dust.Add(
            new ParticleEmitter(Cloud)
            {
                Rate = 30,
                StartSize = 0.55f,
                StartColour = colour,
            }
        );
        return dust;
    }

    private static SceneObject Skidmarks(Texture tread, float opacity)
    {
        // Made anew for each strip, as the opacity depends on the row; the tread is the same
        // texture throughout.
        var rubber = new Material
        {
            Colour = Rgba.White with { A = opacity },
            MainTexture = tread,
            Blending = Blending.Translucent,
            DecalLayer = 4,
        };
        var strip = new SceneObject("Skidmarks");
        // Nothing is added to the builder, so the strip starts with an empty mesh.
        strip.Add(new MeshRenderer(new MeshBuilder().Build(), rubber) { CastsShadow = false });
        strip.Add(new Dovrin_Skidmarks());
        return strip;
    }

    /// <summary>Soft at both edges, with three faint grooves.</summary>
    private static float TreadOpacity(float across) =>
        Scalar.SmoothStep(0, 0.15f, MathF.Min(across, 1 - across))
        * (0.85f - 0.15f * MathF.Cos(across * 4 * MathF.Tau));
}
