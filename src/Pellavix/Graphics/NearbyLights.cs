using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>The few lights that matter most to a view. Each costs every pixel, so a car's pair of lamps counts as one.</summary>
internal sealed class NearbyLights
{
    private const int IndoorLimit = 4;
    private const int OutdoorLimit = 2;
    private const float Dimmest = 0.02f;

    /// <summary>Metres beyond its range from which a light is too far off to be missed.</summary>
    private const float Farthest = 80;

    /// <summary>Metres within which two lights that are alike are drawn as one.</summary>
    private const float PairWidth = 2.2f;

    private readonly List<Lamp> chosen = [];
    private readonly Vector4[] places = new Vector4[IndoorLimit];
    private readonly Vector4[] cones = new Vector4[IndoorLimit];
    private readonly Vector4[] colours = new Vector4[IndoorLimit];
    private int limit;

    public static int LimitIn(Atmosphere atmosphere) => atmosphere.Indoors ? IndoorLimit : OutdoorLimit;

    public void Choose(in View view)
    {
        chosen.Clear();
        var lights = view.Camera.Scene.All<Light>();
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            var distance = Vector3.Distance(light.Object.Position, view.Eye);
            if (
                view.Shows(light)
                && light is { LightsSurfaces: true, Intensity: > Dimmest, Range: > 0 }
                && distance < light.Range + Farthest
            )
                Add(new Lamp(light, light.Object.Position, light.Intensity, light.Range / (light.Range + distance)));
        }
        chosen.Sort(static (a, b) => (b.Intensity * b.Nearness).CompareTo(a.Intensity * a.Nearness));
        limit = LimitIn(view.Atmosphere);
        if (chosen.Count > limit)
            chosen.RemoveRange(limit, chosen.Count - limit);

        Array.Clear(colours);
        for (var i = 0; i < chosen.Count; i++)
            Describe(i, chosen[i], view.Eye);
    }

    /// <summary>How many of the chosen lights a surface is to be lit by: all of them if any reaches it, else none.</summary>
    public int Reaching(in Bounds bounds)
    {
        foreach (var lamp in chosen)
        {
            if (bounds.DistanceTo(lamp.Position) < lamp.Light.Range)
                return chosen.Count;
        }
        return 0;
    }

    public void SetUniforms(ShaderProgram program)
    {
        program.Set("lampPlaces", places.AsSpan(0, limit));
        program.Set("lampCones", cones.AsSpan(0, limit));
        program.Set("lampColours", colours.AsSpan(0, limit));
    }

    private void Add(Lamp lamp)
    {
        for (var i = 0; i < chosen.Count; i++)
        {
            var other = chosen[i];
            if (!other.Pairs(lamp))
                continue;
            var intensity = other.Intensity + lamp.Intensity;
            var middle = Vector3.Lerp(other.Position, lamp.Position, lamp.Intensity / intensity);
            chosen[i] = other with { Position = middle, Intensity = intensity };
            return;
        }
        chosen.Add(lamp);
    }

    private void Describe(int slot, Lamp lamp, Vector3 eye)
    {
        var light = lamp.Light;
        places[slot] = new Vector4(lamp.Position - eye, 1 / light.Range);
        colours[slot] = new Vector4(light.Colour.Linear() * lamp.Intensity, 0);
        // Dotted with (direction, 1), a cone gives 0 at its rim and 1 from a little way inside it.
        var rim = MathF.Cos(light.SpotAngle / 2 * Scalar.DegreesToRadians);
        cones[slot] =
            light.SpotAngle >= 360
                ? Vector4.UnitW
                : new Vector4(light.Object.Forward, -rim) / (0.7f * (1 - rim) + 1e-4f);
    }

    private readonly record struct Lamp(Light Light, Vector3 Position, float Intensity, float Nearness)
    {
        public bool Pairs(Lamp other) =>
            Light.Colour == other.Light.Colour
            && Vector3.Distance(Position, other.Position) < PairWidth
            && Vector3.Dot(Light.Object.Forward, other.Light.Object.Forward) > 0.9f;
    }
}
