using Pellavix.Content.Textures;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Finds;

/// <summary>A burst of sparks ahead of whatever touches its object. One emitter serves any number of these.</summary>
internal sealed class Glitter(ParticleEmitter sparks) : Component
{
    /// <summary>In seconds of the visitor's travel. At speed, a burst on the spot is behind the camera at once.</summary>
    private const float Lead = 0.12f;

    private static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Glow,
        Lifetime = 0.55f,
        Spread = 70,
        Gravity = 5,
        Drag = 2,
        Palette = [Palette.Gold, Palette.Butter, Palette.Orange],
    };

    public static ParticleEmitter AddEmitter(Scene scene) =>
        scene
            .Add(new SceneObject("Glitter") { LocalRotation = Rotations.Looking(Vectors.Up) })
            .Add(
                new ParticleEmitter(Sparks)
                {
                    IsRunning = false,
                    Burst = 24,
                    Rate = 0,
                    Duration = 0,
                    StartSpeed = 9,
                    StartSize = 0.22f,
                }
            );

    protected override void TriggerEntered(Collider other)
    {
        sparks.Object.Position = Object.Position + other.Body!.Velocity * Lead;
        sparks.Play();
    }
}
