using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Cars.Models;

/// <summary>A soft-edged patch on the ground under a car: its shadow, or the light of its underglow.</summary>
internal static class GroundPatch
{
    /// <summary>Above roads, their markings and skid marks.</summary>
    public const int DecalLayer = 6;

    private const int CornerSteps = 3;

    /// <summary>From the inside out: the share of the blur, and the opacity there.</summary>
    private static readonly (float Spread, float Opacity)[] Rings = [(0, 1), (0.3f, 0.8f), (0.68f, 0.2f), (1, 0)];

    /// <param name="inset">How far inside the body's outline the patch starts to fade.</param>
    /// <param name="blur">The width over which it fades.</param>
    /// <param name="strength">The opacity in the middle.</param>
    public static Mesh Under(CarDimensions size, float inset, float blur, float strength)
    {
        const int Count = 4 * (CornerSteps + 1);
        var core = new Vector2(size.Width / 2 - inset, size.Length / 2 - inset - 0.05f);
        var mesh = new MeshBuilder();
        foreach (var (spread, opacity) in Rings)
        {
            for (var i = 0; i < Count; i++)
            {
                var (corner, step) = Math.DivRem(i, CornerSteps + 1);
                var point =
                    Vector2.CopySign(core, Planar.Direction(corner * 90 + 45))
                    + Planar.Direction(90 * (corner + (float)step / CornerSteps)) * blur * spread;
                mesh.Vertex(
                    new Vector3(point.X, 0.025f, point.Y + size.Nose - size.Length / 2),
                    Vectors.Up,
                    default,
                    Rgba.White with
                    {
                        A = opacity * strength,
                    }
                );
            }
        }
        mesh.Quad(Count * 3 / 4, Count / 2, Count / 4, 0);
        for (var i = 0; i < Count * (Rings.Length - 1); i++)
        {
            var next = i / Count * Count + (i + 1) % Count;
            mesh.Quad(i, next, next + Count, i + Count);
        }
        return mesh.Build();
    }
}
