using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery;

/// <summary>Finished scenery: what is drawn, what is driven into, what gives way, and what hides the view.</summary>
/// <param name="LooseShapes">The boxes of the pieces that give way, in the order of <paramref name="Loose"/>.</param>
/// <param name="Screens">What the camera keeps out of, and cars pass through.</param>
internal sealed record Development(
    Chunk[] Chunks,
    StaticShapes Shapes,
    StaticShapes LooseShapes,
    StaticShapes Screens,
    Standing[] Loose,
    WallTop[] Walls
);

/// <summary>A piece that gives way, where it stands in the world.</summary>
/// <param name="Box">The middle and turn of the box that a car meets, so big.</param>
/// <param name="Ground">The height of its foot, about which it falls.</param>
public sealed record Standing(Give Give, Pose Box, Vector3 Size, float Ground);

/// <summary>The land while scenery is being put on it. Whatever comes first has the ground.</summary>
internal sealed class Estate(Land land, SignSheet signs, Footprints taken)
{
    /// <summary>How far a pavement lies above the bare ground.</summary>
    private const float PavingHeight = 0.2f;

    /// <summary>The most that the ground under a building may rise or fall from its middle.</summary>
    private const float Unevenness = 0.5f;

    /// <summary>No part of a paved block lies farther than this from a street.</summary>
    private const float BlockDepth = 70;

    private readonly Area[] paved = [.. Towns.Blocks.Where(block => block.IsPaved).Select(block => block.Area)];

    private readonly Footprints keptClear = new();
    private readonly List<Placement> placed = [];
    private readonly List<Task<Placement>> ordered = [];

    public Land Land => land;
    public Random Random { get; } = new(1);

    public StaticShapesBuilder Shapes { get; } = new();

    public PropBuilder NewProp() => new(signs, Random);

    public Prop[] Variants(int count, Func<PropBuilder, Prop> make) =>
        [.. Enumerable.Range(0, count).Select(_ => make(NewProp()))];

    /// <summary>The same spot and facing, on the ground or the paving there.</summary>
    public Pose Grounded(Pose pose)
    {
        var (x, z) = (pose.Position.X, pose.Position.Z);
        return pose with { Position = new Vector3(x, land.HeightAt(x, z) + (IsPaved(x, z) ? PavingHeight : 0), z) };
    }

    /// <summary>Whether a rectangle is free, dry, nearly level, and at least <paramref name="verge"/> from any road.</summary>
    public bool Fits(Pose pose, Vector2 size, float verge)
    {
        var footprint = new Footprint(pose, size);
        if (!IsFree(footprint))
            return false;
        var level = land.HeightAt(footprint.Centre.X, footprint.Centre.Y);
        // Close enough together that no road fits between two of them.
        var steps = Vector2.Round(size / 8, MidpointRounding.ToPositiveInfinity);
        for (var across = 0; across <= steps.X; across++)
        for (var along = 0; along <= steps.Y; along++)
        {
            var point = footprint.At(2 * across / steps.X - 1, 2 * along / steps.Y - 1);
            if (!IsOpen(point.X, point.Y, verge) || MathF.Abs(land.HeightAt(point.X, point.Y) - level) > Unevenness)
                return false;
        }
        return true;
    }

    /// <summary>Stands a prop on the ground if it <see cref="Fits"/>.</summary>
    public bool TryBuild(Prop prop, Pose pose, float verge = 3, float scale = 1)
    {
        var fits = Fits(pose, prop.Footprint * scale, verge);
        if (fits)
            Put(prop, Grounded(pose), scale);
        return fits;
    }

    /// <summary>Stands a small thing on a pavement or a verge if the spot is free.</summary>
    public bool TryStand(Prop prop, Pose pose, float scale = 1)
    {
        var free = IsFree(new Footprint(pose, prop.Footprint * scale));
        if (free)
            Put(prop, Grounded(pose), scale);
        return free;
    }

