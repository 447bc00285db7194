using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Cameras;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Mobile;

/// <summary>A touch button, whose value ramps up while it is held; or, beside a slider, that slider's value while it is held.</summary>
public sealed class Dovrin_UIController : PointerListener
{
    /// <summary>Setting this is the same as holding the button.</summary>
    public bool pressing;

    private PanZoom? Cam;

    /// <summary>0..1.</summary>
    public float input { get; private set; }

    public void OnPress(bool isPressed) => pressing = isPressed;

    protected override void Created() => AllowZoom(true);

    /// <summary>A hold that was set while the button was out of sight must not surprise the player later.</summary>
    protected override void Enabled() => pressing = false;

    protected override void PointerDown(PointerEvent pointer)
    {
        OnPress(true);
        AllowZoom(false);
    }

    protected override void PointerUp(PointerEvent pointer)
    {
        OnPress(false);
        AllowZoom(true);
    }

    protected override void Frame()
    {
        var settings = Dovrin_Settings.Instance(Run);
        var slider = Object.Find<Slider>();
        if (Object.Find<Control>() is { Interactable: false })
            (pressing, input) = (false, 0);
        else if (slider is not null)
            input = pressing ? slider.Value : 0;
        else
            input += Clock.FrameTime * (pressing ? settings.UIButtonSensitivity : -settings.UIButtonGravity);
        input = Scalar.Clamp01(input);
        slider?.Value = input;
    }

    protected override void Disabled() => (pressing, input) = (false, 0);

    private void AllowZoom(bool allowed)
    {
        Cam ??= Scene.FindTagged(Tags.MainCamera)?.Find<PanZoom>();
        Cam?.canzoom = allowed;
    }
}
