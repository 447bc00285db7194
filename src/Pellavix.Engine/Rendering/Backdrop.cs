using Pellavix.Engine.Ui;

namespace Pellavix.Engine.Rendering;

/// <summary>
/// The look of a scene's world, as a window takes it before each frame to tell whether the world must be drawn again.
/// Behind a <see cref="Veil"/> in a paused game it is taken anew only once a second, and not while the pointer is
/// at work on the panel: the coins and signs that turn there, frame by frame as their rule has them, then have the world
/// drawn that often, and the panel is painted over the kept picture in every frame that it changes.
/// </summary>
public sealed class Backdrop
{
    /// <summary>
    /// Real seconds from one look at a world behind a veil to the next. A software renderer spends about a sixth of a
    /// processor second on each picture of the world; twice as often, a paused game would cost nearly a core in all.
    /// </summary>
    public const double Interval = 1;

    /// <summary>
    /// Real seconds after the pointer last moved or pressed before the world behind a veil is looked at again. Drawing
    /// the world takes a software renderer most of a tenth of a second, which a hand on its way to a button, or about
    /// to click it, would otherwise have to wait for.
    /// </summary>
    public const double PointerSettles = 0.3;

    /// <summary>Only of a world behind a veil: one that moved when it was taken is looked at again at once.</summary>
    private (Scene Scene, int Look, double Taken)? last;

    private (Vector2 Place, double Time) pointer;

    /// <summary>The scene's <see cref="SceneLook"/>, or the one last taken if the world behind a veil may wait.</summary>
    public int LookOf(Scene scene, float aspect, float detailScale)
    {
        var now = scene.Clock.RealTime;
        var input = scene.Run.Input;
        if (input.Pointer != pointer.Place || input.Touches.Count > 0)
            pointer = (input.Pointer, now);
        var behindVeil = IsBehindVeil(scene);
        if (
            behindVeil
            && last is { } kept
            && kept.Scene == scene
            && (now < kept.Taken + Interval || now < pointer.Time + PointerSettles)
        )
            return kept.Look;
        var look = SceneLook.Of(scene, aspect, detailScale);
        last = behindVeil ? (scene, look, now) : null;
        return look;
    }

    /// <summary>Whether the time stands still and a veil is shown, so that little but what turns can change there.</summary>
    private static bool IsBehindVeil(Scene scene)
    {
        if (scene.Clock.FrameTime > 0)
            return false;
        var veils = scene.All<Veil>();
        for (var i = 0; i < veils.Count; i++)
        {
            if (veils[i].IsActive)
                return true;
        }
        return false;
    }
}
