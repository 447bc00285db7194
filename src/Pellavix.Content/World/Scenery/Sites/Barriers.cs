/*
 * Lines roads that have no pavement with rails, walls or fences. Build walks such a verge in steps
 * of PanelLength, asks StyleAt what belongs at each point, and gathers neighbouring points of one
 * style into a run. Erect turns a run into feet on the ground and uses them for the drawn props,
 * the collision triangles and the reserved ground, so what is seen and what a car meets follow one
 * line. Stretch draws one prop, near and distant.
 */
using Pellavix.Content.Textures;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Kit;
using Pellavix.Engine.Physics.Colliders;

namespace Pellavix.Content.World.Scenery.Sites;

/// <summary>Guard rails, track walls and farm fences: smooth walls that a car slides along.</summary>
internal static class Barriers
{
    public const float RailVerge = 1.8f;

    private const float PanelLength = 4;
    /// <summary>
    /// Keep it a multiple of 4: stripes alternate by panel near by and by pairs of panels in the
    /// distance, and each stretch starts the pattern afresh, so another number would break it at
    /// the joins.
    /// </summary>
    private const int PanelsPerProp = 12;
    private const int LeastPanels = 8;

    /// <summary>The wall that a car meets is taller than the one drawn, so that it does not ride up and over.</summary>
    private const float WallHeight = 1.7f;

    /// <summary>Each end bends away from the road by so much, so that nobody meets it head-on.</summary>
    private const float Flare = 1.5f;

    /// <param name="Bands">The heights and colours of the boards; each is seen from both sides.</param>
    /// <param name="Stripe">The colour of every other panel.</param>
    private sealed record Style(
        float Verge,
        Rgba? Posts,
        (float Bottom, float Top, Rgba Colour)[] Bands,
        Rgba? Stripe = null
    );

    /// <summary>
    /// The styles are shared instances. Build compares them with !=, and a record compares its
    /// array by reference, so a Style made afresh for each point would end the run every time.
    /// </summary>
    private static readonly Style GuardRail = new(
        RailVerge,
        Palette.Slate,
        [(0.5f, 0.72f, Palette.Steel), (0.72f, 0.92f, Palette.Chalk * 0.92f)]
    );
    private static readonly Style TrackWall = new(Speedways.RunOff, null, [(-0.5f, 1.1f, Palette.Chalk)], Palette.Red);
    private static readonly Style FarmFence = new(
        7,
        Palette.Timber,
        [(0.4f, 0.56f, Palette.Cream), (0.85f, 1.01f, Palette.Cream)]
    );

    public static void Build(Estate estate, Verge[] verges)
    {
        foreach (var verge in verges.Where(verge => verge.Kind.Pavement == 0))
        {
            List<float> run = [];
            Style? current = null;
            foreach (var along in verge.Every(PanelLength, margin: 0))
            {
                var style = StyleAt(estate.Land, verge, along);
                if (style != current)
                {
                    Erect(estate, verge, current, run);
                    (run, current) = ([], style);
                }
                run.Add(along);
            }
            // No change of style ends the last run, so it is put up here.
            Erect(estate, verge, current, run);
        }
    }

    private static Style? StyleAt(Land land, Verge verge, float along)
    {
        var style =
            Speedways.IsTrack(verge.Kind) ? TrackWall
            : verge.Kind == RoadKinds.Pass || DropsAway(land, verge, along) ? GuardRail
            : verge.Kind == RoadKinds.Country && IsPasture(land, verge.Facing(along, 20).Position) ? FarmFence
            : null;
        if (style is null)
            return null;
        // Leaves a gap wherever another road or a lot comes near.
        var spot = verge.Facing(along, style.Verge).Position;
        // The spot lies style.Verge out from its own road, so clearly less room than that means
        // that something else is nearer; a fence at 7 needs more than 6.5. Lots.All must not be
        // empty, as Min would throw.
        var room = MathF.Min(land.Roads.Nearest(spot).Clearance, Lots.All.Min(lot => lot.DistanceTo(spot.X, spot.Z)));
        return room > style.Verge - 0.5f ? style : null;
    }

