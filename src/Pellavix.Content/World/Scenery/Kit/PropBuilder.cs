using Pellavix.Content.Textures;
using Pellavix.Engine.Rendering;

namespace Pellavix.Content.World.Scenery.Kit;

/// <summary>Collects the shapes of one prop, sorted by finish and by how far they are seen.</summary>
public sealed partial class PropBuilder(SignSheet signs, Random random)
{
    /// <summary>How far things reach below their foot, so that no gap shows under them on a slope.</summary>
    public const float Footing = 1.5f;

    private readonly Dictionary<(Finish Finish, Sight Sight, int Piece), MeshBuilder> pens = [];
    private readonly List<Solid> solids = [];
    private readonly List<WallTop> walls = [];
    private readonly List<Solid> screens = [];
    private readonly List<(Give Give, Solid? Solid)> loose = [];
    private int piece = -1;

    public Random Random => random;

    /// <summary>Applies to whatever is added from now on.</summary>
    public Sight Sight { get; set; }

    /// <summary>Moves whatever is added from now on.</summary>
    public Pose Pose { get; set; } = Pose.Origin;

    /// <summary>The shops of the block that the prop stands in, where the block has its own; otherwise a mix.</summary>
    public ShopRow? Shops { get; set; }

    /// <summary>The mesh builder for a finish, ready to draw in a colour.</summary>
    public MeshBuilder Pen(Rgba colour, Finish finish = Finish.Paint)
    {
        if (!pens.TryGetValue((finish, Sight, piece), out var pen))
            pens[(finish, Sight, piece)] = pen = new MeshBuilder();
        var transform = Pose.Matrix;
        if (pen.Transform != transform)
            pen.Transform = transform;
        pen.Colour = colour;
        return pen;
    }

    /// <summary>Whatever is added from now on gives way as one piece, until <see cref="StandFirm"/>.</summary>
    /// <remarks>A piece is met as one box, so it has one solid.</remarks>
    public void GiveWay(Give give)
    {
        loose.Add((give, null));
        piece = loose.Count - 1;
    }

    public void StandFirm() => piece = -1;

    public void Solid(Vector3 centre, Vector3 size) => Solid(new Pose(centre, Quaternion.Identity), size);

    /// <summary>A box turned within the prop.</summary>
    public void Solid(Pose box, Vector3 size)
    {
        var solid = new Solid(new Pose(Pose.Moved(box.Position).Position, Pose.Rotation * box.Rotation), size);
        if (piece < 0)
            solids.Add(solid);
        else if (loose[piece].Solid is null)
            loose[piece] = loose[piece] with { Solid = solid };
        else
            throw new InvalidOperationException("A piece that gives way has one solid.");
    }

    /// <summary>A box that stops the camera and no car: it stands where the prop stands, even once it is knocked down.</summary>
    public void Screen(Vector3 centre, Vector3 size) =>
        screens.Add(new Solid(new Pose(Pose.Moved(centre).Position, Pose.Rotation), size));

    /// <summary>Makes a plan solid from its footing up. Boxes that cross stand in for cut and round corners.</summary>
    public void Solid(Plan plan, float top)
    {
        var (centre, size) = (plan.At((top - Footing) / 2), new Vector3(plan.Width, top + Footing, plan.Depth));
        if (plan.Corner == Corner.Square)
        {
            Solid(centre, size);
            return;
        }
        foreach (var share in (ReadOnlySpan<Vector3>)[new(0.96f, 1, 0.4f), new(0.74f, 1, 0.74f), new(0.4f, 1, 0.96f)])
            Solid(centre, size * share);
    }

    /// <summary>Tells the renderer that nothing shows through a plan, from the ground up to a height.</summary>
    public void BlockView(Plan plan, float top)
    {
        foreach (var (left, right) in Edges(plan.Outline(top)))
            walls.Add(new WallTop(Pose.Moved(left).Position, Pose.Moved(right).Position));
    }

    /// <summary>An upright sign that faces along <paramref name="outward"/>.</summary>
    public void Sign(Sign sign, Vector3 centre, float width, Vector3 outward)
    {
        var (right, up) = (Vector3.Cross(outward, Vectors.Up) * width / 2, Vectors.Up * width / sign.Aspect / 2);
        var (topLeft, bottomRight) = signs.Uvs(sign);
        Pen(Rgba.White, Finish.Signs)
            .Quad(
                centre - right - up,
                centre - right + up,
                centre + right + up,
                centre + right - up,
                topLeft,
                bottomRight
            );
    }

    /// <summary>A sign on both faces of a board that stands across the z axis.</summary>
    public void Board(Sign sign, Vector3 centre, float width, Rgba frame)
    {
        var rim = width * 0.03f;
        Pen(frame).Box(centre, new Vector3(width + rim, width / sign.Aspect + rim, rim));
        Sign(sign, centre + Vectors.Forward * rim * 0.7f, width, Vectors.Forward);
        Sign(sign, centre - Vectors.Forward * rim * 0.7f, width, -Vectors.Forward);
    }

    /// <summary>A band of light around a plan.</summary>
    public void Neon(Plan plan, float bottom, float top, Rgba colour)
    {
        var (topLeft, bottomRight) = signs.Uvs(new Sign(SignDesign.Blank, "", Rgba.White, Rgba.White));
        var (white, pen) = ((topLeft + bottomRight) / 2, Pen(colour, Finish.Signs));
        foreach (var (left, right) in Edges(plan.Outline(bottom)))
            pen.Quad(left, left with { Y = top }, right with { Y = top }, right, white, white);
    }

    public Prop Build(Vector2 footprint) =>
        new(
            footprint,
            [.. pens.Select(pen => new PropPart(pen.Key.Finish, pen.Key.Sight, pen.Value.Build(), pen.Key.Piece))],
            [.. solids]
        )
        {
            Walls = [.. walls],
            Screens = [.. screens],
            Loose =
            [
                .. loose.Select(piece => new Loose(
                    piece.Give,
                    piece.Solid ?? throw new InvalidOperationException("A loose piece has no solid.")
                )),
            ],
        };

    private static IEnumerable<(Vector3 Left, Vector3 Right)> Edges(Vector3[] outline)
    {
        for (var i = 0; i < outline.Length; i++)
            yield return (outline[i], outline[(i + 1) % outline.Length]);
    }
}
