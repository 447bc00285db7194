/*
 * Turns a scene into the window's picture, or shows the last one again. The caller passes what
 * LookOf gives to Draw, which compares it, with the scene, window size and quality, to what was
 * last drawn. If anything differs, the surfaces are collected once into a shared list, the shadows
 * are drawn, and DrawView runs for each texture camera that is due and then for the main one,
 * whose picture the final pass brings to the window. Both paths end by restoring the state that
 * raylib's own drawing needs.
 */
using System.Runtime.InteropServices;
using Pellavix.Engine.Rendering;
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>Draws a scene's cameras: first the shadows, then those that fill textures, then the one in the window.</summary>
internal sealed class SceneRenderer
{
    private readonly GpuAssets assets;
    /// <summary>
    /// Filled once per new picture and read by each view through spans, so it must not change size
    /// while one is in use.
    /// </summary>
    private readonly List<Surface> surfaces = [];
    private readonly ShadowMap shadows;
    private readonly SurfacePass surfacePass;
    private readonly SkyPass sky;
    private readonly FinalPass finalPass = new();
    private readonly ShaderLibrary shaders = new();
    private readonly SpriteBatch sprites;
    private readonly EffectsPass effects;
    private readonly Lettering lettering;
    private readonly Backdrop backdrop = new();
    private readonly StageTimer timer;
    /// <summary>
    /// Holds one pair only, so going back to an earlier quality level rehearses anew. At first it
    /// matches no view.
    /// </summary>
    private (Scene, Quality) rehearsedFor;
    private (Scene, Vector2, Quality, int)? shown;
    private FrameStatistics statistics;
    private FrameStatistics shadowStatistics;

    public SceneRenderer(GpuAssets assets, Lettering lettering, StageTimer timer)
    {
        (this.assets, this.lettering, this.timer) = (assets, lettering, timer);
        // The order matters: effects is handed the sprites and the surface pass the shadow map,
        // which would still be null if made later.
        sprites = new SpriteBatch(shaders);
        effects = new EffectsPass(assets, sprites);
        shadows = new ShadowMap(assets);
        surfacePass = new SurfacePass(assets, shaders, shadows);
        sky = new SkyPass(assets, shaders);
    }

    public FrameStatistics Statistics => statistics;
    public FrameStatistics ShadowStatistics => shadowStatistics;

    /// <summary>The scene's <see cref="Backdrop"/> look, as this renderer would draw it in a window of this size.</summary>
    public int LookOf(Scene scene, Vector2 windowSize)
    {
        var quality = Quality.Of(scene.Run.Display.QualityLevel);
        var pictureSize = PictureSize(windowSize, quality);
        return backdrop.LookOf(scene, pictureSize.X / pictureSize.Y, quality.DetailScale);
    }

    /// <summary>Returns false if the scene looked as it did when last drawn, and so the last picture was shown again.</summary>
    /// <param name="look">What <see cref="LookOf"/> gave.</param>
    public bool Draw(Scene scene, Vector2 windowSize, int look)
    {
        statistics = shadowStatistics = default;
        // Nothing is drawn and the last picture stays on record, so a window that comes back with
        // the same size and look can show it again.
        if (windowSize.X < 1 || windowSize.Y < 1)
            return true;
        var quality = Quality.Of(scene.Run.Display.QualityLevel);
        var pictureSize = PictureSize(windowSize, quality);
        View? main = Camera.MainOf(scene) is { } camera ? new View(camera, pictureSize, quality) : null;
        if (shown == (scene, windowSize, quality, look))
        {
            // Texture cameras are not drawn on this path, and both statistics stay zero.
            ShowAgain(main);
            return false;
        }
        shown = (scene, windowSize, quality, look);
        // Set before anything is drawn, since the assets read it whenever they hand out a texture.
        assets.BlendMipmaps = quality.BlendMipmaps;
        Surface.Collect(scene, surfaces);
        assets.KeepTexturesOf(CollectionsMarshal.AsSpan(surfaces));
        // The last frame ended with the depth test off.
        Rlgl.EnableDepthTest();
        if (main is not null)
            shadows.Draw(main.Value, CollectionsMarshal.AsSpan(surfaces), ref shadowStatistics);
        timer.End(FrameStage.Shadows);
        // These come before the window, so that surfaces there show this frame's pictures.
        DrawTextureCameras(scene, quality);
        DrawWindow(main);
        RestoreRaylibState();
        return true;
    }

