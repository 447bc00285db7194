namespace Pellavix.Game.Core;

/// <summary>The keys of the saved state. Their spelling is the save format: never change it.</summary>
public static class Keys
{
    public const string EnginePower = "enginepower";
    public const string Neon = "neon";
    public const string Nitro = "nitro";
}
