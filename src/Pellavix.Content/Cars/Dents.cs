/*
 * Prepares a car to be dented and builds the sparks of a contact. Fit hands the deformable meshes
 * and the limits of the damage to the controller, while Sparks returns a separate object with its
 * own emitter.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Damage;

namespace Pellavix.Content.Cars;

/// <summary>What a crash does to a car's looks.</summary>
internal static class Dents
{
    private static readonly ParticleStyle Spark = new()
    {
        Shape = ParticleShape.Streak,
        Lifetime = 0.9f,
        Spread = 85,
        Gravity = 9.8f,
        Palette = [Rgba.Hex(0xFFE9A8), Rgba.Hex(0xFFB340), Rgba.Hex(0xFF8020)],
        Capacity = 24,
    };

    public static void Fit(Dovrin_CarControllerV3 car, CarModel model)
    {
        car.deformableMeshFilters = model.Deformable;
        // Wide beside its depth, or the panels fold through each other.
        car.damageRadius = 0.9f;
        car.maximumDamage = 0.32f;
        car.damageMultiplier = 0.8f;
        car.randomizeVertices = 8;
        // Number plates and exhaust tips are objects of their own, so each gets a component to go
        // with the bodywork.
        foreach (var fitting in model.Plates.Select(plate => plate.Object).Concat(model.ExhaustTips))
            fitting.Add(new RidesOnBodywork());
    }

    public static SceneObject Sparks()
    {
        // With Rate 0 the burst is the only source, and it fills the capacity: 24 streaks at once.
        var sparks = new SceneObject("Contact Sparks");
        sparks.Add(
            new ParticleEmitter(Spark)
            {
                Burst = Spark.Capacity,
                Rate = 0,
                Duration = 0,
                StartSpeed = 11,
                StartSize = 0.06f,
            }
        );
        return sparks;
    }
}
