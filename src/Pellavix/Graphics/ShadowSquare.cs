using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>
/// One square of the shadow map. Drawing all of it is slow, so it stays where it is until the camera has moved on,
/// and in between only the patches under what may move are drawn again: one round each car, where one round them all
/// would cover so much scenery that drawing it again cost a tenth of each frame. A move is drawn a strip a frame into
/// the spare column, while the old square is still shown, and the two swap once it is whole: drawing it in one frame
/// made that frame a third slower than the rest.
/// </summary>
/// <param name="column">Where in the texture it is shown at first, in squares from the left.</param>
/// <param name="sceneryOnly">Leaves out what may move, and so has no patches to draw.</param>
internal sealed class ShadowSquare(GpuAssets assets, int column, bool sceneryOnly)
{
    // In shares of the reach: how far ahead of the camera the middle lies, and how far it may lag behind that.
    private const float Lead = 0.7f;
    private const float Slack = 0.2f;

    /// <summary>A move this far, in shares of the reach, leaves too little of the old square to show while strips are drawn.</summary>
    private const float Jump = 0.5f;
    private const int Strips = 4;

    /// <summary>
    /// Metres from the eye within which what moves casts the shadow of its finest mesh. Farther off, the light through
    /// a car's windows is a few pixels across, and its finest mesh would cost the shadows as many triangles again.
    /// </summary>
    private const float FineShadowsWithin = 12;

    private static readonly Bounds Whole = new(-Vector3.One, Vector3.One);

    private readonly ShaderProgram solid = new("shadow.vert", "shadow.frag");
    private readonly ShaderProgram cutout = new("shadow.vert", "shadow.frag", "CUTOUT");
    private (Scene Scene, Vector3 ToSun, int Size, float Reach, int Scenery) drawnFor;
    private Placing shown = new(default, Matrix4x4.Identity, column);
    private Placing? coming;
    private int stripsDrawn;
    private List<Bounds> patches = [];
    private List<Bounds> lastPatches = [];

    /// <summary>Where in the texture the square is shown, in squares from the left.</summary>
    public int Column => shown.Column;

    /// <summary>Where a point of the world lies in the square, which runs from -1 to 1.</summary>
    public Vector3 Locate(Vector3 point) => Vector3.Transform(point - shown.Centre, shown.ToClip);

    /// <param name="reach">Half its side, in metres.</param>
    /// <param name="spareColumn">The column that no square shows, unless one is drawing its next place there.</param>
    public void Update(
        in View view,
        float reach,
        ReadOnlySpan<Surface> casters,
        int sceneryCount,
        ref int? spareColumn,
        ref FrameStatistics statistics
    )
    {
        var wantedFor = (view.Camera.Scene, view.Atmosphere.ToSun, view.Quality.ShadowSize, reach, sceneryCount);
        var wantedCentre = view.Eye + view.Pose.Forward * reach * Lead;
        var changed = drawnFor != wantedFor;
        var drift = Vector3.Distance(wantedCentre, shown.Centre);
        drawnFor = wantedFor;
        var drawnWhole = changed || drift > reach * Jump;
        // A square whose casters or sun have changed is wrong to show any longer.
        if (drawnWhole)
        {
            if (coming is { } dropped)
                (spareColumn, coming) = (dropped.Column, null);
            shown = PlacedAt(wantedCentre, view.Atmosphere, shown.Column);
            Draw(Whole, shown, view, casters, withMovers: !sceneryOnly, ref statistics);
        }
        else if (drift > reach * Slack && coming is null && spareColumn is { } free)
            (coming, stripsDrawn, spareColumn) = (PlacedAt(wantedCentre, view.Atmosphere, free), 0, null);
        var shownIn = shown.Column;
        var swapped = coming is { } next && DrawStrip(next, view, casters, ref statistics);
        if (swapped)
            spareColumn = shownIn;
        if (sceneryOnly)
            return;
        (patches, lastPatches) = (lastPatches, patches);
        FindPatchesOfMovers(casters, patches);
        if (drawnWhole)
            return;
        // Where each one was, too, which is shown as it was until it is drawn again. The last frame's list is filled
        // anew in the next, so it takes them all. A square just swapped in holds no movers at all, and none of the
        // last frame's patches, which lay in the old one.
        if (swapped)
            lastPatches.Clear();
        foreach (var patch in patches)
            Include(lastPatches, patch);
        foreach (var stale in lastPatches)
            Draw(stale, shown, view, casters, withMovers: true, ref statistics);
    }

