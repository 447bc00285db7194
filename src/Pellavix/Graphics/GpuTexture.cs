using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>A texture's copy on the GPU, with mipmaps.</summary>
internal sealed class GpuTexture : IDisposable
{
    public unsafe GpuTexture(Texture texture)
    {
        Texture2D native;
        fixed (uint* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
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
