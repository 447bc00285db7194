using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Content.Cars;

/// <summary>
/// What every key, button and stick does in a car. The keyboard's axes and keys also hear the pad, so either drives
/// without a visit to the options. X (getting out), Escape and Start (pause), and Enter and A (confirm) stay free.
/// </summary>
public static class InputBindings
{
    /// <summary>An action's key, its button on the pad, and the name by which the gamepad controller type knows it.</summary>
    public readonly record struct Button(Key Key, Key Pad = Key.None, string? PadName = null);

    /// <summary>Heard by the pause button on screen, and so not bound here.</summary>
    public static Button Pause => new(Key.Escape, Key.PadStart);

    public static Button[] Buttons(Dovrin_Settings settings) =>
        [
            new(settings.handbrakeKB, Key.PadEast, settings.Xbox_handbrakeKB),
            new(settings.boostKB, Key.PadWest, settings.Xbox_boostKB),
            new(settings.startEngineKB, Key.PadNorth, settings.Xbox_startEngineKB),
            new(settings.shiftGearUp, Key.PadRightBumper, settings.Xbox_shiftGearUp),
            new(settings.shiftGearDown, Key.PadLeftBumper, settings.Xbox_shiftGearDown),
            new(settings.changeCameraKB, Key.PadBack, settings.Xbox_changeCameraKB),
            new(settings.lookBackKB, Key.PadRightStick, settings.Xbox_lookBackKB),
            new(settings.trailerAttachDetach, Key.PadLeftStick, settings.Xbox_trailerAttachDetach),
            new(settings.lowBeamHeadlightsKB, Key.PadDown, settings.Xbox_lowBeamHeadlightsKB),
            new(settings.highBeamHeadlightsKB, Key.None, settings.Xbox_highBeamHeadlightsKB),
            new(settings.leftIndicatorKB, Key.PadLeft),
            new(settings.rightIndicatorKB, Key.PadRight),
            new(settings.hazardIndicatorKB, Key.PadUp),
            new(settings.NGear),
            new(settings.slowMotionKB),
            new(settings.recordKB),
            new(settings.playbackKB),
        ];

    // A steering key reaches full lock in 0.5 s, so that a press steers as much as it lasts: a tenth of a second nudges
    // the car, half a second takes a bend. It lets go within 2 frames: a car that kept turning after the key is up
    // would carry a player past every corner.
    // csharpier-ignore
    public static (string Name, AxisBinding Binding)[] Axes(Dovrin_Settings settings) =>
    [
        (settings.horizontalInput, new() { Negative = [Key.Left, Key.A], Positive = [Key.Right, Key.D], Rise = 2, Fall = 30, Source = Analog.LeftStickX }),
        (settings.verticalInput, new() { Negative = [Key.Down, Key.S], Positive = [Key.Up, Key.W], Rise = 6, Fall = 8, Source = Analog.Triggers }),
        (Zelqa_FPSPlayerController.ForwardAxis, new() { Negative = [Key.Down, Key.S], Positive = [Key.Up, Key.W], Source = Analog.LeftStickY }),
        (settings.mouseXInput, new() { Source = Analog.MouseX, SourceScale = 0.1f }),
        (settings.mouseYInput, new() { Source = Analog.MouseY, SourceScale = 0.1f }),
        (PanZoom.ScrollAxis, new() { Source = Analog.Scroll, SourceScale = 3 }),
        (settings.Xbox_horizontalInput, new() { Source = Analog.LeftStickX }),
        (settings.Xbox_triggerLeftInput, new() { Source = Analog.LeftTrigger }),
        (settings.Xbox_triggerRightInput, new() { Source = Analog.RightTrigger }),
        (settings.Xbox_mouseXInput, new() { Source = Analog.RightStickX }),
        (settings.Xbox_mouseYInput, new() { Source = Analog.RightStickY }),
        (settings.Xbox_indicatorKB, new() { Negative = [Key.PadLeft], Positive = [Key.PadRight] }),
        (settings.Xbox_hazardIndicatorKB, new() { Positive = [Key.PadUp] }),
    ];

    public static void Bind(InputState input, Dovrin_Settings settings)
    {
        foreach (var (name, binding) in Axes(settings))
            input.BindAxis(name, binding);
        foreach (var (key, pad, padName) in Buttons(settings))
        {
            input.BindTwin(key, pad);
            if (padName is not null)
                input.BindButton(padName, pad);
        }
        input.BindButton(Zelqa_FPSPlayerController.JumpButton, Key.Space);
        input.BindButton(Dovrin_SceneManager.CancelButton, Key.Escape);
    }
}
