using Pellavix.Content.Cars.Models;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Levels;

namespace Pellavix.Content.Levels;

/// <summary>The arrow that points at the finish, in the colour of the finish.</summary>
internal static class GuideArrow
{
    /// <summary>In metres right of the car's middle line: out of the way of the boards over its lane.</summary>
    private const float Aside = 4;

    /// <summary>
    /// Gives a car the spot at which the arrow rides: above the horizon, and in sight from the driver's seat, but to
    /// the right of the turn boards, which rise towards the roof as the car comes up to them and would otherwise pass
    /// behind the arrow just when they are read.
    /// </summary>
    public static void Fit(CarModel model, CarDimensions size) =>
        model.Root.AddChild("ArrowSpawn", new Vector3(Aside, size.Height * 1.5f + 2.5f, size.Nose + 14)).Tag =
            Tags.ArrowSpawn;

    public static SceneObject Build()
    {
        var arrow = new SceneObject("ArrowPointer").Add(new ArrowPointer()).Object;
        var model = arrow.AddChild("Model").Add(new Leaning()).Object;
        model.Add(new MeshRenderer(Shape(), new Material { Unlit = true, DoubleSided = true }) { CastsShadow = false });
        return arrow;
    }

    private static Mesh Shape()
    {
        const float Rim = 1.2f;
        Vector3[] outline =
        [
            new(0, 0, 1.1f),
            new(0.8f, 0, 0),
            new(0.3f, 0, 0.08f),
            new(0.3f, 0, -0.9f),
            new(0, 0, -0.75f),
        ];
        var (pen, ridge, depth) = (new MeshBuilder(), new Vector3(0, 0.16f, 0.2f), Vectors.Up * -0.04f);
        foreach (var (side, colour) in (ReadOnlySpan<(float, Rgba)>)[(-1, Theme.Accent), (1, Theme.DeepAccent)])
        {
            pen.Transform = Matrix4x4.CreateScale(side, 1, 1);
            foreach (var (from, to) in outline.Zip(outline.Skip(1)))
            {
                pen.Colour = colour;
                pen.Triangle(ridge, from, to);
                // A dark rim, against the sky and the finish's beacon.
                pen.Colour = Theme.Night;
                pen.Triangle(depth, from * Rim + depth, to * Rim + depth);
            }
        }
        return pen.Build();
    }

    /// <summary>Tips the arrow's face towards the camera, like a compass. Level, it would be seen edge on.</summary>
    private sealed class Leaning : Component
    {
        private const float Degrees = 55;

        /// <summary>After the arrow and the camera have moved.</summary>
        protected override int Order => 1;

        protected override void AfterFrame()
        {
            if (Camera.MainOf(Scene) is { } camera)
                Object.Rotation = Rotations.About(camera.Object.Right, -Degrees) * Object.Parent!.Rotation;
        }
    }
}
