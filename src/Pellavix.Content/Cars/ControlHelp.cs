/*
 * Builds the help on the controls as two headed groups of lines, from the same settings and tables
 * that InputBindings binds. Of gathers the buttons and axes first, then writes each line either
 * from an axis, with its stick or trigger as the analog source, or through Line, which looks up
 * the pad twin of each key. Rebinding a key in the settings therefore changes the help with it.
 */
using Pellavix.Engine.Input;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Content.Cars;

/// <summary>One line of help. It is read from the bindings, so it cannot tell of a key that does something else.</summary>
internal sealed record ControlHelp(string Action, Key[] Keys, Key[] Pad, Analog? Analog = null)
{
    public static (string Heading, ControlHelp[] Lines)[] Of(GameRun run)
    {
        var settings = Dovrin_Settings.Instance(run);
        // Buttons leaves Pause out, so it is appended here; otherwise its line would lose the
        // pad's Start.
        var buttons = InputBindings.Buttons(settings).Append(InputBindings.Pause).ToList();
        // Axis names must differ from one another, since ToDictionary throws on a duplicate.
        var axes = InputBindings.Axes(settings).ToDictionary();
        var (pedals, wheel) = (axes[settings.verticalInput], axes[settings.horizontalInput]);
        // Pairs left with right: Left, A and Right, D become Left, Right, A, D. Zip drops a key
        // that has no partner.
        Key[] steering = [.. wheel.Negative.Zip(wheel.Positive).SelectMany(pair => new[] { pair.First, pair.Second })];
        return
        [
            (
                "Driving",
                [
                    new("Accelerate", pedals.Positive, [], axes[settings.Xbox_triggerRightInput].Source),
                    new("Brake and reverse", pedals.Negative, [], axes[settings.Xbox_triggerLeftInput].Source),
                    new("Steer", steering, [], wheel.Source),
                    Line("Handbrake", settings.handbrakeKB),
                    Line("Nitrous, if fitted", settings.boostKB),
                    Line("Gear up, manual", settings.shiftGearUp),
                    Line("Gear down, manual", settings.shiftGearDown),
                    Line("Engine on and off", settings.startEngineKB),
                    Line("Pause", InputBindings.Pause.Key),
                ]
            ),
            (
                "Extras",
                [
                    Line("Change camera", settings.changeCameraKB),
                    Line("Look back", settings.lookBackKB),
                    Line("Lights, high beam", settings.lowBeamHeadlightsKB, settings.highBeamHeadlightsKB),
                    Line("Indicators", settings.leftIndicatorKB, settings.rightIndicatorKB),
                    Line("Hazard lights", settings.hazardIndicatorKB),
                    Line("Unhitch a trailer", settings.trailerAttachDetach),
                    Line("Get out and in", run.Services.Get<Zelqa_EnterExitSettings>().enterExitVehicleKB),
                    Line("Slow motion", settings.slowMotionKB),
                    Line("Record, replay", settings.recordKB, settings.playbackKB),
                ]
            ),
        ];

        // Keys without a pad button add nothing to Pad: the lights line shows two keys but only
        // PadDown.
        ControlHelp Line(string action, params Key[] keys) =>
            new(action, keys, [.. keys.Select(PadOf).Where(pad => pad != Key.None)]);

        // Button is a struct, so an unmatched key yields a default Button, not null.
        Key PadOf(Key key) => buttons.Find(button => button.Key == key).Pad;
    }
}
