namespace Pellavix.Game.Vehicle.OnFoot;

/// <summary>What the character, the cars and the canvas tell the managers. Reach it through <see cref="Scene.Shared{T}"/>.</summary>
public sealed class EnterExitEvents
{
    public Action<Zelqa_EnterExitPlayer>? OnZelqaPlayerSpawned { get; set; }
    public Action<Zelqa_EnterExitPlayer>? OnZelqaPlayerDestroyed { get; set; }
    public Action<Zelqa_EnterExitPlayer, Zelqa_EnterExitVehicle>? OnZelqaPlayerEnteredAVehicle { get; set; }
    public Action<Zelqa_EnterExitPlayer, Zelqa_EnterExitVehicle>? OnZelqaPlayerExitedFromAVehicle { get; set; }
    public Action<Zelqa_EnterExitVehicle>? OnZelqaVehicleSpawned { get; set; }
    public Action<Zelqa_EnterExitCharacterUICanvas>? OnZelqaPlayerCanvasSpawned { get; set; }
}