    /// <summary>Draws the next strip of what stands still. Returns true if that finished the square and it is now shown.</summary>
    private bool DrawStrip(Placing next, in View view, ReadOnlySpan<Surface> casters, ref FrameStatistics statistics)
    {
        var bottom = -1 + 2f * stripsDrawn / Strips;
        var strip = new Bounds(new Vector3(-1, bottom, -1), new Vector3(1, bottom + 2f / Strips, 1));
        Draw(strip, next, view, casters, withMovers: false, ref statistics);
        if (++stripsDrawn < Strips)
            return false;
        (shown, coming) = (next, null);
        return true;
    }

    // By whole texels, so that the edges of shadows do not crawl.
    private Placing PlacedAt(Vector3 point, Atmosphere atmosphere, int inColumn)
    {
        var sun = ShadowMap.SunRotation(atmosphere);
        var texel = 2 * drawnFor.Reach / drawnFor.Size;
        var centre = sun.Rotate(Vector3.Round(sun.Unrotate(point) / texel) * texel);
        var toClip =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun))
            * Matrix4x4.CreateScale(1 / drawnFor.Reach, 1 / drawnFor.Reach, 1 / ShadowMap.HalfDepth);
        return new Placing(centre, toClip, inColumn);
    }

    /// <summary>Fills the list with patches of the square that hold all that may move, none of which overlap.</summary>
    private void FindPatchesOfMovers(ReadOnlySpan<Surface> casters, List<Bounds> found)
    {
        found.Clear();
        var worldToClip = Matrix4x4.CreateTranslation(-shown.Centre) * shown.ToClip;
        var frustum = new Frustum(worldToClip);
        foreach (ref readonly var surface in casters)
        {
            if (!surface.IsScenery && frustum.Touches(surface.Bounds))
                Include(found, surface.Bounds.Transformed(worldToClip));
        }
    }

    /// <summary>Adds a patch to others that do not overlap across the square, merged with any that it would.</summary>
    private static void Include(List<Bounds> patches, Bounds patch)
    {
        for (var i = 0; i < patches.Count; i++)
        {
            if (!OverlapAcross(patches[i], patch))
                continue;
            patch = patch.Union(patches[i]);
            patches.RemoveAt(i);
            // Grown, it may now overlap one that was passed.
            i = -1;
        }
        patches.Add(patch);
    }

    private static bool OverlapAcross(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    private void Draw(
        Bounds patch,
        Placing placing,
        in View view,
        ReadOnlySpan<Surface> casters,
        bool withMovers,
        ref FrameStatistics statistics
    )
    {
        var crop = ClearPatch(patch, placing.Column);
        var frustum = new Frustum(Matrix4x4.CreateTranslation(-placing.Centre) * placing.ToClip * crop);
        foreach (ref readonly var surface in casters)
        {
            if (!withMovers && !surface.IsScenery || !frustum.Touches(surface.Bounds))
                continue;
            if (view.MeshOf(surface) is not { } mesh)
                continue;
            if (
                !surface.IsScenery
                && !CastsFineShadow(surface, view)
                && surface.Renderer.DetailLevels is [.., var simplest]
            )
                mesh = simplest.Mesh;
            var modelToClip = surface.RelativeTo(placing.Centre) * placing.ToClip;
            UseProgramFor(surface.Material).Set("modelToClip", modelToClip);
            surface.SetCulling(pictureIsFlipped: false);
            assets[mesh].Draw(modelToClip * crop, ref statistics);
        }
    }

    private static bool CastsFineShadow(in Surface surface, in View view) =>
        view.Quality.FineShadows && surface.Bounds.DistanceTo(view.Eye) < FineShadowsWithin;

    /// <summary>Confines drawing to the patch's texels, and returns the matrix that blows them up to the whole square.</summary>
    private Matrix4x4 ClearPatch(Bounds patch, int inColumn)
    {
        var size = drawnFor.Size;
        var half = new Vector2(size / 2f);
        var low = Vector2.Round(Vector2.Max(patch.Min.AsVector2() * half + half - Vector2.One, Vector2.Zero));
        var high = Vector2.Round(Vector2.Min(patch.Max.AsVector2() * half + half + Vector2.One, 2 * half));
        Rlgl.Viewport(inColumn * size, 0, size, size);
        Rlgl.Scissor(inColumn * size + (int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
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

    /// <summary>Where a drawing of the square lies: its middle in the world, from there to its clip space, and its column.</summary>
    private readonly record struct Placing(Vector3 Centre, Matrix4x4 ToClip, int Column);
}