    /// <summary>Sets a plant or a rock into the ground on any slope, turned, sized and shaded at random.</summary>
    public void TryPlant(Prop prop, Vector3 spot, float verge, float size = 1)
    {
        var scale = size * Random.Range(0.8f, 1.25f);
        if (!IsOpen(spot.X, spot.Z, verge + prop.Footprint.X * scale / 2))
            return;
        var pose = new Pose(spot, Random.Range(0, 360));
        if (IsFree(new Footprint(pose, prop.Footprint * scale)))
            Put(
                prop,
                Grounded(pose),
                scale,
                new Rgba(Random.Range(0.82f, 1), Random.Range(0.9f, 1), Random.Range(0.85f, 1))
            );
    }

    /// <summary>Puts a prop exactly there, whatever else is.</summary>
    public void Put(Prop prop, Pose pose, float scale = 1, Rgba? tint = null)
    {
        placed.Add(new Placement(prop, pose, scale, tint ?? Rgba.White));
        Reserve(pose, prop.Footprint * scale);
    }

    /// <summary>Takes the ground at once for a prop of which there is only one, and has it made on another thread.</summary>
    public void Order(Func<PropBuilder, Prop> make, Pose pose, Vector2 footprint = default, float scale = 1)
    {
        var seed = Random.Next();
        ordered.Add(
            Task.Run(() => new Placement(make(new PropBuilder(signs, new Random(seed))), pose, scale, Rgba.White))
        );
        Reserve(pose, footprint * scale);
    }

    /// <summary>Waits for what was ordered, and merges everything for drawing and for driving into.</summary>
    public Development Complete()
    {
        placed.AddRange(Task.WhenAll(ordered).Result);
        var firstLoose = new int[placed.Count];
        for (var i = 1; i < placed.Count; i++)
            firstLoose[i] = firstLoose[i - 1] + placed[i - 1].Prop.Loose.Length;
        var merging = Task.Run(() => ChunkMerger.Merge(placed, firstLoose));
        var (looseShapes, loose, screens) = (
            new StaticShapesBuilder(),
            new List<Standing>(),
            new StaticShapesBuilder()
        );
        foreach (var (prop, pose, scale, _) in placed)
        {
            foreach (var solid in prop.Solids)
                Shapes.AddBox(Place(solid, pose, scale), solid.Size * scale, Surface.Default);
            foreach (var screen in prop.Screens)
                screens.AddBox(Place(screen, pose, scale), screen.Size * scale, Surface.Default);
            foreach (var (give, solid) in prop.Loose)
            {
                var box = Place(solid, pose, scale);
                looseShapes.AddBox(box, solid.Size * scale, Surface.Default);
                loose.Add(new Standing(give, box, solid.Size * scale, pose.Position.Y));
            }
        }
        return new Development(
            merging.Result,
            Shapes.Build(),
            looseShapes.Build(),
            screens.Build(),
            [.. loose],
            [.. placed.SelectMany(placement => placement.Walls)]
        );

        static Pose Place(Solid solid, Pose pose, float scale) =>
            new(pose.Moved(solid.Pose.Position * scale).Position, pose.Rotation * solid.Pose.Rotation);
    }

    public void Reserve(Pose pose, Vector2 size)
    {
        if (size != Vector2.Zero)
            taken.Add(new Footprint(pose, size));
    }

    /// <summary>Stands a sign, and keeps trees and poles out of the way of those who read it.</summary>
    public void TryDisplay(Prop sign, Pose pose)
    {
        const float View = 30;
        if (TryStand(sign, pose))
            KeepClear(pose.Moved(Vectors.Forward * View / 2), new Vector2(sign.Footprint.X + 5, View));
    }

    /// <summary>Keeps later scenery off a rectangle on which nothing stands.</summary>
    public void KeepClear(Pose pose, Vector2 size) => keptClear.Add(new Footprint(pose, size));

    private bool IsFree(in Footprint footprint) => taken.IsFree(footprint) && keptClear.IsFree(footprint);

    private bool IsOpen(float x, float z, float verge) => land.ClearanceAt(x, z) >= verge && !Geography.IsWater(x, z);

    private bool IsPaved(float x, float z)
    {
        var clearance = land.ClearanceAt(x, z);
        if (clearance is <= 0 or > BlockDepth)
            return clearance <= 0;
        foreach (var area in paved)
        {
            if (area.Contains(x, z))
                return true;
        }
        return false;
    }
}
