namespace Pellavix.Game.Core;

/// <summary>A colour of the body, the wheels or the underglow. The numbers are saved: never reorder them.</summary>
public enum ColorCode
{
    /// <summary>The factory's colour, or no underglow.</summary>
    None,
    Black,
    White,
    Blue,
    Green,
    Yellow,
    Red,
    Pink,
    Orange,
}

/// <summary>A texture for the body. The numbers are saved: never reorder them.</summary>
public enum PaintJobCode
{
    None,
    Abstract,
    Animal,
    BlueCamo,
    Camo,
    JaguarCamo,
    LemonCamo,
    StickerBomb,
    WinterCamo,
}
