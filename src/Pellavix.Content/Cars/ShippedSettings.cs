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
            // The HUD is clicked.
            lockAndUnlockCursor = false,
            // The bumpers shift gear and A confirms in menus, so these move.
            Xbox_boostKB = "Xbox_X",
            Xbox_lowBeamHeadlightsKB = "Xbox_DPadDown",
            Xbox_highBeamHeadlightsKB = "Xbox_None",
            DovrinLayer = Layers.Vehicle,
            dontUseChassisJoint = true,
            skidmarksManager = SkidmarksManager,
        };

    private static SceneObject SkidmarksManager()
    {
        var owner = new SceneObject("Skidmarks Manager");
        owner.Add(new Dovrin_SkidmarksManager());
        return owner;
    }
}
