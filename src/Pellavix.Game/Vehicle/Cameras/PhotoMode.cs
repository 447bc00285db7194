using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Game.Vehicle.Cameras;

/// <summary>Holds the car still and clears the screen. Time runs on, or the camera could not be moved.</summary>
public sealed class PhotoMode : Component
{
    public required SceneObject OptionsPanel;
    public required SceneObject UI;
    public required SceneObject BackBut;

    public void PhotoModes() => Set(posing: true);

    public void Backphoto() => Set(posing: false);

    private void Set(bool posing)
    {
        OptionsPanel.Hide();
        if (Scene.PlayerCar() is not { } theCar)
            return;
        theCar.rigid.IsFrozen = posing;
        Clock.Scale = 1;
        (UI.IsHidden, BackBut.IsHidden) = (posing, !posing);
    }
}
