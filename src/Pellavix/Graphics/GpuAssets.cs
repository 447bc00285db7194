using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>
/// The GPU's copies of meshes and textures: made when first drawn with, and freed when no longer, unless a texture is
/// lasting.
/// </summary>
internal sealed class GpuAssets(Lettering lettering)
{
    private readonly FrameCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly FrameCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture, lettering));
    private readonly Dictionary<Texture, GpuTexture> lasting = [];
    private readonly FrameCache<Texture, RenderTarget> targets = new(texture => new RenderTarget(
        new Vector2(texture.Width, texture.Height)
    ));

    /// <summary>Smoother where textures recede, at twice the reading.</summary>
    public bool BlendMipmaps { get; set; }

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    /// <summary>The texture's pixels, or what a camera last drew into it; either way with its top row first.</summary>
    public Texture2D this[Texture texture] =>
        targets.Contains(texture) ? targets[texture].Colour : CopyOf(texture).Filtered(BlendMipmaps);

    public RenderTarget TargetOf(Texture texture) => targets[texture];

    /// <summary>A texture takes far longer than a frame to letter and upload, so those out of view are kept too.</summary>
    public void KeepTexturesOf(ReadOnlySpan<Surface> surfaces)
    {
        if (!textures.IsAboutToSweep)
            return;
        foreach (ref readonly var surface in surfaces)
        {
            if (surface.Material.MainTexture is { } texture && textures.Contains(texture))
                _ = textures[texture];
        }
    }

    /// <summary>
    /// Puts a scene's lasting textures on the GPU ahead of its first frame, so that the pixels which they then let go
    /// of can be collected before the rest of the scene goes up.
    /// </summary>
    /// <param name="letGo">Told the bytes of pixels that each texture let go of.</param>
    public void UploadLastingTextures(Scene scene, Action<long> letGo)
    {
        foreach (var renderer in scene.All<MeshRenderer>())
        {
            if (renderer.Material.MainTexture is { Lasting: true } texture && !lasting.ContainsKey(texture))
            {
                var bytes = texture.Pixels.Length * sizeof(uint);
                _ = CopyOf(texture);
                letGo(bytes);
            }
        }
    }

    private GpuTexture CopyOf(Texture texture)
    {
        if (!texture.Lasting)
            return textures[texture];
        if (!lasting.TryGetValue(texture, out var copy))
        {
            lasting[texture] = copy = new GpuTexture(texture, lettering);
            texture.LetGoOfPixels();
        }
        return copy;
    }

    /// <summary>
    /// Frees the copies of all but the lasting textures now, rather than some hundreds of frames into the next scene,
    /// which shares none of them and is built while they would still be held.
    /// </summary>
    public void Forget()
    {
        meshes.Clear();
        textures.Clear();
        targets.Clear();
    }

    /// <summary>Returns whether the copies that went unused were freed, which they are every few seconds.</summary>
    public bool EndFrame()
    {
        var sweeps = meshes.IsAboutToSweep;
        meshes.EndFrame();
        textures.EndFrame();
        targets.EndFrame();
        return sweeps;
    }
}
