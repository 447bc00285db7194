using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>
/// The sun's view of the scene, as two squares side by side in one depth texture. The near one is sharp and drawn in
/// every frame. The far one holds only scenery, and is drawn again when the camera has moved on.
/// </summary>
internal sealed class ShadowMap(GpuAssets assets)
{
    public const float FarReach = 260;

    /// <summary>Metres towards the sun and away from it within which things cast and take shadows.</summary>
    public const float HalfDepth = 500;

    private const int TextureSlot = 7;
    private const float IndoorReach = 12;

    /// <summary>Metres that the far square may lag behind the camera.</summary>
    private const float FarSlack = 45;

    private readonly ShaderProgram solid = new("shadow.vert", "shadow.frag");
    private readonly ShaderProgram cutout = new("shadow.vert", "shadow.frag", "CUTOUT");
    private uint framebuffer;
    private int size;
    private Square near;
    private Square far;
    private (Scene Scene, Vector3 ToSun)? farShows;

    public static Quaternion SunRotation(Atmosphere atmosphere) => Rotations.Looking(-atmosphere.ToSun);

    public static float NearReach(in View view) => view.Atmosphere.Indoors ? IndoorReach : view.Quality.ShadowReach;

    public void Draw(in View view, ReadOnlySpan<Surface> surfaces, ref FrameStatistics statistics)
    {
        if (size != view.Quality.ShadowSize)
            Resize(view.Quality.ShadowSize);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.EnableScissorTest();

        near = Fit(view, NearReach(view));
        DrawSquare(near, isFar: false, view, surfaces, ref statistics);

        var wanted = Fit(view, FarReach);
        var shows = (view.Camera.Scene, view.Atmosphere.ToSun);
        if (farShows != shows || Vector3.Distance(wanted.Centre, far.Centre) > FarSlack)
        {
            (far, farShows) = (wanted, shows);
            DrawSquare(far, isFar: true, view, surfaces, ref statistics);
        }
        Rlgl.DisableScissorTest();
    }

    /// <summary>Sets the uniforms of shadow.glsl.</summary>
    public void SetUniforms(ShaderProgram program, Vector3 eye)
    {
        program.Set("shadowMap", TextureSlot);
        program.Set("eyeInNearShadow", Vector3.Transform(eye - near.Centre, near.ToClip));
        program.Set("eyeInFarShadow", Vector3.Transform(eye - far.Centre, far.ToClip));
    }

    /// <summary>A square that lies mostly ahead of the camera. It moves by whole texels, so that edges do not crawl.</summary>
    private Square Fit(in View view, float reach)
    {
        var sun = SunRotation(view.Atmosphere);
        var texel = 2 * reach / size;
        var centre = sun.Unrotate(view.Eye + view.Pose.Forward * reach * 0.7f);
        var toClip =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun))
            * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / HalfDepth);
        return new Square(sun.Rotate(Vector3.Round(centre / texel) * texel), toClip);
    }

    private void DrawSquare(
        in Square square,
        bool isFar,
        in View view,
        ReadOnlySpan<Surface> surfaces,
        ref FrameStatistics statistics
    )
    {
        Rlgl.Viewport(isFar ? size : 0, 0, size, size);
        Rlgl.Scissor(isFar ? size : 0, 0, size, size);
        Rlgl.ClearScreenBuffers();
        var frustum = new Frustum(Matrix4x4.CreateTranslation(-square.Centre) * square.ToClip);
        foreach (ref readonly var surface in surfaces)
        {
            if (!surface.Renderer.CastsShadow || surface.IsBlended || !view.Shows(surface.Renderer))
                continue;
            // A car would drive off and leave its shadow behind in the far square.
            if (!frustum.Touches(surface.Bounds) || isFar && !surface.IsScenery)
                continue;
            if (view.MeshOf(surface) is not { } mesh)
                continue;
            var modelToClip = surface.RelativeTo(square.Centre) * square.ToClip;
            UseProgramFor(surface.Material).Set("modelToClip", modelToClip);
            surface.SetCulling(pictureIsFlipped: false);
            assets[mesh].Draw(modelToClip, ref statistics);
        }
    }

    private ShaderProgram UseProgramFor(Material material)
    {
        var program = solid;
        if (material is { Blending: Blending.Cutout, MainTexture: { } texture })
        {
            Rlgl.EnableTexture(assets[texture].Id);
            program = cutout;
        }
        program.Use();
        return program;
    }

    private void Resize(int newSize)
    {
        // This frees the attached texture too.
        if (size > 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        (size, farShows) = (newSize, null);
        framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(2 * size, size, false);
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

    /// <param name="ToClip">From relative to its centre.</param>
    private readonly record struct Square(Vector3 Centre, Matrix4x4 ToClip);
}
