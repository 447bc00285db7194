using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Terrain;
using Pellavix.Engine.Navigation;

namespace Pellavix.Content.World;

/// <summary>The roads and the ground, and what can be asked about them. It never changes; any thread may ask.</summary>
public sealed class Land
{
    internal const float SnowLine = 300;
    internal const float BeachWidth = 62;

    /// <summary>The upward part of the normal below which a slope is bare rock.</summary>
    internal const float RockSlope = 0.8f;

    private static readonly Lazy<Land> Built = new(() => new Land());

    private Land() => Form = new Landform(Roads);

    /// <summary>Built when it is first asked for, and shared by every run in the process.</summary>
    public static Land Shared => Built.Value;

    public RoadGraph Roads { get; } = RoadNetwork.Build();

    internal Landform Form { get; }

    /// <summary>Of the bare ground. Roads lie a hand's breadth above it, and pavements two.</summary>
    public float HeightAt(float x, float z) => Form.Height.At(x, z);

    public Vector3 NormalAt(float x, float z) => Form.Height.NormalAt(x, z);

    /// <summary>
    /// Metres to the nearest road, pavement, junction or lot; zero or less on one. It is good to half a metre near
    /// them, and only rough from 25 m on.
    /// </summary>
    public float ClearanceAt(float x, float z)
    {
        var clearance = Form.Clearance.At(x, z);
        if (clearance >= Landform.Embankment)
            clearance = MathF.Max(clearance, Form.Lowland.Remoteness.At(x, z) - RoadKinds.Highway.Reach);
        for (var i = 0; i < Lots.All.Count; i++)
            clearance = MathF.Min(clearance, Lots.All[i].DistanceTo(x, z));
        return clearance;
    }

    public Biome BiomeAt(float x, float z) =>
        Geography.IsWater(x, z) ? Biome.Water
        : HeightAt(x, z) > SnowLine && Geography.Highland(x, z) > 0.5f ? Biome.Snow
        : NormalAt(x, z).Y < RockSlope ? Biome.Rock
        : Geography.FromSea(x, z) < BeachWidth ? Biome.Beach
        : Geography.Salt(x, z) > 0.5f ? Biome.SaltFlat
        : Geography.Desert(x, z) > 0.5f ? Biome.Desert
        : Geography.Highland(x, z) > 0.5f ? Biome.Highland
        : Geography.FarmFieldAt(x, z) is not null ? Biome.Farmland
        : Biome.Grassland;

    /// <summary>At the height of the road's surface, and tilted with it.</summary>
    public Pose PoseOf(Address place)
    {
        var pose = Roads.RouteThrough([place.From, place.Towards], lane: 0).PoseAt(place.Along);
        return new Pose(pose.Position + pose.Right * place.Right, pose.Rotation * Rotations.Yaw(place.Turned));
    }
}
