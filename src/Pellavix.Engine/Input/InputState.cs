namespace Pellavix.Engine.Input;

/// <summary>What the player does in this frame. A tap shorter than a frame counts as held for one.</summary>
public sealed class InputState
{
    private const float DeadZone = 0.18f;

    private readonly bool[] held = new bool[Devices.KeyCount];
    private readonly bool[] pressed = new bool[Devices.KeyCount];
    private readonly bool[] released = new bool[Devices.KeyCount];
    private readonly bool[] withheld = new bool[Devices.KeyCount];
    private readonly Key[] twins = new Key[Devices.KeyCount];
    private readonly Dictionary<string, NamedAxis> axes = [];
    private readonly Dictionary<string, Key> buttons = [];
    private readonly TouchTracker touches = new();
    private Vector2 pointerMovement;
    private float scroll;

    public Devices Devices { get; } = new();

    /// <summary>Pixels from the window's top left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>While locked, the pointer is hidden and every movement of the mouse reaches the mouse axes.</summary>
    public bool PointerLocked { get; set; }

    public string Typed { get; private set; } = "";
    public IReadOnlyList<Touch> Touches => touches.Current;

    public void BindAxis(string name, AxisBinding binding) => axes[name] = new NamedAxis(binding);

    public void BindButton(string name, Key key) => buttons[name] = key;

    /// <summary>From now on, whoever asks about the key hears of the pad's button as well.</summary>
    public void BindTwin(Key key, Key padButton) => twins[(int)key] = padButton;

    public bool Held(Key key) => WithTwin(held, key);

    public bool Pressed(Key key) => WithTwin(pressed, key);

    public bool Released(Key key) => released[(int)key] || released[(int)twins[(int)key]];

    public bool Held(string button) => Held(buttons[button]);

    public bool Pressed(string button) => Pressed(buttons[button]);

    public bool Released(string button) => Released(buttons[button]);

    public float Axis(string name) => axes[name].Value;

    public float Read(Analog source) =>
        source switch
        {
            Analog.MouseX => IsLooking ? pointerMovement.X : 0,
            Analog.MouseY => IsLooking ? -pointerMovement.Y : 0,
            Analog.Scroll => scroll,
            Analog.Triggers => Read(Analog.RightTrigger) - Read(Analog.LeftTrigger),
            _ => MathF.CopySign(Scalar.InverseLerp(DeadZone, 1, MathF.Abs(Devices[source])), Devices[source]),
        };

    /// <summary>Hides a range of keys for the rest of the frame. Their release is still told, so nothing sticks.</summary>
    internal void Withhold(Key first, Key last) => withheld.AsSpan((int)first..((int)last + 1)).Fill(true);

    internal void BeginFrame(float realSeconds)
    {
        Array.Clear(withheld);
        for (var key = 0; key < held.Length; key++)
        {
            var wasHeld = held[key];
            pressed[key] = Devices.TakeStrike((Key)key);
            held[key] = pressed[key] || Devices[(Key)key];
            released[key] = wasHeld && !held[key];
        }
        pointerMovement = Devices.Pointer - Pointer;
        Pointer = Devices.Pointer;
        (scroll, Devices.Scroll) = (Devices.Scroll, 0);
        (Typed, Devices.Typed) = (Devices.Typed, "");
        touches.Track(Devices.Fingers, Held(Key.MouseLeft), Pointer);
        foreach (var axis in axes.Values)
            axis.Follow(this, realSeconds);
    }

    private bool WithTwin(bool[] states, Key key) => Reports(states, key) || Reports(states, twins[(int)key]);

    private bool Reports(bool[] states, Key key) => states[(int)key] && !withheld[(int)key];

    private bool IsLooking => PointerLocked || Held(Key.MouseRight);
}
