using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>A texture's copy on the GPU, with mipmaps.</summary>
internal sealed class GpuTexture : IDisposable
{
    public unsafe GpuTexture(Texture texture, Lettering lettering)
    {
        Texture2D native;
        // Captions go on a copy: the texture may be uploaded again, and lettering over lettering thickens.
        fixed (uint* pixels = texture.Captions.Count > 0 ? [.. texture.Pixels] : texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            foreach (var caption in texture.Captions)
                lettering.Write(caption, image);
            native = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref native);
        Raylib.SetTextureFilter(native, native.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(native, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        Native = native;
    }

    public Texture2D Native { get; }

    public void Dispose() => Raylib.UnloadTexture(Native);
}
