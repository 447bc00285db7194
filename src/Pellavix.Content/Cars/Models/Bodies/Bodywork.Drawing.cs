using Pellavix.Content.Cars.Models.Shaping;

namespace Pellavix.Content.Cars.Models.Bodies;

// The four views of the ends are in centimetres on a car whose corners are 90 from the centre line. They grow with
// the body, so one drawing of a lamp suits them all.
internal sealed partial class Bodywork
{
    private const float StandardHalfWidth = 90;

    /// <summary>From the bottom edge up to the lamp line, in the units of a bumper's view.</summary>
    private const float StandardBumper = 42;

    private readonly List<(Bounds Bounds, Finish Finish, float Lift)> layers = [];

    /// <summary>The front, with y from the middle of the headlamps.</summary>
    public View Face => End(1, Style.Body.NoseHeight - 0.105f, EndUnit(Size.Nose));

    /// <summary>The rear, with y from the middle of the tail lamps.</summary>
    public View Back => End(-1, Style.Body.TailHeight - 0.155f, EndUnit(Size.Tail));

    /// <summary>The front, with y from its bottom edge.</summary>
    public View Chin => Bumper(Face, Tub.Sill(Size.Nose));

    /// <summary>The rear, with y from its bottom edge.</summary>
    public View Valance => Bumper(Back, Tub.Sill(Size.Tail));
    public View Side => View.Side(Size.Width * 0.3f);
    public View Top => View.Top(Style.Body.NoseHeight - 0.05f);

    /// <summary>The gap between a mark and what it lies on. It must outlast the depth buffer's precision.</summary>
    public float LayerGap => IsDistant ? 0.008f : 0.002f;

    /// <summary>Lays marks on the body, the later over the earlier. A hollow opens only paint, not other marks.</summary>
    public void Draw(View view, params IEnumerable<Mark> marks)
    {
        foreach (var mark in marks.Where(mark => !IsDistant || !mark.IsFine || mark.Finish.IsLens))
        {
            var region = view.Through(IsDistant ? mark.Points : mark.Points.Rounded(mark.Rounding));
            if (mark.Relief == 0 || IsDistant)
                Lay(Surface.Within(region), mark.Finish);
            else if (mark.Relief > 0)
                Shift(
                    Surface.Within(region),
                    region,
                    mark.Finish,
                    mark.Finish,
                    point => point with { Position = point.Lifted(mark.Relief) }
                );
            else
                Sink(region, view.Outward * mark.Relief, mark.Finish);
        }
    }

    /// <summary>Opens the paint over a region, and moves the piece to make the floor of a hollow.</summary>
    public void Hollow(Region region, Finish floor, Finish walls, Func<SkinPoint, SkinPoint> move) =>
        Shift(panels.CutOut(region), region, floor, walls, move);

    /// <summary>Adds a piece where it is moved to, with walls back to where it was cut.</summary>
    public void Shift(Skin piece, Region region, Finish face, Finish walls, Func<SkinPoint, SkinPoint> move)
    {
        piece.Moved(move).AddTo(Pair(face));
        piece.AddWallsTo(Pair(walls), region, move);
    }

    /// <summary>The point of the body under a point of a view.</summary>
    public Vector3 At(View view, float x, float y) => Surface.Under(view, new Vector2(x, y)).Position;

    private void Sink(Region region, Vector3 offset, Finish finish) =>
        Hollow(region, finish, Finish.ShadedPaint, point => point with { Position = point.Position + offset });

    private void Lay(Skin piece, Finish finish)
    {
        var bounds = piece.Bounds;
        var lift = layers
            .Where(layer =>
                Vector3.LessThanAll(layer.Bounds.Min, bounds.Max + Slack)
                && Vector3.LessThanAll(bounds.Min, layer.Bounds.Max + Slack)
            )
            .Select(layer => layer.Lift + (layer.Finish == finish ? 0 : LayerGap))
            .DefaultIfEmpty(LayerGap)
            .Max();
        layers.Add((bounds, finish, lift));
        piece.AddTo(Pair(finish), lift);
    }

    private static Vector3 Slack => new(0.001f);

    private float EndUnit(float end) => Tub.HalfWidth(end - MathF.Sign(end) * 0.35f) / StandardHalfWidth;

    private View End(int direction, float y, float unit)
    {
        var depth = direction > 0 ? Size.FrontAxle + 0.2f : Size.Tail + Tub.TailCorner + 0.16f;
        return new View(new Vector3(0, y, depth), Vectors.Right * unit, Vectors.Up * unit, Vectors.Forward * direction);
    }

    private static View Bumper(View lamps, float bottom) =>
        lamps with
        {
            Origin = lamps.Origin with { Y = bottom },
            Up = Vectors.Up * (lamps.Origin.Y - bottom) / StandardBumper,
        };
}
