using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Levels;

/// <summary>A shaft of light that rises from its object and fades into the sky.</summary>
internal static class Beacon
{
    /// <summary>Raises a shaft from so many metres above an object. It stays upright where the object leans with the road.</summary>
    public static void AddBeam(this SceneObject parent, float above, MeshRenderer shaft)
    {
        var beam = parent.AddChild("Beam", Vectors.Up * above);
        beam.Rotation = Quaternion.Identity;
        beam.Add(shaft);
    }

    /// <param name="footRadius">A tall one should widen upwards, or it is too thin to see from afar.</param>
    public static MeshRenderer Build(Rgba colour, float height, float footRadius, float topRadius, int sides = 12)
    {
        var pen = new MeshBuilder();
        for (var side = 0; side <= sides; side++)
        {
            var outward = Rotations.Yaw(360f * side / sides).Rotate(Vectors.Forward);
            var foot = pen.Vertex(outward * footRadius, outward, default, colour);
            var top = pen.Vertex(outward * topRadius + Vectors.Up * height, outward, default, colour with { A = 0 });
            if (side > 0)
                pen.Quad(foot, top, top - 2, foot - 2);
        }
        return new MeshRenderer(pen.Build(), new Material { Unlit = true, Blending = Blending.Translucent })
        {
            CastsShadow = false,
        };
    }
}
