using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>An unlit quad in the world, by its centre and half of each side.</summary>
/// <param name="Source">The part of the texture that it shows, in 0..1.</param>
/// <param name="Glows">It adds its light to what is behind it, and hides nothing.</param>
internal readonly record struct Sprite(
    Vector3 Centre,
    Vector3 Right,
    Vector3 Up,
    Rectangle Source,
    Rgba Colour,
    bool Glows = false
);

/// <summary>Collects sprites that share a texture, and draws them at once in the order in which they came.</summary>
internal sealed class SpriteBatch
{
    private const int Capacity = 4096;

    private readonly ShaderLibrary shaders;
    private readonly VertexBuffer buffer = new(Capacity * 4, Capacity * 6);
    private readonly Vertex[] vertices = new Vertex[Capacity * 4];
    private int count;

    public SpriteBatch(ShaderLibrary shaders)
    {
        this.shaders = shaders;
        int[] quad = [0, 1, 2, 0, 2, 3];
        buffer.Write([.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + quad[i % 6]))]);
    }

    public void Add(in View view, in Sprite sprite)
    {
        if (count == Capacity)
            return;
        var (centre, source) = (sprite.Centre - view.Eye, sprite.Source);
        var (cover, colour) = (new Vector3(sprite.Glows ? 0 : 1), sprite.Colour.Packed);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < corners.Length; i++)
        {
            var position = centre + sprite.Right * (2 * corners[i].X - 1) + sprite.Up * (1 - 2 * corners[i].Y);
            vertices[count * 4 + i] = new Vertex(position, cover, source.Position + source.Size * corners[i], colour);
        }
        count++;
    }

    public void Flush(in View view, Texture2D texture, ref FrameStatistics statistics)
    {
        if (count == 0)
            return;
        shaders.Use("sprite").Set("modelToClip", view.ToClip);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.DisableBackfaceCulling();
        buffer.Write(vertices.AsSpan(0, count * 4));
        buffer.Draw(0, count * 2, ref statistics);
        count = 0;
    }
}
