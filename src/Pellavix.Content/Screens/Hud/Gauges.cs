/*
 * Draws the cluster of dials and hands its moving parts to the two components that drive them. The
 * constructor lays out what stands still: faces, numerals, units, the red line and an empty row
 * for the small dials. Connect then adds needles, figures and lamps, and must run once after it,
 * since a second call would add them all again. The dials share the Tinted list, which stays empty
 * until Connect adds the needles.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Hud;

namespace Pellavix.Content.Screens.Hud;

/// <summary>The cluster of dials in the corner: speed, revs with the gear and the lamps, and the car's optional systems.</summary>
internal sealed class Gauges
{
    private const float SpeedSize = 204;
    private const float RevSize = 150;
    private const float SmallSize = 56;
    /// <summary>
    /// The two large dials stand side by side with 4 between them: 204 + 150 + 4 = 358.
    /// </summary>
    private const float Width = SpeedSize + RevSize + 4;
    /// <summary>
    /// The rev dial takes the lower 150, which leaves a strip of 56 above it for the small dials,
    /// with 4 between.
    /// </summary>
    private const float Height = RevSize + SmallSize + 4;

    /// <summary>One degree for each km/h, up to the fastest car's top speed.</summary>
    private const float SpeedSweep = 300;
    /// <summary>
    /// The ratio comes from the component that is given the needle, so a change there rescales the
    /// dial too.
    /// </summary>
    private const float RevSweep = 9000 / Dovrin_DashboardInputs.RevsPerDegree;
    /// <summary>
    /// Counted from the rest angle, not from the top, as AddRedLine expects. The red arc covers
    /// 7000 to 9000 revs.
    /// </summary>
    private const float RedLine = 7000 / Dovrin_DashboardInputs.RevsPerDegree;

    /// <summary>
    /// Steps of 30 over 300 degrees give 11 long strokes, and steps of 5 give 61 short ones,
    /// counting the stroke at zero.
    /// </summary>
    private static readonly Figure SpeedMarks =
        Dial.Marks(-SpeedSweep / 2, SpeedSweep, 30, 0.24f, 1)
        + Dial.Marks(-SpeedSweep / 2, SpeedSweep, 5, 0.11f, 0.45f);
    /// <summary>
    /// The steps of 20 and 10 are degrees, not revs. The numerals are spaced by RevsPerDegree, so a
    /// change of that ratio moves them but not these strokes, and the steps must then be chosen
    /// anew.
    /// </summary>
    private static readonly Figure RevMarks =
        Dial.Marks(-RevSweep / 2, RevSweep, 20, 0.32f, 1.25f) + Dial.Marks(-RevSweep / 2, RevSweep, 10, 0.16f, 0.7f);
    private static readonly TextStyle Digits = Theme.Title with { EvenDigits = true };
    private static readonly TextStyle SmallPrint = Theme.Caption with { Size = 11, Tracking = 0.06f };

    private readonly Dial speed;
    private readonly Dial revs;
    private readonly SceneObject systems;

    public Gauges(SceneObject hud)
    {
        // The place is set again in each frame, so a place given to this element elsewhere does
        // not last.
        Root = hud.AddArea("Dashboard", Place.BottomRight(20, 16, Width, Height))
            .MovedForTouch(Place.TopRight(20, 120, Width, Height));
        Root.Tag = Tags.Dashboard;
        Cluster = Root.AddArea("CarDash");
        Cluster.Tag = Tags.CarDash;

        speed = AddDial(Cluster, "SpeedDial", Place.BottomRight(0, 0, SpeedSize, SpeedSize), SpeedSweep);
        speed.AddNumerals(SpeedMarks, step: 30, degrees: 30, inset: 32);
        // Both units stand in the same spot, so one must be hidden whenever the other is shown.
        KMHText = speed.Face.AddLabel("KMHText", "km/h", Theme.Caption, Place.Centre(0, 32, 60, 16)).Object;
        MPHText = speed.Face.AddLabel("MPHText", "mph", Theme.Caption, Place.Centre(0, 32, 60, 16)).Object.Hidden();

        revs = AddDial(Cluster, "RevDial", Place.BottomLeft(0, 0, RevSize, RevSize), RevSweep);
        // Numerals count thousands of revs, so each is 1000 revs' worth of degrees from the last.
        revs.AddNumerals(RevMarks, step: 1, degrees: 1000 / Dovrin_DashboardInputs.RevsPerDegree, inset: 25);
        revs.AddRedLine(RedLine);
        systems = Cluster.AddRow(Place.TopRight(SpeedSize - 14, 0, 240, SmallSize), SmallSize, gravity: 1, gap: 4);
    }

    /// <summary>What the display mode and hiding the HUD switch.</summary>
    public SceneObject Root { get; }

    /// <summary>What the hood view switches.</summary>
    public SceneObject Cluster { get; }
    public SceneObject KMHText { get; }
    public SceneObject MPHText { get; }

    /// <summary>The parts that take the colour which the player mixes.</summary>
    public List<Graphic> Tinted { get; } = [];

    /// <summary>Adds the moving parts, and to the HUD's root the two components that move them.</summary>
    public Dovrin_UIDashboardDisplay Connect(SceneObject hud, SceneObject topButtons, SceneObject controllerButtons)
    {
        // The order of these calls is the order in which the small dials join the row.
        var (fuel, heat) = (AddSystem("Fuel", Icons.Drop), AddSystem("Heat", HudIcons.Heat));
        var (turbo, nitrous) = (AddSystem("Turbo", HudIcons.Turbo), AddSystem("Nitrous", Icons.Bolt));
        hud.Add(
            new Dovrin_DashboardInputs
            {
                RPMNeedle = revs.AddNeedle(length: 36),
                KMHNeedle = speed.AddNeedle(length: 48),
                turboGauge = turbo.Face,
                turboNeedle = turbo.Needle,
                NOSGauge = nitrous.Face,
                NoSNeedle = nitrous.Needle,
                heatGauge = heat.Face,
                heatNeedle = heat.Needle,
                fuelGauge = fuel.Face,
                fuelNeedle = fuel.Needle,
                FuelText = fuel.Face.AddLabel("FuelText", "", SmallPrint, Place.Bottom(0, 4, 28, 12)),
            }
        );
        // The label with this style hangs from the HUD's root and not from Root, so hiding the
        // gauges leaves it on screen.
        var recording = Theme.ButtonText with { HasShadow = true };
        return hud.Add(
            new Dovrin_UIDashboardDisplay
            {
                topButtons = topButtons,
                controllerButtons = controllerButtons,
                gauges = Root,
                KMHLabel = speed.Face.AddLabel("Speed", "0", Digits, Place.Centre(0, 0, 100, 58)),
                GearLabel = revs.Face.AddLabel("Gear", "1", Digits with { Size = 40 }, Place.Centre(0, -2, 50, 50)),
                RPMLabel = revs.Face.AddLabel(
                    "Revs",
                    "0",
                    SmallPrint with
                    {
                        EvenDigits = true,
                    },
                    Place.Centre(0, 25, 50, 14)
                ),
                recordingLabel = hud.AddLabel("RecordState", "", recording, Place.Bottom(0, 28, 200, 28)),
                ABS = Lamp(revs.Face.AddLabel("AbsLamp", "ABS", SmallPrint, Dial.At(240, 53, 30, 14))),
                ESP = Lamp(revs.Face.AddLabel("EspLamp", "ESP", SmallPrint, Dial.At(120, 53, 30, 14))),
                Park = Lamp(AddIcon(revs, "ParkLamp", HudIcons.Handbrake, Dial.At(199, 54, 22, 22))),
                Headlights = Lamp(AddIcon(revs, "LightsLamp", HudIcons.Headlight, Dial.At(161, 54, 20, 20))),
                leftIndicator = Lamp(AddIcon(speed, "LeftLamp", HudIcons.TurnLeft, Place.Centre(-20, -36, 18, 18))),
                rightIndicator = Lamp(AddIcon(speed, "RightLamp", HudIcons.TurnRight, Place.Centre(20, -36, 18, 18))),
                rpmIndicator = Lamp(AddIcon(revs, "ShiftLamp", HudIcons.Dot, Place.Centre(0, -31, 14, 14))),
                heatIndicator = heat.Icon,
                fuelIndicator = fuel.Icon,
            }
        );
    }

    /// <summary>
    /// Resting at minus half the sweep centres the scale on the top. The speed dial runs from -150
    /// to 150 degrees, with 150 km/h upright.
    /// </summary>
    private Dial AddDial(SceneObject parent, string name, Place place, float sweep) =>
        new(parent, name, place, rest: -sweep / 2, sweep, Tinted);

    private (SceneObject Face, Element Needle, Image Icon) AddSystem(string name, Figure icon)
    {
        var dial = AddDial(systems, name, Place.Centre(0, 0, SmallSize, SmallSize), Dovrin_DashboardInputs.GaugeSweep);
        // The face starts hidden, for a car without the system. The icon is returned bare, without
        // the fading that Lamp adds.
        return (
            dial.Face.Hidden(),
            dial.AddNeedle(length: 13),
            AddIcon(dial, $"{name}Lamp", icon, Place.Centre(0, 0, 20, 20))
        );
    }

    /// <summary>
    /// Icons go on the face, since the plate is kept for what does not move.
    /// </summary>
    private static Image AddIcon(Dial dial, string name, Figure icon, Place place) =>
        dial.Face.AddImage(name, new Image { Figure = icon }, place);

    /// <summary>A lamp that is off is white or dark, and would still look lit unless it were faint too.</summary>
    private static Graphic Lamp(Graphic lamp)
    {
        var group = lamp.Object.Add(new Group());
        // Tells on from off by colour alone: blue below 1, with red or green at exactly 1. White
        // fails on blue and black on red and green, so both fade to 0.33, while (1, 0.5, 0) shows
        // in full. A new lit colour must pass this test, or it will look off.
        lamp.Object.EachFrame(() => group.Alpha = lamp.Colour is { B: < 1 } and ({ R: 1 } or { G: 1 }) ? 1 : 0.33f);
        // Starts the lamp as off, until its component sets a colour.
        lamp.Colour = Rgba.White;
        return lamp;
    }
}
