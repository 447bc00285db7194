using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>
/// One square of the shadow map. Drawing all of it is slow, so it stays where it is until the camera has moved on,
/// and in between only the patch under what may move is drawn again.
/// </summary>
/// <param name="column">Its place in the texture, from the left.</param>
/// <param name="sceneryOnly">Leaves out what may move, and so has no patch to draw.</param>
internal sealed class ShadowSquare(GpuAssets assets, int column, bool sceneryOnly)
{
    // In shares of the reach: how far ahead of the camera the middle lies, and how far it may lag behind that.
    private const float Lead = 0.7f;
    private const float Slack = 0.2f;

    private static readonly Bounds Whole = new(-Vector3.One, Vector3.One);

    private readonly ShaderProgram solid = new("shadow.vert", "shadow.frag");
    private readonly ShaderProgram cutout = new("shadow.vert", "shadow.frag", "CUTOUT");
    private (Scene Scene, Vector3 ToSun, int Size, float Reach, int Scenery) drawnFor;
    private Vector3 centre;

    // From relative to the centre.
    private Matrix4x4 toClip;
    private Bounds? lastPatch;

    /// <summary>Where a point of the world lies in the square, which runs from -1 to 1.</summary>
    public Vector3 Locate(Vector3 point) => Vector3.Transform(point - centre, toClip);

    /// <param name="reach">Half its side, in metres.</param>
    public void Update(
        in View view,
        float reach,
        ReadOnlySpan<Surface> casters,
        int sceneryCount,
        ref FrameStatistics statistics
    )
    {
        var wantedFor = (view.Camera.Scene, view.Atmosphere.ToSun, view.Quality.ShadowSize, reach, sceneryCount);
        var wantedCentre = view.Eye + view.Pose.Forward * reach * Lead;
        var moves = drawnFor != wantedFor || Vector3.Distance(wantedCentre, centre) > reach * Slack;
        if (moves)
        {
            drawnFor = wantedFor;
            MoveTo(wantedCentre, ShadowMap.SunRotation(view.Atmosphere));
        }
        var patch = sceneryOnly ? null : PatchOfMovers(casters);
        if ((moves ? Whole : Union(patch, lastPatch)) is { } stale)
            Draw(stale, view, casters, ref statistics);
        lastPatch = patch;
    }

    // By whole texels, so that the edges of shadows do not crawl.
    private void MoveTo(Vector3 point, Quaternion sun)
    {
        var texel = 2 * drawnFor.Reach / drawnFor.Size;
        centre = sun.Rotate(Vector3.Round(sun.Unrotate(point) / texel) * texel);
        toClip =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun))
            * Matrix4x4.CreateScale(1 / drawnFor.Reach, 1 / drawnFor.Reach, 1 / ShadowMap.HalfDepth);
    }

    private Bounds? PatchOfMovers(ReadOnlySpan<Surface> casters)
    {
        var worldToClip = Matrix4x4.CreateTranslation(-centre) * toClip;
        var frustum = new Frustum(worldToClip);
        Bounds? patch = null;
        foreach (ref readonly var surface in casters)
        {
            if (!surface.IsScenery && frustum.Touches(surface.Bounds))
                patch = Union(patch, surface.Bounds.Transformed(worldToClip));
        }
        return patch;
    }

    private void Draw(Bounds patch, in View view, ReadOnlySpan<Surface> casters, ref FrameStatistics statistics)
    {
        var crop = ClearPatch(patch);
        var frustum = new Frustum(Matrix4x4.CreateTranslation(-centre) * toClip * crop);
        foreach (ref readonly var surface in casters)
        {
            if (sceneryOnly && !surface.IsScenery || !frustum.Touches(surface.Bounds))
                continue;
            if (view.MeshOf(surface) is not { } mesh)
                continue;
            if (!view.Quality.FineShadows && !surface.IsScenery && surface.Renderer.DetailLevels is [.., var simplest])
                mesh = simplest.Mesh;
            var modelToClip = surface.RelativeTo(centre) * toClip;
            UseProgramFor(surface.Material).Set("modelToClip", modelToClip);
            surface.SetCulling(pictureIsFlipped: false);
            assets[mesh].Draw(modelToClip * crop, ref statistics);
        }
    }

    /// <summary>Confines drawing to the patch's texels, and returns the matrix that blows them up to the whole square.</summary>
    private Matrix4x4 ClearPatch(Bounds patch)
    {
        var size = drawnFor.Size;
        var half = new Vector2(size / 2f);
        var low = Vector2.Round(Vector2.Max(patch.Min.AsVector2() * half + half - Vector2.One, Vector2.Zero));
        var high = Vector2.Round(Vector2.Min(patch.Max.AsVector2() * half + half + Vector2.One, 2 * half));
        Rlgl.Viewport(column * size, 0, size, size);
        Rlgl.Scissor(column * size + (int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
        Rlgl.ClearScreenBuffers();
        return Matrix4x4.CreateTranslation(new Vector3(Vector2.One - (low + high) / size, 0))
            * Matrix4x4.CreateScale(new Vector3(2 * half / (high - low), 1));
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

    private static Bounds? Union(Bounds? a, Bounds? b) => a?.Union(b ?? a.Value) ?? b;
}
