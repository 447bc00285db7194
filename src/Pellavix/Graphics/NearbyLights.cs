using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>The few lights that matter most to a view.</summary>
internal sealed class NearbyLights
{
    public const int Limit = 4;

    private const float Dimmest = 0.02f;

    /// <summary>Metres beyond its range from which a light is too far off to be missed.</summary>
    private const float Farthest = 80;

    private readonly List<(Light Light, float Weight)> chosen = [];
    private readonly Vector4[] places = new Vector4[Limit];
    private readonly Vector4[] cones = new Vector4[Limit];
    private readonly Vector4[] colours = new Vector4[Limit];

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
                chosen.Add((light, light.Intensity * light.Range / (light.Range + distance)));
        }
        chosen.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        if (chosen.Count > Limit)
            chosen.RemoveRange(Limit, chosen.Count - Limit);

        Array.Clear(colours);
        for (var i = 0; i < chosen.Count; i++)
            Describe(i, chosen[i].Light, view.Eye);
    }

    public bool Reach(in Bounds bounds)
    {
        foreach (var (light, _) in chosen)
        {
            if (bounds.DistanceTo(light.Object.Position) < light.Range)
                return true;
        }
        return false;
    }

    public void SetUniforms(ShaderProgram program)
    {
        program.Set("lampPlaces", places);
        program.Set("lampCones", cones);
        program.Set("lampColours", colours);
    }

    private void Describe(int slot, Light light, Vector3 eye)
    {
        places[slot] = new Vector4(light.Object.Position - eye, 1 / light.Range);
        colours[slot] = new Vector4(light.Colour.Linear() * light.Intensity, 0);
        // Dotted with (direction, 1), a cone gives 0 at its rim and 1 from a little way inside it.
        var rim = MathF.Cos(light.SpotAngle / 2 * Scalar.DegreesToRadians);
        cones[slot] =
            light.SpotAngle >= 360
                ? Vector4.UnitW
                : new Vector4(light.Object.Forward, -rim) / (0.7f * (1 - rim) + 1e-4f);
    }
}
