using Pellavix.Engine.Rendering;

namespace Pellavix.Content.Textures;

/// <summary>An atlas of every sign in the world. Each is painted when it is first asked for, by any thread.</summary>
public sealed class SignSheet
{
    /// <summary>Pixels of a sign's own paper around it, which keep its neighbours out of the mipmaps.</summary>
    private const int Gutter = 4;

    private readonly Dictionary<Sign, Picture> painted = [];

    /// <summary>For each height of sign, where the next one goes on the shelf that is being filled.</summary>
    private readonly Dictionary<int, (int Left, int Top)> shelves = [];
    private int nextShelf;

    public Texture Texture { get; } = new(1024, 2048) { Repeats = false, Lasting = true };

    public (Vector2 TopLeft, Vector2 BottomRight) Uvs(Sign sign)
    {
        Picture picture;
        lock (painted)
        {
            if (!painted.TryGetValue(sign, out picture))
                painted[sign] = picture = Paint(sign);
        }
        var (corner, size) = (new Vector2(picture.Left, picture.Top), new Vector2(Texture.Width, Texture.Height));
        return (corner / size, (corner + new Vector2(picture.Width, picture.Height)) / size);
    }

    private Picture Paint(Sign sign)
    {
        var (width, height) = (sign.Design.Width + 2 * Gutter, sign.Design.Height + 2 * Gutter);
        if (!shelves.TryGetValue(height, out var spot) || spot.Left + width > Texture.Width)
        {
            spot = (0, nextShelf);
            nextShelf += height;
            if (nextShelf > Texture.Height)
                throw new InvalidOperationException($"The sign sheet has no room for \"{sign.Text}\".");
        }
        shelves[height] = (spot.Left + width, spot.Top);
        new Picture(Texture, spot.Left, spot.Top, width, height).Clear(sign.Paper);
        var picture = new Picture(
            Texture,
            spot.Left + Gutter,
            spot.Top + Gutter,
            sign.Design.Width,
            sign.Design.Height
        );
        sign.Design.Paint(picture, sign);
        return picture;
    }
}
