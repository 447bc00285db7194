using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>What a shader is compiled with. Each is a macro, in capitals.</summary>
[Flags]
internal enum Feature
{
    Textured = 1,
    Cutout = 2,
    Blended = 4,
    Lit = 8,
    Glossy = 16,
    Hazy = 32,
    Indoors = 64,
    SoftShadows = 128,
    Lamplit = 256,
}

/// <summary>
/// The shaders that depend on a view, compiled when first needed. A software renderer runs both sides of a branch and
/// fetches each uniform anew for every few pixels; so what is not needed is left out, and the atmosphere goes in as
/// constants. The quality levels with the same kind of shadows share their shaders, since a driver keeps some of the
/// memory of every shader that it compiled, even once the shader is freed: going from medium to high, a drive held
/// 17 MB more when high compiled its own.
/// </summary>
internal sealed class ShaderLibrary
{
    private readonly Dictionary<(Atmosphere, bool), Dictionary<(string, Feature), ShaderProgram>> sets = [];
    private Dictionary<(string, Feature), ShaderProgram> programs = [];
    private View view;

    public void BeginView(in View next)
    {
        view = next;
        var key = (view.Atmosphere, view.Quality.FineShadows);
        if (!sets.TryGetValue(key, out programs!))
            sets[key] = programs = [];
    }

    /// <summary>Frees the shaders of every other atmosphere and kind of shadows. A driver keeps over a megabyte for each.</summary>
    public void ForgetOtherViews()
    {
        foreach (var (key, set) in sets)
        {
            if (set == programs)
                continue;
            foreach (var program in set.Values)
                program.Dispose();
            sets.Remove(key);
        }
    }

    /// <summary>Starts using the pair NAME.vert and NAME.frag.</summary>
    public ShaderProgram Use(string name, Feature features = 0)
    {
        if (view.Atmosphere.Indoors)
            features |= Feature.Indoors;
        if (view.Camera.Background is null)
            features |= Feature.Hazy;
        if (view.Quality.FineShadows)
            features |= Feature.SoftShadows;
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = Compile(name, features);
        program.Use();
        return program;
    }

    private ShaderProgram Compile(string name, Feature features)
    {
        var air = view.Atmosphere;
        var sun = ShadowMap.SunRotation(air);
        var macros = Enum.GetValues<Feature>().Where(feature => features.HasFlag(feature));
        return new ShaderProgram(
            $"{name}.vert",
            $"{name}.frag",
            [
                .. macros.Select(feature => feature.ToString().ToUpperInvariant()),
                Constant("ToSun", air.ToSun),
                Constant("SunRight", sun.Rotate(Vectors.Right)),
                Constant("SunUp", sun.Rotate(Vectors.Up)),
                Constant("Sunlight", air.Sunlight.Linear()),
                Constant("SkyLight", air.SkyLight.Linear()),
                Constant("GroundLight", air.GroundLight.Linear()),
                Constant("Zenith", air.Zenith.Linear()),
                Constant("Horizon", air.Horizon.Linear()),
                Constant("HazeDensity", 1 / air.HazeDistance),
                Constant("ShadowColumns", ShadowMap.Columns),
                Constant("FarShadowReach", ShadowMap.FarReach),
                Constant("ShadowDepth", ShadowMap.HalfDepth),
                Constant("CutoutsGone", Camera.CutoutsGone),
                Constant("CutoutsWhole", Camera.CutoutsWhole),
                $"LampCount {NearbyLights.LimitIn(air)}",
            ]
        );
    }

    private static string Constant(string name, float value) => $"{name} float({value})";

    private static string Constant(string name, Vector3 value) => $"{name} vec3({value.X}, {value.Y}, {value.Z})";
}
