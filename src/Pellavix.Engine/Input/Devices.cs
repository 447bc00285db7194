namespace Pellavix.Engine.Input;

/// <summary>The hardware's side of input. The window, or a scripted player, writes it between frames.</summary>
public sealed class Devices
{
    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] struck = new bool[KeyCount];
    private readonly float[] padAxes = new float[(int)Analog.RightTrigger + 1];

    /// <summary>Pixels from the window's top left.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Notches since the last frame.</summary>
    public float Scroll { get; set; }

    /// <summary>The characters typed since the last frame.</summary>
    public string Typed { get; set; } = "";

    public bool PadConnected { get; set; }

    /// <summary>The fingers that are on the screen now, by id.</summary>
    public Dictionary<int, Vector2> Fingers { get; } = [];

    public bool this[Key key]
    {
        get => down[(int)key];
        set
        {
            struck[(int)key] |= value && !down[(int)key];
            down[(int)key] = value;
        }
    }

    /// <summary>A stick or a trigger, as the pad reports it.</summary>
    public float this[Analog padAxis]
    {
        get => padAxes[(int)padAxis];
        set => padAxes[(int)padAxis] = value;
    }

    /// <summary>Lets go of everything, as when the window loses focus and the releases would never arrive.</summary>
    public void ReleaseAll()
    {
        Array.Clear(down);
        Array.Clear(padAxes);
        Fingers.Clear();
    }

    /// <summary>Whether the key went down since it was last asked, even if it is up again.</summary>
    internal bool TakeStrike(Key key)
    {
        var wasStruck = struck[(int)key];
        struck[(int)key] = false;
        return wasStruck;
    }
}
