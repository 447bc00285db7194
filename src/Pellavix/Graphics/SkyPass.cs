using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>Draws the sky, its sun and its clouds on a globe around the eye, behind everything else.</summary>
internal sealed class SkyPass(GpuAssets assets, ShaderLibrary shaders)
{
    private const int Rings = 16;

    /// <summary>Turns of the sky a second.</summary>
    private const float CloudDrift = 0.0002f;

    private readonly Mesh globe = BuildGlobe();
    private Task<Texture>? painting = Task.Run(CloudPanorama.Paint);
    private Texture2D clouds;

    public void Draw(in View view, ref FrameStatistics statistics)
    {
        if (!view.Atmosphere.Indoors)
            Rlgl.EnableTexture(Clouds().Id);
        // Any size between the near and the far plane would do: the shader puts the globe at the very back.
        var modelToClip = Matrix4x4.CreateScale(view.Camera.Far / 2) * view.ToClip;
        var program = shaders.Use("sky");
        program.Set("modelToClip", modelToClip);
        program.Set("drift", (float)(view.Camera.Scene.Clock.Time * CloudDrift % 1));
        program.Set("cloudBand", CloudPanorama.Elevation / 180);
        Rlgl.DisableBackfaceCulling();
        assets[globe].Draw(modelToClip, ref statistics);
    }

    /// <summary>The panorama is large, so only its two channels go to the GPU, without mipmaps, and no copy is kept.</summary>
    private unsafe Texture2D Clouds()
    {
        if (painting?.Result is not { } panorama)
            return clouds;
        painting = null;
        fixed (ushort* pixels = Array.ConvertAll(panorama.Pixels, pixel => (ushort)pixel))
        {
            clouds = Raylib.LoadTextureFromImage(
                new Image
                {
                    Data = pixels,
                    Width = panorama.Width,
                    Height = panorama.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedGrayAlpha,
                }
            );
        }
        Raylib.SetTextureFilter(clouds, TextureFilter.Bilinear);
        return clouds;
    }

    private static Mesh BuildGlobe()
    {
        var builder = new MeshBuilder();
        builder.Ellipsoid(Vector3.Zero, Vector3.One, 2 * Rings, Rings);
        return builder.Build();
    }
}