    private static bool DropsAway(Land land, Verge verge, float along)
    {
        var beside = verge.Facing(along, 24).Position;
        return verge.Kind != RoadKinds.Dirt && beside.Y - land.HeightAt(beside.X, beside.Z) > 3;
    }

    private static bool IsPasture(Land land, Vector3 spot) =>
        Noise.Smooth(spot.X / 130, spot.Z / 130, seed: 3) > 0.5f && land.BiomeAt(spot.X, spot.Z) == Biome.Grassland;

    private static void Erect(Estate estate, Verge verge, Style? style, List<float> run)
    {
        // The run counts feet, not panels: 9 feet, which make 8 panels, are the least that gets
        // built.
        if (style is null || run.Count <= LeastPanels)
            return;
        var feet = run.Select(along =>
                estate.Grounded(verge.Facing(along, style.Verge + (IsOpenEnd(along) ? Flare : 0)))
            )
            .ToArray();
        for (var first = 0; first < feet.Length - 1; first += PanelsPerProp)
        {
            // Takes one foot more than it has panels, shared with the next stretch so that no gap
            // opens: 30 feet give 0 to 12, 12 to 24 and 24 to 29.
            var stretch = feet[first..Math.Min(first + PanelsPerProp + 1, feet.Length)];
            estate.Order(prop => Stretch(prop, style, stretch), new Pose(stretch[0].Position, 0));
        }

        var (down, up) = (Vectors.Up * -0.5f, Vectors.Up * WallHeight);
        foreach (var (from, to) in feet.Zip(feet.Skip(1), (from, to) => (from.Position, to.Position)))
        {
            estate.Shapes.AddTriangle(from + down, from + up, to + up, Surface.Default);
            estate.Shapes.AddTriangle(from + down, to + up, to + down, Surface.Default);
            estate.Reserve(
                new Pose((from + to) / 2, (to - from).Heading()),
                new Vector2(0.5f, Vector3.Distance(from, to))
            );
        }

        // A run that stops at the start or end of the route keeps its line there; an end along the
        // way flares. Exact equality works because along comes from run itself.
        bool IsOpenEnd(float along) =>
            (along == run[0] || along == run[^1]) && along > 0 && along < verge.Route.Length - 1;
    }

    private static Prop Stretch(PropBuilder prop, Style style, ReadOnlySpan<Pose> feet)
    {
        for (var panel = 1; panel < feet.Length; panel++)
        {
            var (from, to) = (feet[panel - 1].Position - feet[0].Position, feet[panel].Position - feet[0].Position);
            foreach (var (bottom, top, colour) in style.Bands)
                prop.Ribbon(from, to, bottom, top, panel % 2 == 0 ? style.Stripe ?? colour : colour);
            if (style.Posts is not { } posts)
                continue;
            // A panel brings only the post at its far foot, so a foot shared by two stretches gets
            // one. The highest band must be last in Bands, as it sets the post's top.
            var post = to - feet[panel].Forward * 0.12f;
            prop.Rod(post - Vectors.Up / 2, post + Vectors.Up * style.Bands[^1].Top, 0.1f, posts, sides: 3);
        }
        prop.Sight = Sight.Distant;
        for (var panel = 0; panel < feet.Length - 1; panel += 2)
        {
            var (from, to) = (feet[panel].Position, feet[Math.Min(panel + 2, feet.Length - 1)].Position);
            var (bottom, top, colour) = style.Bands[^1];
            prop.Ribbon(
                from - feet[0].Position,
                to - feet[0].Position,
                bottom - 0.15f,
                top,
                panel % 4 == 0 ? colour : style.Stripe ?? colour
            );
        }
        return prop.Build(Vector2.Zero);
    }
}
