/*
 * Builds the on-screen driving controls and hands them to one Dovrin_MobileButtons component,
 * which is added to the hud. AddTo places everything, and the private helpers each make one sort
 * of control on a common glass face. Round buttons and plain pedals pass through Glowing, which
 * tints the face by the controller's input, while sliding pedals show a rising level instead. The
 * record that comes back holds the component and the two throttle areas, so that a caller can swap
 * one throttle for the other.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.Mobile;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardButton;

namespace Pellavix.Content.Screens.Hud;

/// <summary>The pedals and the steering of all four touch layouts. Every control starts hidden.</summary>
/// <param name="Gas">Holds the plain throttle pedal, and <paramref name="GradualGas"/> the one that slides.</param>
internal sealed record TouchControls(Dovrin_MobileButtons Buttons, SceneObject Gas, SceneObject GradualGas)
{
    private const float Margin = Theme.Margin;
    private const float Thumb = 112;
    private const float Small = 68;

    /// <summary>
    /// The plain and the sliding throttle share this place, so only one of their areas should be
    /// shown at a time.
    /// </summary>
    private static readonly Place Throttle = Place.BottomRight(Margin, Margin, 96, 184);
    /// <summary>
    /// Shared by the two boost buttons, which would cover each other if both were shown.
    /// </summary>
    private static readonly Place Nitrous = Place.BottomRight(216, 144, Small, Small);
    private static readonly Place Steering = Place.BottomLeft(Margin + 8, Margin, 216, 216);
    /// <summary>
    /// The face colour at no input, and the lower end of the blend in Glowing.
    /// </summary>
    private static readonly Rgba Idle = Theme.Glass with { A = 0.66f };

    /// <param name="hud">Gets the component that works the controls.</param>
    public static TouchControls AddTo(SceneObject hud, SceneObject area, Dovrin_UIController handbrake)
    {
        var settings = Dovrin_Settings.Instance(hud.Scene.Run);
        // The plain area is shown from the start and the sliding one is hidden. The pedal inside
        // each is hidden as well, so a pedal appears only when both it and its area are shown.
        var (gas, gradualGas) = (area.AddArea("PlainThrottle"), area.AddArea("GradualThrottle").Hidden());
        var extras = area.AddArea("TouchExtras").ShownWhile(hud.Scene.DrivesByTouch);
        AddLightSwitches(extras);
        // The clutch lies inside the extras, so it needs both conditions: driving by touch, and a
        // gearbox that is not automatic.
        var clutch = AddSlidingPedal(extras, "Clutch", Place.BottomRight(300, Margin, 64, 184));
        clutch.Object.ShownWhile(() => !settings.useAutomaticGear);

        // The handbrake works through the controller that the caller passes in, so whoever holds
        // that reference reads the same input. The other controls make their own controller.
        var buttons = new Dovrin_MobileButtons
        {
            gasButton = AddPedal(gas, "Gas", Throttle),
            gradualGasButton = AddSlidingPedal(gradualGas, "Throttle", Throttle),
            gradualClutchButton = clutch,
            brakeButton = AddPedal(area, "Brake", Place.BottomRight(140, Margin, 144, 104)),
            leftButton = AddRound(area, "SteerLeft", Icons.Left, Place.BottomLeft(Margin, Margin, Thumb, Thumb)),
            rightButton = AddRound(area, "SteerRight", Icons.Right, Place.BottomLeft(164, Margin, Thumb, Thumb)),
            handbrakeButton = AddRound(
                area,
                "Handbrake",
                HudIcons.Handbrake,
                Place.BottomRight(140, 144, Small, Small),
                handbrake
            ),
            NOSButton = AddRound(area, "Boost", Icons.Bolt, Nitrous),
            NOSButtonSteeringWheel = AddRound(area, "WheelBoost", Icons.Bolt, Nitrous),
            steeringWheel = AddWheel(area),
            joystick = AddJoystick(area),
        };
        // The component joins the hud only now, when all the references set above are in place.
        return new TouchControls(hud.Add(buttons), gas, gradualGas);
    }

    /// <summary>What the other controllers have keys for.</summary>
    private static void AddLightSwitches(SceneObject parent)
    {
        // Wide enough for four switches of 44 and the three gaps of 8 between them, which is 200.
        var row = parent.AddRow(Place.BottomLeft(Margin, 268, 4 * 44 + 3 * 8, 44), gap: 8);
        AddIndicator(ButtonType.LeftIndicator, HudIcons.TurnLeft, IndicatorsOn.Left);
        AddIndicator(ButtonType.HazardLights, HudIcons.Hazard, IndicatorsOn.All);
        AddIndicator(ButtonType.RightIndicator, HudIcons.TurnRight, IndicatorsOn.Right);
        row.AddSwitch(ButtonType.Headlights, HudIcons.Headlight)
            .LitWhile(() => parent.Scene.ActiveVehicle() is { lowBeamHeadLightsOn: true });

        // Without an active vehicle the left side is null, which equals no state, so the switch
        // stays unlit.
        void AddIndicator(ButtonType type, Figure icon, IndicatorsOn state) =>
            row.AddSwitch(type, icon).LitWhile(() => parent.Scene.ActiveVehicle()?.indicatorsOn == state);
    }

    /// <summary>
    /// Puts the given controller on the face, or a new one when control is null.
    /// </summary>
    private static Dovrin_UIController AddRound(
        SceneObject parent,
        string name,
        Figure icon,
        Place place,
        Dovrin_UIController? control = null
    )
    {
        var face = AddFace(parent, name, place, Image.Round);
        face.AddIcon(icon, Place.Between(0.24f, 0.24f, 0.76f, 0.76f));
        return Glowing(face.Add(control ?? new Dovrin_UIController()));
    }

    private static Dovrin_UIController AddPedal(SceneObject parent, string name, Place place)
    {
        var face = AddFace(parent, name, place, radius: 16);
        // The bottom 28 units stay clear of the tread, for the name that AddName writes there.
        face.AddIcon(HudIcons.Tread, Place.Fill(8, 8, 8, 28), Theme.Text with { A = 0.7f });
        AddName(face);
        return Glowing(face.Add(new Dovrin_UIController()));
    }

    /// <summary>The higher it is touched, the further it is pressed.</summary>
    private static Dovrin_UIController AddSlidingPedal(SceneObject parent, string name, Place place)
    {
        var face = AddFace(parent, name, place, radius: 16);
        // The slider and the controller returned below sit on the same object, so one touch area
        // serves both.
        var slider = face.Add(new Slider { IsUpright = true });
        var level = face.AddImage("Level", new Image { Colour = Theme.DeepAccent, Radius = 16 }).Element;
        // The top edge of the level is 1 - Fraction because Y runs downwards. At a fraction of
        // 0.25 it lies at 0.75, and the lowest quarter is filled.
        face.EachFrame(() => level.Place = Place.Between(0, 1 - slider.Fraction, 1, 1));
        // Four arrows at 14, 46, 78 and 110 from the top, with opacities of 0.9, 0.7, 0.5 and 0.3,
        // so they fade towards the foot of the pedal.
        for (var i = 0; i < 4; i++)
            face.AddIcon(Icons.Up, Place.Top(0, 14 + 32 * i, 32, 32), Theme.Text with { A = 0.9f - 0.2f * i });
        AddName(face);
        // This one does not go through Glowing, since the level already shows how far the pedal is
        // pressed.
        return face.Add(new Dovrin_UIController());
    }

    private static Dovrin_UISteeringWheelController AddWheel(SceneObject parent)
    {
        // The wheel does not use AddFace, so it has to be hidden and given its shade here.
        var wheel = parent.AddArea("SteeringWheel", Steering).Hidden();
        wheel.AddImage("Shade", new Image { Colour = Idle, Radius = Image.Round });
        var rim = wheel.AddIcon(HudIcons.SteeringWheel, colour: Theme.Muted);
        // The coloured top is a child of the rim, which is the element that the controller gets,
        // so it turns with the rim while the shade stays still.
        rim.Object.AddIcon(HudIcons.WheelTop, colour: Theme.Accent);
        // Half a turn to full lock, because a mouse is slower round a circle than a thumb.
        return wheel.Add(
            new Dovrin_UISteeringWheelController
            {
                steeringWheelRect = rim.Element,
                steeringWheelMaximumsteerAngle = 180,
            }
        );
    }

    private static Dovrin_UIJoystick AddJoystick(SceneObject parent)
    {
        var pad = AddFace(parent, "Joystick", Place.BottomLeft(60, 52, 168, 168), Image.Round);
        pad.AddIcon(Icons.Left, Place.Left(10, 0, 26, 26), Theme.Muted);
        pad.AddIcon(Icons.Right, Place.Right(10, 0, 26, 26), Theme.Muted);
        var knob = new Image
        {
            Colour = Theme.Accent,
            FadesTo = Theme.DeepAccent,
            Radius = Image.Round,
        };
        // The stick is 72 wide on a pad of 168, so it can move (168 - 72) / 2 = 48 units from the
        // middle before its edge meets the pad's.
        return pad.Add(
            new Dovrin_UIJoystick { handleSprite = pad.AddImage("Stick", knob, Place.Centre(0, 0, 72, 72)).Element }
        );
    }

    /// <summary>
    /// Restyles the image that the card already has. Glowing later looks up that same image on the
    /// object, so a control must be added to the face itself and not to a child.
    /// </summary>
    private static SceneObject AddFace(SceneObject parent, string name, Place place, float radius)
    {
        var face = parent.AddCard(name, place, radius).Hidden();
        var glass = face.Get<Image>();
        (glass.Colour, glass.BorderWidth, glass.BorderColour) = (Idle, 2, Theme.Text with { A = 0.35f });
        return face;
    }

    /// <summary>
    /// The object's name is also the text on screen, so renaming a pedal changes what the player
    /// reads.
    /// </summary>
    private static void AddName(SceneObject pedal) =>
        pedal.AddText(pedal.Name, Theme.Caption.In(Theme.Text), Place.AcrossBottom(10, 18, margin: 6));

    /// <summary>
    /// The control must already be on a face, because its image is looked up at once. The tint
    /// follows the input: 0 gives Idle, 1 gives the deep accent and 0.5 the colour halfway.
    /// </summary>
    private static Dovrin_UIController Glowing(Dovrin_UIController control)
    {
        var face = control.Object.Get<Image>();
        control.Object.EachFrame(() => face.Colour = Rgba.Lerp(Idle, Theme.DeepAccent, control.input));
        return control;
    }
}
