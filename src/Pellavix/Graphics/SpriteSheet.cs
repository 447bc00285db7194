/*
 * Paints four square pictures in a row, 512 by 128 pixels in all, and gives the rectangle of each
 * in texture coordinates. The cell numbers of the rectangles must match the cases in Paint, which
 * picks a formula for each pixel by its cell. The shapes are white and differ mainly in alpha.
 */
using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>The pictures of particles and flares, side by side in one texture.</summary>
internal static class SpriteSheet
{
    public static readonly Rectangle Puff = Cell(0);
    public static readonly Rectangle Glow = Cell(1);
    public static readonly Rectangle Flake = Cell(2);
    public static readonly Rectangle Flare = Cell(3);

    /// <summary>
    /// Being a constant, this is already set when the rectangles above are initialised.
    /// </summary>
    private const int Cells = 4;
    private const int CellPixels = 128;

    public static Texture Paint() =>
        Texture.Paint(
            Cells * CellPixels,
            CellPixels,
            (u, v) =>
            {
                // Position within the cell, from -1 to 1. At u = 0.3, u * Cells is 1.2: cell 1,
                // with x = 0.2 * 2 - 1 = -0.6.
                var point = new Vector2(u * Cells % 1, v) * 2 - Vector2.One;
                return (int)(u * Cells) switch
                {
                    0 => PuffAt(point),
                    1 => White(Falloff(point.Length(), 1.5f)),
                    2 => White(MathF.Abs(point.X) < 0.8f && MathF.Abs(point.Y) < 0.55f ? 1 : 0),
                    _ => FlareAt(point),
                };
            }
        );

    private static Rectangle Cell(int index) => new((float)index / Cells, 0, 1f / Cells, 1);

    private static Rgba PuffAt(Vector2 point)
    {
        var lumps = Noise.Fractal(point.X * 2.2f, point.Y * 2.2f, octaves: 3, seed: 5);
        // Noise makes the outline ragged: where lumps is 0 the distance counts half as much again,
        // where it is 1 it is unchanged.
        var density = Scalar.SmoothStep(0.98f, 0.1f, point.Length() * (1 + 0.5f * (1 - lumps)));
        return White(density * (0.55f + 0.6f * lumps)) * (0.84f + 0.22f * lumps);
    }

    // A hot core, a wide halo and a level streak.
    private static Rgba FlareAt(Vector2 point) =>
        White(
            Falloff(point.Length() * 3.5f, 1.5f)
                + 0.55f * Falloff(point.Length(), 3)
                + 0.4f * Falloff((point * new Vector2(1, 14)).Length(), 1.5f)
        );

    /// <summary>
    /// Falls from 1 at the centre to 0 at distance 1 and beyond; distance 0.75 with steepness 1.5
    /// gives 0.125. Without the clamp, a negative base with a fractional power would give NaN.
    /// </summary>
    private static float Falloff(float distance, float steepness) => MathF.Pow(Scalar.Clamp01(1 - distance), steepness);

    private static Rgba White(float alpha) => Rgba.White with { A = alpha };
}
