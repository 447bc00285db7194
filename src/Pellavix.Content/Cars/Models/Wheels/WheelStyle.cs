namespace Pellavix.Content.Cars.Models.Wheels;

/// <summary>A design of rim, and the tyre that goes with it.</summary>
/// <param name="RimShare">The rim's radius as a share of the tyre's.</param>
/// <param name="HubWidth">Half a spoke's width at the hub, as a share of the rim's radius.</param>
/// <param name="TipWidth">The same at the rim.</param>
internal sealed record WheelStyle(float RimShare, int Spokes, float HubWidth, float TipWidth)
{
    public static WheelStyle Star { get; } = new(0.72f, 5, 0.15f, 0.1f);
    public static WheelStyle Forked { get; } = new(0.76f, 5, 0.06f, 0.04f) { Fork = 11 };
    public static WheelStyle Lattice { get; } = new(0.74f, 8, 0.04f, 0.03f) { Fork = 14 };
    public static WheelStyle Fan { get; } = new(0.72f, 10, 0.06f, 0.055f);
    public static WheelStyle Turbine { get; } = new(0.76f, 7, 0.09f, 0.21f) { Twist = 22 };
    public static WheelStyle DeepDish { get; } = new(0.72f, 6, 0.11f, 0.09f) { Dish = 0.07f };
    public static WheelStyle Magnum { get; } = new(0.62f, 5, 0.17f, 0.16f) { Dish = 0.05f };
    public static WheelStyle Steel { get; } = new(0.62f, 8, 0.1f, 0.21f) { HubCap = 0.62f };
    public static WheelStyle Trail { get; } =
        new(0.56f, 6, 0.16f, 0.2f)
        {
            Dish = 0.045f,
            HubCap = 0.36f,
            IsKnobbly = true,
        };

    /// <summary>Each spoke is a pair, whose tips lie this many degrees to either side.</summary>
    public float Fork { get; private init; }

    /// <summary>How far a spoke's tip trails its root, in degrees.</summary>
    public float Twist { get; private init; }

    /// <summary>How deep the spokes lie inside the rim's lip, in metres.</summary>
    public float Dish { get; private init; } = 0.008f;

    /// <summary>As a share of the rim's radius.</summary>
    public float HubCap { get; private init; } = 0.26f;
    public bool IsKnobbly { get; private init; }
}
