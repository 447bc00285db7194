using Pellavix.Content.Textures;

namespace Pellavix.Content.World.Scenery.Kit;

public sealed partial class PropBuilder
{
    /// <summary>How much light reaches the underside of a crown.</summary>
    private const float UnderLight = 0.66f;

    /// <summary>A cut-out card. It is lit as if it lay on a ball around <paramref name="heart"/>, so crowns look round.</summary>
    public void Card(Cutting cutting, Vector3 centre, Vector3 halfRight, Vector3 halfUp, Vector3 heart, Rgba colour)
    {
        Pen(colour, Finish.Foliage).Quad(Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1));

        int Corner(float u, float v) =>
            LeafVertex(
                centre + halfRight * (2 * u - 1) + halfUp * (1 - 2 * v),
                heart,
                FoliageTexture.Uv(cutting, u, v),
                colour
            );
    }

    /// <summary>Upright cards that cross at their middle: a whole plant for a few triangles.</summary>
    public void CrossedCards(Cutting cutting, Vector3 foot, float width, float height, int count, Rgba colour)
    {
        var halfUp = Vectors.Up * height / 2;
        for (var card = 0; card < count; card++)
        {
            var across = Rotations.Yaw(180f * card / count).Rotate(Vectors.Right);
            Card(cutting, foot + halfUp, across * width / 2, halfUp, foot - halfUp / 2, colour);
        }
    }

    /// <summary>A ball of leaves with a ragged edge: a solid core under sprigs that point every way.</summary>
    public void Crown(Vector3 centre, Vector3 radii, int sprigs, Rgba colour)
    {
        const int Sides = 5;
        var pen = Pen(colour, Finish.Foliage);
        var (top, bottom) = (Core(Vectors.Up), Core(-Vectors.Up));
        var ring = pen.VertexCount;
        for (var i = 0; i < 2 * Sides; i++)
            Core(Rotations.Euler(i % 2 == 0 ? -27 : 27, 180f * i / Sides, 0).Rotate(Vectors.Forward));
        for (var i = 0; i < 2 * Sides; i++)
        {
            var (here, next, after) = (ring + i, ring + (i + 1) % (2 * Sides), ring + (i + 2) % (2 * Sides));
            pen.Triangle(here, next, after);
            pen.Triangle(here, i % 2 == 0 ? top : bottom, after);
        }

        const float GoldenAngle = 137.5f;
        for (var i = 0; i < sprigs; i++)
        {
            var pitch = -MathF.Asin(1 - 1.7f * (i + 0.5f) / sprigs) * Scalar.RadiansToDegrees;
            var outward = Rotations.Euler(pitch, i * GoldenAngle, random.Range(0, 360));
            var tilted = outward * Rotations.About(Vectors.Right, random.Range(25, 60));
            var (middle, half) = (centre + outward.Rotate(Vectors.Forward) * radii * 0.66f, radii.X * 0.62f);
            Card(
                Cutting.Sprig,
                middle,
                tilted.Rotate(Vectors.Right) * half,
                tilted.Rotate(Vectors.Up) * half,
                centre,
                colour
            );
        }

        int Core(Vector3 outward)
        {
            var uv = FoliageTexture.Uv(
                Cutting.Leaves,
                0.5f + (outward.X + outward.Z * 0.5f) * 0.35f,
                0.5f + outward.Y * 0.4f
            );
            return LeafVertex(centre + outward * radii * 0.78f, centre, uv, colour);
        }
    }

    /// <summary>A stem through (centre, radius) joints.</summary>
    public void Trunk(int sides, Rgba colour, params ReadOnlySpan<(Vector3 Centre, float Radius)> joints)
    {
        var pen = Pen(colour, Finish.Foliage);
        var first = pen.VertexCount;
        for (var joint = 0; joint < joints.Length; joint++)
        for (var side = 0; side < sides; side++)
        {
            var outward = Rotations.Yaw(-360f * side / sides).Rotate(Vectors.Right);
            var uv = FoliageTexture.Uv(Cutting.Bark, 0.5f, joint % 2 == 0 ? 0.9f : 0.1f);
            var here = pen.Vertex(joints[joint].Centre + outward * joints[joint].Radius, outward, uv);
            var next = first + joint * sides + (side + 1) % sides;
            if (joint > 0)
                pen.Quad(here - sides, here, next, next - sides);
        }
    }

    /// <summary>A run of picket fence, panel by panel.</summary>
    public void Pickets(Vector3 from, Vector3 to, Rgba colour)
    {
        const float PanelWidth = 2.6f;
        var (panels, halfUp) = ((int)MathF.Ceiling(Vector3.Distance(from, to) / PanelWidth), Vectors.Up * 0.65f);
        var step = (to - from) / panels;
        var (along, size) = (Rotations.Looking(step), new Vector3(0.12f, halfUp.Y * 2, step.Length()));
        for (var panel = 0; panel < panels; panel++)
        {
            var middle = from + step * (panel + 0.5f) + Vectors.Up * 0.45f;
            GiveWay(Give.Fence);
            Card(Cutting.Pickets, middle, step / 2, halfUp, middle - Vectors.Up * 10, colour);
            Solid(new Pose(middle, along), size);
            StandFirm();
        }
    }

    /// <summary>
    /// A clipped hedge, stretch by stretch along its length: each is flattened as a bush is by the car that runs into
    /// it, and leaves the rest standing.
    /// </summary>
    public void Hedge(Plan plan, float height, Rgba colour)
    {
        const float Stretch = 3;
        var lengthwise = plan.Width >= plan.Depth;
        var length = lengthwise ? plan.Width : plan.Depth;
        var stretches = (int)MathF.Ceiling(length / Stretch);
        for (var stretch = 0; stretch < stretches; stretch++)
        {
            var offset = (stretch + 0.5f) * length / stretches - length / 2;
            var part = lengthwise
                ? plan with
                {
                    Width = length / stretches,
                    X = plan.X + offset,
                }
                : plan with
                {
                    Depth = length / stretches,
                    Z = plan.Z + offset,
                };
            GiveWay(Give.Bush);
            Solid(part, height);
            HedgeStretch(part, height, colour);
            StandFirm();
        }
    }

    /// <summary>Its sides, each end among them, so that a stretch beside one that is down is still closed.</summary>
    private void HedgeStretch(Plan plan, float height, Rgba colour)
    {
        var (halfUp, lid) = (Vectors.Up * (height + 0.3f) / 2, plan.At(height));
        foreach (var (left, right) in Edges(plan.Outline(-0.3f)))
        {
            var middle = (left + right) / 2 + halfUp;
            var half = (right - left) / 2;
            Card(
                Cutting.Leaves,
                middle,
                half,
                halfUp,
                middle - Vector3.Cross(Vectors.Up, half).Normalized() * 4,
                colour
            );
        }
        Card(
            Cutting.Leaves,
            lid,
            Vectors.Right * plan.Width / 2,
            Vectors.Forward * plan.Depth / 2,
            lid - Vectors.Up * 50,
            colour
        );
    }

    private int LeafVertex(Vector3 point, Vector3 heart, Vector2 uv, Rgba colour)
    {
        var outward = (point - heart).Normalized();
        // Leaves let light through, so even those on the far side face the sky a little.
        return Pen(colour, Finish.Foliage)
            .Vertex(
                point,
                outward + Vectors.Up * 0.6f,
                uv,
                colour * float.Lerp(UnderLight, 1.08f, (outward.Y + 1) / 2)
            );
    }
}
