using Pellavix.Content.Textures;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

/// <summary>The confetti and the camera that wait at the end of every level.</summary>
internal static class Celebration
{
    public static readonly ParticleStyle Paper = new()
    {
        Shape = ParticleShape.Flake,
        Lifetime = 5,
        Spread = 32,
        Gravity = 3.2f,
        Drag = 1.9f,
        Palette = [Palette.Gold, Palette.Pink, Palette.Aqua, Palette.Chalk, Palette.Orange, Palette.Red],
        Capacity = 500,
    };

    /// <summary>A cannon that fires up and over a spot when it is played, from so many metres to its right.</summary>
    public static ParticleEmitter AddCannon(SceneObject spot, float right)
    {
        var cannon = spot.AddChild("Cannon", new Vector3(right, 1, 0));
        cannon.LocalRotation = Rotations.Looking(new Vector3(-right, 9, 2));
        return cannon.Add(Confetti());
    }

    private static ParticleEmitter Confetti() =>
        new(Paper)
        {
            IsRunning = false,
            Burst = 220,
            Rate = 70,
            Duration = 7,
            StartSpeed = 22,
            StartSize = 0.2f,
        };

    /// <param name="spot">Where the car will stand.</param>
    /// <param name="reach">From there to the cannon on each side.</param>
    /// <param name="camera">Where the camera starts, as seen from the spot. It needs open air ahead of it.</param>
    public static void AddTo(SceneObject spot, float reach, Pose camera)
    {
        foreach (var (tag, side) in (ReadOnlySpan<(string, float)>)[(Tags.Confetti1Lvl, -1), (Tags.Confetti2Lvl, 1)])
            AddCannon(spot, side * reach).Object.Tag = tag;

        var crane = spot.AddChild(new SceneObject("FinishCam") { Tag = Tags.FinishCam, Pose = camera });
        crane.Add(new FinishCam());
        var lens = crane.AddChild("Lens");
        lens.Add(new Framing(lens.Add(new Camera { Layers = LayerMask.AllBut(Layers.Map, Layers.MapNames) })));
    }

    /// <summary>Keeps the car in the picture however far the crane drifts, and clear of the panel at the left.</summary>
    private sealed class Framing(Camera camera) : Component
    {
        /// <summary>In metres, at the car.</summary>
        private const float PictureHeight = 12.5f;
        private const float NarrowestView = 25;

        protected override void AfterFrame()
        {
            if (Scene.FindTagged(Tags.Player) is not { } car)
                return;
            var view = 2 * MathF.Atan2(PictureHeight / 2, Vector3.Distance(car.Position, Object.Position));
            camera.FieldOfView = MathF.Max(view * Scalar.RadiansToDegrees, NarrowestView);
            Object.LookAt(car.Position);
            Object.Turn(Rotations.Euler(-0.3f * camera.FieldOfView, -0.22f * camera.FieldOfView, 0));
        }
    }
}
