namespace Pellavix.Game.Vehicle.Controller;

// Cruise control: full throttle whenever the car is slower than it was when the button was pressed.
public sealed partial class Dovrin_CarControllerV3
{
    public bool cruisecontrol;

    /// <summary>The speed to hold, in km/h.</summary>
    public float speedbefore;

    /// <summary>The torque for the rest of a cruise, once its speed has been met exactly.</summary>
    public float smalltorque = 60;

    /// <summary>The throttle is held open, whatever the pedal says.</summary>
    public bool permanentGas;

    public void EnableCruiseControl() => (speedbefore, cruisecontrol) = (speed, true);

    public void DisableCruiseControl() => cruisecontrol = false;

    private void CruiseControl()
    {
        permanentGas = cruisecontrol && speed < speedbefore;
        if (!cruisecontrol)
            engineTorque = orgtorque;
        else if (speed == speedbefore)
            engineTorque = smalltorque;
    }
}
