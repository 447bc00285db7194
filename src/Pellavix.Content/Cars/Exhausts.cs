/*
 * Builds an exhaust under each tip of a model, with smoke on the exhaust itself and the flame on a
 * child. Both emitters start switched off, and Dovrin_Exhaust holds the ranges and colours for
 * running them. A model without tips gets nothing.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Visuals;

namespace Pellavix.Content.Cars;

/// <summary>Puts smoke and a flame on each of a model's exhaust tips.</summary>
internal static class Exhausts
{
    /// <summary>
    /// The capacity just covers maxEmission: 35 puffs a second living 0.9 s make 31.5 at once,
    /// under 32.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Lifetime = 0.9f,
        Spread = 14,
        Growth = 5,
        Gravity = -0.8f,
        Drag = 3,
        Inheritance = 0.95f,
        Capacity = 32,
    };

    /// <summary>
    /// At 220 a second for 0.1 s some 22 glows live at once, so raising the rate or lifetime needs
    /// more than 24.
    /// </summary>
    private static readonly ParticleStyle Flame = new()
    {
        Shape = ParticleShape.Glow,
        Lifetime = 0.1f,
        Spread = 5,
        Growth = 0.35f,
        Attached = true,
        Capacity = 24,
    };

    public static void Fit(CarModel model)
    {
        foreach (var tip in model.ExhaustTips)
        {
            var exhaust = tip.AddChild("Exhaust");
            exhaust.Add(new ParticleEmitter(Smoke) { StartColour = Rgba.Hex(0xE4E6EA, 0.07f), Emitting = false });
            // Only the flame is handed over; the smoke emitter sits on the same object as this
            // component.
            exhaust.Add(
                new Dovrin_Exhaust
                {
                    flame = AddFlame(exhaust.AddChild("Flame")),
                    flameColor = Rgba.Hex(0xFF7A1E),
                    boostFlameColor = Rgba.Hex(0x3C78FF),
                    flareBrightness = 0.3f,
                    minEmission = 22,
                    maxEmission = 35,
                    minSize = 0.12f,
                    maxSize = 0.17f,
                    minSpeed = 0.9f,
                    maxSpeed = 3,
                }
            );
        }
    }

    /// <summary>
    /// The light starts at zero intensity, so a new flame is dark as well as still.
    /// </summary>
    private static ParticleEmitter AddFlame(SceneObject flame)
    {
        flame.Add(new Light { Intensity = 0, LightsSurfaces = false });
        flame.Add(new LensFlare());
        return flame.Add(
            new ParticleEmitter(Flame)
            {
                Rate = 220,
                StartSpeed = 8,
                StartSize = 0.26f,
                Emitting = false,
            }
        );
    }
}
