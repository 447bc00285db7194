/*
 * Turns a model's lamps into lights on its chassis, using a table that gives each kind its type,
 * colour and strengths. The first Fit makes the lights of each kind through the other two, which
 * add one socket per position and light the shared lens. The lights are kept by kind so that a
 * siren, if the model has one, can be given its red and blue sets.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Visuals;

namespace Pellavix.Content.Cars;

/// <summary>Puts a light behind each of a model's lamps.</summary>
internal static class Lamps
{
    /// <summary>
    /// Goes to every light made here, whatever its kind.
    /// </summary>
    private const float SirenRange = 9;

    // Only the headlights and the siren light the world: few lights can be drawn, and the sun drowns the others.
    // csharpier-ignore
    private static readonly Dictionary<LampKind, Bulb> Bulbs = new()
    {
        //                                                                 glow  flare  lights
        [LampKind.Head]           = new(LightType.HeadLight,    0xFFF3D6,  4.0f, 2.2f, true),
        [LampKind.Brake]          = new(LightType.BrakeLight,   0xFF2010,  4.0f, 1.9f, false),
        [LampKind.Reverse]        = new(LightType.ReverseLight, 0xFFFFFF,  2.0f, 0.6f, false),
        [LampKind.LeftIndicator]  = new(LightType.Indicator,    0xFF9A10,  3.0f, 1.2f, false),
        [LampKind.RightIndicator] = new(LightType.Indicator,    0xFF9A10,  3.0f, 1.2f, false),
        [LampKind.SirenRed]       = new(LightType.External,     0xFF1818,  4.0f, 4.0f, true),
        [LampKind.SirenBlue]      = new(LightType.External,     0x2050FF,  4.0f, 4.0f, true),
    };

    /// <summary>
    /// Glow multiplies the emission of the lens, while Flare is the brightness of the flare at each
    /// socket.
    /// </summary>
    private sealed record Bulb(LightType Type, int Colour, float Glow, float Flare, bool LightsSurfaces);

    public static void Fit(CarModel model)
    {
        // A model may list each kind once only, with all its positions in that one lamp, or
        // ToDictionary throws.
        var lights = model.Lamps.ToDictionary(lamp => lamp.Kind, lamp => Fit(model.Chassis, lamp));
        // Red stands for the whole siren: a model with red lamps must have blue ones too, or the
        // lookup fails.
        if (lights.TryGetValue(LampKind.SirenRed, out var red))
            FitSiren(model.Chassis.AddChild("Siren"), red, lights[LampKind.SirenBlue]);
    }

    /// <summary>
    /// Needs at least one position, since the lens component goes on the first light's object.
    /// </summary>
    private static Light[] Fit(SceneObject chassis, CarLamp lamp)
    {
        var bulb = Bulbs[lamp.Kind];
        Light[] lights =
        [
            .. lamp.Positions.Select(position => Fit(chassis.AddChild($"{lamp.Kind} Light", position), bulb)),
        ];
        // The lamps of a kind share one lens, so the first speaks for all.
        lights[0].Object.Add(new Dovrin_LightEmission { lightRenderer = lamp.Lens, multiplier = bulb.Glow });
        return lights;
    }

    private static Light Fit(SceneObject socket, Bulb bulb)
    {
        socket.Add(new Dovrin_Light { lightType = bulb.Type, flareBrightness = bulb.Flare });
        return socket.Add(
            new Light
            {
                Colour = Rgba.Hex(bulb.Colour),
                Range = SirenRange,
                LightsSurfaces = bulb.LightsSurfaces,
            }
        );
    }

    private static void FitSiren(SceneObject siren, Light[] red, Light[] blue)
    {
        var wail = new AudioSource
        {
            Clip = GameSounds.Siren,
            Loops = true,
            IsPositional = true,
            MinDistance = 10,
            MaxDistance = 260,
        };
        // The inner Add runs first, so the sound is already on the object when the siren component
        // joins it.
        siren.Add(
            new Dovrin_PoliceSiren
            {
                redLights = red,
                blueLights = blue,
                wail = siren.Add(wail),
            }
        );
    }
}
