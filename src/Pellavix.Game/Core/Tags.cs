/*
 * Gives one spelling to the tags that Scene.GetTagged looks up and that Visitors compares with the
 * tag of a body's object. A tag here has to match the one its object carries, or the lookup or
 * comparison misses it.
 */
namespace Pellavix.Game.Core;

/// <summary>The tags by which components find objects that they are not wired to.</summary>
public static class Tags
{
    /// <summary>
    /// Visitors.IsRival looks for this on the collider's body.
    /// </summary>
    public const string AI = "AI";
    public const string ArrowSpawn = "ArrowSpawn";
    public const string CameraSpdText = "CameraSpdText";
    /// <summary>
    /// Leads to the object that carries Money, from which Letters and CarSelectMenu are also
    /// fetched.
    /// </summary>
    public const string CanvasDovrin = "CanvasDovrin";
    public const string CarDash = "CarDash";
    public const string ChestSound = "ChestSound";
    /// <summary>
    /// Money plays this emitter and Confetti2 together when a chest is taken.
    /// </summary>
    public const string Confetti1 = "Confetti1";
    public const string Confetti1Lvl = "Confetti1Lvl";
    public const string Confetti2 = "Confetti2";
    public const string Confetti2Lvl = "Confetti2Lvl";
    public const string ControllerBut = "ControllerBut";
    public const string Dashboard = "Dashboard";
    public const string DigitalSpeed = "DigitalSpeed";
    public const string FinishCam = "FinishCam";
    public const string FinishPoint = "FinishPoint";
    public const string FlashScreenWhite = "FlashScreenWhite";
    public const string FlashSound = "FlashSound";
    public const string GasStations = "GasStations";
    public const string GrassParent = "GrassParent";

    /// <summary>The driver's hands.</summary>
    public const string Hand = "hand";

    /// <summary>The object that holds them.</summary>
    public const string Hands = "Hands";
    public const string InputField = "InputField";
    public const string MainCamera = "MainCamera";
    public const string Neon = "Neon";
    public const string OptionsButton = "OptionsButton";
    public const string PlateBack = "PlateBack";
    /// <summary>
    /// Chests and jumps pay only when the body that enters them has this tag.
    /// </summary>
    public const string Player = "Player";
    public const string SpeedCam = "SpeedCam";
    public const string Trailer = "Trailer";
}
