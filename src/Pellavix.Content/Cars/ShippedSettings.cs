using Pellavix.Content.Sounds;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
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
            chassisJoint = ChassisJoint,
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

    private static SceneObject ChassisJoint()
    {
        var carrier = new SceneObject("Chassis Joint") { Layer = Layers.Vehicle };
        carrier.Add(new Body { Mass = 10 });
        // Well inside the car's hull: it is there to give the body an inertia.
        carrier.Add(new SphereCollider { Centre = Vectors.Up * 0.7f, Radius = 0.3f });
        carrier.Add(
            new Joint
            {
                AngularMotionX = JointMotion.Limited,
                AngularMotionZ = JointMotion.Limited,
                AngularLimits = new Vector3(3, 0, 5),
                AngularSpring = 5000,
                AngularDamper = 400,
            }
        );
        return carrier;
    }

    private static SceneObject SkidmarksManager()
    {
        var owner = new SceneObject("Skidmarks Manager");
        owner.Add(new Dovrin_SkidmarksManager());
        return owner;
    }
}
