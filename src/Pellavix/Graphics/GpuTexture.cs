using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>A texture's copy on the GPU, with mipmaps.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <summary>In hundredths of a level. Roads are seen at a glancing angle, where the usual mipmap blurs them.</summary>
    private const int MipmapBias = -70;
    private const int MipmapBiasParameter = 0x4000;

    private readonly Texture2D native;
    private bool? blendsMipmaps;

    public unsafe GpuTexture(Texture texture, Lettering lettering)
    {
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
        Rlgl.TextureParameters(native.Id, MipmapBiasParameter, MipmapBias);
        Raylib.SetTextureWrap(native, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public Texture2D Filtered(bool blendMipmaps)
    {
        if (blendsMipmaps != blendMipmaps)
            Raylib.SetTextureFilter(
                native,
                blendMipmaps && native.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear
            );
        blendsMipmaps = blendMipmaps;
        return native;
    }

    public void Dispose() => Raylib.UnloadTexture(native);
}