    private void DrawTextureCameras(Scene scene, Quality quality)
    {
        var cameras = scene.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is not { IsActive: true, Target: { } texture } camera)
                continue;
            var target = assets.TargetOf(texture);
            if (scene.Clock.Frame < target.DueAt)
                continue;
            // With 3 frames per picture, one drawn at frame 10 is due again at 13, and 11 and 12
            // are skipped.
            target.DueAt = scene.Clock.Frame + camera.FramesPerPicture;
            target.Bind();
            DrawView(new View(camera, target.Size, quality));
        }
    }

    private void DrawWindow(View? main)
    {
        if (main is not { } view)
        {
            RenderTarget.BindWindow();
            Clear(Rgba.Black);
            return;
        }
        // Binds the picture and marks the resting copy out of date, so it has to come before the
        // view is drawn.
        finalPass.Begin(view.Size);
        DrawView(view);
        finalPass.DrawToWindow(view.Quality.SmoothEdges);
        timer.End(FrameStage.Final);
    }

    private void ShowAgain(View? main)
    {
        if (main is { } view)
            finalPass.ShowAgain(view.Quality.SmoothEdges);
        else
        {
            RenderTarget.BindWindow();
            Clear(Rgba.Black);
        }
        RestoreRaylibState();
    }

    private void DrawView(in View view)
    {
        // Asked before rehearsedFor is set below, after which the answer would be no. The two
        // halves of a rehearsal run apart, each under the blend state that its surfaces are drawn
        // with.
        var rehearses = NeedsRehearsal(view);
        Clear(view.Camera.Background ?? view.Atmosphere.Horizon);
        Rlgl.DisableColorBlend();
        shaders.BeginView(view);
        if (rehearses)
        {
            rehearsedFor = (view.Camera.Scene, view.Quality);
            shaders.ForgetOtherViews();
        }
        surfacePass.Begin(view, CollectionsMarshal.AsSpan(surfaces));
        if (rehearses)
            surfacePass.Rehearse(view, CollectionsMarshal.AsSpan(surfaces), blended: false);
        surfacePass.DrawOpaque(view, ref statistics);
        Driver.StartFilling();
        timer.End(FrameStage.Surfaces);
        // After what is opaque, so that only the sky that shows is shaded.
        Rlgl.DisableDepthMask();
        if (view.Camera.Background is null)
            sky.Draw(view, ref statistics);
        timer.End(FrameStage.Sky);
        Rlgl.EnableColorBlend();
        // Colours from here on must come already multiplied by their alpha: at alpha 0.25, the
        // source is added whole to 0.75 of what is behind.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (rehearses)
        {
            surfacePass.Rehearse(view, CollectionsMarshal.AsSpan(surfaces), blended: true);
            Driver.RestCompiler();
        }
        // Text writes no depth, so blended surfaces and effects drawn later can cover it.
        lettering.Draw(view, sprites, ref statistics);
        surfacePass.DrawBlended(view, ref statistics);
        timer.End(FrameStage.Surfaces);
        effects.Draw(view, ref statistics);
        timer.End(FrameStage.Effects);
        // OpenGL clears depth only while depth writes are on, so without this the next view's
        // Clear would leave old depths behind.
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// At a scale of 0.8, 1366 by 768 becomes 1093 by 614. The floor of 1 keeps LookOf, which does
    /// not check the size, from dividing by zero.
    /// </summary>
    private static Vector2 PictureSize(Vector2 windowSize, Quality quality) =>
        Vector2.Max(Vector2.Round(windowSize * quality.PictureScale), Vector2.One);

    // A room is seen whole from the start.
    private bool NeedsRehearsal(in View view) =>
        view is { IsFlipped: false, Camera.Background: null, Atmosphere.Indoors: false }
        && rehearsedFor != (view.Camera.Scene, view.Quality);

    private static void Clear(Rgba colour)
    {
        // Red is in the lowest byte and alpha in the highest: 0xFF336699 clears to 153, 102, 51,
        // 255. Depth is cleared too, in whichever target is bound.
        var packed = colour.Packed;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    // What raylib's own drawing, and so the interface, expects to find.
    private static void RestoreRaylibState()
    {
        // The final pass leaves its own vertex array bound and blending off.
        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
