using System.Runtime.InteropServices;
using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>
/// The sun's view of the scene, as squares side by side in one depth texture. The near one is sharp; the far one
/// reaches much farther, and holds only scenery. A third place is shown by neither: one of them at a time draws where
/// it goes next there, while its old place is still shown. Sharing it costs a square of memory less, which at high is
/// 6 MB; the far one moves on every second or two, and waits at most a few frames for the near one.
/// </summary>
internal sealed class ShadowMap(GpuAssets assets)
{
    public const float FarReach = 260;

    /// <summary>Metres towards the sun and away from it within which things cast and take shadows.</summary>
    public const float HalfDepth = 500;

    /// <summary>How many squares the texture holds side by side.</summary>
    public const int Columns = 3;

    private const int TextureSlot = 7;
    private const float IndoorReach = 12;

    private readonly ShadowSquare near = new(assets, column: 0, sceneryOnly: false);
    private readonly ShadowSquare far = new(assets, column: 1, sceneryOnly: true);
    private readonly List<Surface> casters = [];
    private int? spareColumn = 2;
    private uint framebuffer;
    private int size;

    public static Quaternion SunRotation(Atmosphere atmosphere) => Rotations.Looking(-atmosphere.ToSun);

    public static float NearReach(in View view) => view.Atmosphere.Indoors ? IndoorReach : view.Quality.ShadowReach;

    public void Draw(in View view, ReadOnlySpan<Surface> surfaces, ref FrameStatistics statistics)
    {
        if (size != view.Quality.ShadowSize)
            Resize(view.Quality.ShadowSize, view.Quality.FineShadows);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.EnableScissorTest();
        var sceneryCount = ChooseCasters(view, surfaces);
        near.Update(
            view,
            NearReach(view),
            CollectionsMarshal.AsSpan(casters),
            sceneryCount,
            ref spareColumn,
            ref statistics
        );
        far.Update(view, FarReach, CollectionsMarshal.AsSpan(casters), sceneryCount, ref spareColumn, ref statistics);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Sets the uniforms of shadow.glsl.</summary>
    public void SetUniforms(ShaderProgram program, in View view)
    {
        program.Set("shadowMap", TextureSlot);
        program.Set("shadowSize", new Vector2(view.Quality.ShadowSize, 1f / view.Quality.ShadowSize));
        program.Set("nearShadowReach", new Vector2(NearReach(view), 1 / NearReach(view)));
        program.Set("eyeInNearShadow", near.Locate(view.Eye));
        program.Set("eyeInFarShadow", far.Locate(view.Eye));
        program.Set("columns", new Vector2(near.Column, far.Column));
    }

    /// <summary>Returns how many of them are scenery, which tells when a piece of it has been shown or hidden.</summary>
    private int ChooseCasters(in View view, ReadOnlySpan<Surface> surfaces)
    {
        casters.Clear();
        var scenery = 0;
        foreach (ref readonly var surface in surfaces)
        {
            if (!surface.Renderer.CastsShadow || surface.IsBlended || !view.Shows(surface.Renderer))
                continue;
            casters.Add(surface);
            scenery += surface.IsScenery ? 1 : 0;
        }
        return scenery;
    }

    private void Resize(int newSize, bool blended)
    {
        // This frees the attached texture too.
        if (size > 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        size = newSize;
        framebuffer = Rlgl.LoadFramebuffer();
        var depth = Driver.LoadShallowDepthTexture(Columns * size, size, blended);
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // A software renderer is slow to repeat a texture whose size is not a power of two.
        Raylib.SetTextureWrap(new Texture2D { Id = depth }, TextureWrap.Clamp);
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(depth);
        Rlgl.ActiveTextureSlot(0);
    }
}
