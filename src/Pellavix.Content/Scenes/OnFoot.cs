/*
 * Sets up walking for free mode in two halves. AddTo works once per scene and adds the character,
 * the walking interface and the buttons; Fit works on a car model and gives it an exit point and
 * an occupant that can be hidden. The change between driving and walking is left to the Zelqa
 * components that both halves put in place. Everything begins in the driving state, and the
 * settings that say so must agree.
 */
using Pellavix.Content.Cars.Models;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Hud;
using Pellavix.Game.Vehicle.Management;
using Pellavix.Game.Vehicle.OnFoot;

namespace Pellavix.Content.Scenes;

/// <summary>Getting out of the car in free mode: the character, and what is on the screen while it walks.</summary>
internal static class OnFoot
{
    private const float Height = 1.7f;

    /// <summary>Low enough that a glance down finds the roof of a sports car.</summary>
    private const float EyeHeight = 1.5f;

    public static void AddTo(DrivingStage stage)
    {
        // In a level nothing below is added, so there is neither a character nor a button to get
        // out.
        if (stage.Level != LevelNumbers.FreeMode)
            return;
        Zelqa_EnterExitManager.Instance(stage.Scene);
        stage.Scene.Add(Character());
        var vehicles = Dovrin_SceneManager.Instance(stage.Scene);
        // The button goes away during a race, so it cannot be used to leave the car in the middle
        // of one.
        AddInteractionButton(stage.TopButtons, "GetOut", Icons.Walk).ShownWhile(() => !vehicles.IsRacing);
        // InVehicle here, playerStartsAsInVehicle on the character and the hidden walking area all
        // describe the same starting state. Change them together.
        stage.UI.Add(
            new Zelqa_EnterExitCharacterUICanvas
            {
                UisInVehicle = stage.DrivingControls,
                UisOnFoot = AddWalkingInterface(stage.UI),
                displayType = DisplayType.InVehicle,
            }
        );
    }

    /// <summary>Lets the character in and out of a car.</summary>
    public static void Fit(CarModel model)
    {
        // An object of its own, because the hood view has its own reasons to hide the figure.
        var figure = model.Cockpit.Driver;
        // The new object is slipped in between the figure and its parent, so the figure must
        // already have a parent, which is read before the figure is moved. Hiding the occupant and
        // hiding the figure then do not undo each other.
        var occupant = figure.Parent!.AddChild("Occupant");
        occupant.AddChild(figure);
        Zelqa_EnterExitVehicle.AddExit(model.Root, model.DoorPosition + Vectors.Up * 0.1f);
        model.Root.Add(new Zelqa_EnterExitVehicle { Occupant = occupant });
    }

    private static SceneObject Character()
    {
        var character = new SceneObject("Character");
        // Kept rotation stops the capsule from toppling over, and zero friction keeps it from
        // clinging to walls that it is pushed against.
        character.Add(
            new Body
            {
                Mass = 10,
                KeepsRotation = true,
                Friction = 0,
            }
        );
        // The centre is at half the height, 0.85 m, so the character's origin is at its feet and
        // EyeHeight counts from the ground.
        character.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = Height,
                Centre = Vectors.Up * Height / 2,
            }
        );
        var eyes = character.AddChild("Eyes", Vectors.Up * EyeHeight);
        // The near plane, at 0.15 m, is inside the capsule's radius of 0.3 m, so a wall that the
        // character stands against is not cut open. The map layers are left out, as they are for
        // the driving camera.
        eyes.Add(
            new Camera
            {
                FieldOfView = 65,
                Near = 0.15f,
                Layers = LayerMask.AllBut(Layers.Map, Layers.MapNames),
            }
        );
        character.Add(new Zelqa_EnterExitPlayer { playerStartsAsInVehicle = true });
        character.Add(
            new Zelqa_FPSPlayerController
            {
                cam = eyes,
                movementSettings = new() { ForwardSpeed = 6, JumpForce = 42 },
                advancedSettings = new() { groundCheckDistance = 0.1f, shellOffset = 0.1f },
                mouseLook = new() { XSensitivity = 1.5f, YSensitivity = 1.5f },
            }
        );
        return character;
    }

    private static SceneObject AddWalkingInterface(SceneObject hud)
    {
        var walking = hud.AddArea("Walking").Hidden();
        walking.AddIcon(Icons.Plus, Place.Centre(0, 0, 14, 14));
        walking
            .AddLabel("Prompt", "", Theme.Heading with { HasShadow = true }, Place.Bottom(0, 110, 640, 40))
            .Object.Add(new Dovrin_InfoLabel());
        walking
            .AddCard("Keys", Place.Bottom(0, 28, 660, 44))
            .AddText("W A S D  walk   ·   Mouse  look   ·   Space  jump   ·   X  interaction", Theme.Body);
        // This is where the row of TopButtons begins. That row belongs to the driving controls,
        // which are hidden on foot, so the two do not collide.
        AddInteractionButton(walking, "GetIn", Icons.Car, DrivingStage.BesidePause);
        return walking;
    }

    /// <summary>
    /// There is no click handler, because the added component takes care of the press; getting in
    /// and getting out use the same one. Without a place, the position is left to the parent, as in
    /// the row of top buttons.
    /// </summary>
    private static SceneObject AddInteractionButton(
        SceneObject parent,
        string name,
        Figure icon,
        Place? place = null
    ) => parent.AddIconButton(name, icon, click: null, place).Object.Add(new Zelqa_UIInteractionButton()).Object;
}
