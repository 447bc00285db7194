using System.Buffers;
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
        // Captions go on a copy, since the texture may be uploaded again and lettering over lettering thickens; but
        // not for one that lasts, whose pixels are let go once uploaded. The copy's array serves the next upload too.
        var onCopy = texture.Captions.Count > 0 && !texture.Lasting;
        var copy = onCopy ? ArrayPool<uint>.Shared.Rent(texture.Pixels.Length) : null;
        if (copy is not null)
            texture.Pixels.CopyTo(copy, 0);
        fixed (uint* pixels = copy ?? texture.Pixels)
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
        if (copy is not null)
            ArrayPool<uint>.Shared.Return(copy);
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
