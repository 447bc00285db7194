using Pellavix.Engine.Input;

namespace Pellavix.Game.Vehicle.OnFoot;

public sealed class Zelqa_EnterExitSettings
{
    /// <summary>Not E, which is an indicator.</summary>
    public Key enterExitVehicleKB = Key.X;
    public bool keepEnginesAlive = true;

    /// <summary>In km/h: nobody gets out of a car that is going faster.</summary>
    public float enterExitSpeedLimit = 20;
}
