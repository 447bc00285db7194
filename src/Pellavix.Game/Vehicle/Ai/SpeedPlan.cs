using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics;
using Pellavix.Game.Vehicle.Controller;

namespace Pellavix.Game.Vehicle.Ai;

/// <summary>The fastest that a route can be taken at each point, in m/s, braking in time for what lies ahead.</summary>
public sealed class SpeedPlan
{
    private const float Spacing = 2;

    /// <summary>The share of its weight that a car should keep on its wheels over a crest.</summary>
    private const float LoadOverCrests = 0.6f;
    private const float CrestSpan = 12;

    private readonly float[] speeds;

    public SpeedPlan(Route route, DrivingStyle style)
    {
        speeds = new float[(int)(route.Length / Spacing) + 2];
        var next = style.StopsAtEnd ? 0 : float.PositiveInfinity;
        for (var i = speeds.Length - 1; i >= 0; i--)
        {
            var along = i * Spacing;
            var braking = (style.Braking + route.DirectionAt(along).Y) * PhysicsWorld.Gravity;
            var limit = MathF.Min(
                style.TopSpeed / Dovrin_CarControllerV3.KmhPerMetreASecond,
                MathF.Min(InBend(route, along, style), OverCrest(route, along))
            );
            speeds[i] = next = MathF.Min(limit, MathF.Sqrt(next * next + 2 * MathF.Max(braking, 1) * Spacing));
        }
    }

    public float At(float along) => speeds[Math.Clamp((int)(along / Spacing), 0, speeds.Length - 1)];

    private static float InBend(Route route, float along, DrivingStyle style) =>
        MathF.Sqrt(style.Cornering * PhysicsWorld.Gravity / MathF.Abs(route.CurvatureAt(along)));

    private static float OverCrest(Route route, float along)
    {
        var hump = (route.DirectionAt(along - CrestSpan).Y - route.DirectionAt(along + CrestSpan).Y) / (2 * CrestSpan);
        return hump > 0 ? MathF.Sqrt((1 - LoadOverCrests) * PhysicsWorld.Gravity / hump) : float.PositiveInfinity;
    }
}
