namespace Pellavix.Engine.Rendering;

/// <summary>An image, row by row from its top left. It does not change once it has been drawn with.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Each is an <see cref="Rgba.Packed"/>. Empty once a lasting texture is on the GPU.</summary>
    public uint[] Pixels { get; private set; } = new uint[width * height];

    /// <summary>Whether the image tiles beyond its edges, or stretches its border.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>
    /// Whether the image is used for the rest of the run once it is made, as the world's are. The renderer then keeps
    /// its copy on the GPU for good, and the pixels are let go of: the world's alone would hold some 20 MB twice.
    /// </summary>
    public bool Lasting { get; set; }

    /// <summary>Lettering on top of the pixels. The renderer sets it, since only it has the typeface.</summary>
    public List<Caption> Captions { get; } = [];

    public Rgba this[int x, int y]
    {
        get => Rgba.Unpack(Pixels[y * width + x]);
        set => Pixels[y * width + x] = value.Packed;
    }

    /// <summary>For the renderer, once the GPU has a lasting texture's pixels.</summary>
    public void LetGoOfPixels()
    {
        if (Lasting)
            Pixels = [];
    }

    /// <summary>Makes an image from the colour at each pixel's centre (u, v), both in 0..1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Rgba> colourAt)
    {
        var texture = new Texture(width, height);
        Parallel.For(
            0,
            height,
            y =>
            {
                for (var x = 0; x < width; x++)
                    texture[x, y] = colourAt((x + 0.5f) / width, (y + 0.5f) / height);
            }
        );
        return texture;
    }
}

/// <summary>One bold line of text, centred in a box of the texture and as large as fits it. In pixels.</summary>
public readonly record struct Caption(string Text, Vector2 Centre, Vector2 Size, Rgba Colour);
