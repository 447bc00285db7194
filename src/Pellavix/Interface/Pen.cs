using Raylib_cs;

namespace Pellavix.Interface;

/// <summary>A corner of a quad: where it is in the element, where in the texture, and its colour.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Rgba Colour);

/// <summary>Puts quads into Raylib's batch, in the space and at the opacity of the element that is being drawn.</summary>
internal sealed class Pen
{
    /// <summary>From the element's own pixels, counted from its top left, to the window's.</summary>
    public Matrix3x2 Transform { get; set; }
    public float Alpha { get; set; }

    public static uint Plain => Rlgl.GetTextureIdDefault();

    public static void Use(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        Emit(a);
        Emit(b);
        Emit(c);
        Emit(d);
    }

    /// <summary>A rectangle of a texture. Its top is shifted to the right by <paramref name="lean"/> pixels.</summary>
    public void Stamp(Vector2 corner, Vector2 size, Vector2 uvFrom, Vector2 uvTo, Rgba colour, float lean = 0) =>
        Quad(
            new Corner(corner + new Vector2(lean, 0), uvFrom, colour),
            new Corner(corner + size with { X = 0 }, uvFrom with { Y = uvTo.Y }, colour),
            new Corner(corner + size, uvTo, colour),
            new Corner(corner + new Vector2(size.X + lean, 0), uvFrom with { X = uvTo.X }, colour)
        );

    private void Emit(in Corner corner)
    {
        var pixel = Vector2.Transform(corner.Position, Transform);
        var packed = (corner.Colour with { A = corner.Colour.A * Alpha }).Packed;
        Rlgl.Color4ub((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}
