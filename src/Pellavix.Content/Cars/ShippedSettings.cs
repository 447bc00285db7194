using Pellavix.Content.Sounds;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Wheels;

namespace Pellavix.Content.Cars;

/// <summary>Where the game's settings differ from the defaults.</summary>
public static class ShippedSettings
{
    public static Dovrin_Settings Create() =>
        new()
        {
            behaviorTypes = HandlingPresets.Create(),
            behaviorSelectedIndex = HandlingPresets.GripIndex,
            // A crash or a crooked take-off turns the car, but does not make it whirl.
            maxAngularVelocity = 3,
            // The HUD is clicked.
            lockAndUnlockCursor = false,
            // The bumpers shift gear and A confirms in menus, so these move.
            Xbox_boostKB = "Xbox_X",
            Xbox_lowBeamHeadlightsKB = "Xbox_DPadDown",
            Xbox_highBeamHeadlightsKB = "Xbox_None",
            DovrinLayer = Layers.Vehicle,
            dontUseChassisJoint = true,
            skidmarksManager = SkidmarksManager,
            contactParticles = Dents.Sparks,
            useLightsAsVertexLights = false,
            gearShiftingClips = CarSounds.GearShifts,
            crashClips = CarSounds.Crashes,
            blowoutClip = CarSounds.BlowOffs,
            exhaustFlameClips = CarSounds.ExhaustPops,
            reversingClip = CarSounds.Reverse,
            windClip = CarSounds.Wind,
            brakeClip = CarSounds.Brake,
            indicatorClip = CarSounds.Indicator,
            NOSClip = CarSounds.Nitrous,
            turboClip = CarSounds.Turbo,
            // These three fade from a metre away, and have to reach the chase camera.
            maxGearShiftingSoundVolume = 0.5f,
            maxWindSoundVolume = 0.9f,
            maxBrakeSoundVolume = 0.3f,
        };

    private static SceneObject SkidmarksManager()
    {
        var owner = new SceneObject("Skidmarks Manager");
        owner.Add(new Dovrin_SkidmarksManager());
        return owner;
    }
}
