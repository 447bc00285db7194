/*
 * Compiles a GPU program from two embedded GLSL sources, with the same macros put in front of both
 * stages, and sends uniform values to it. The constructor does the reading and compiling, so a bad
 * shader fails there. Afterwards a caller must call Use before Set, since the uniform calls act on
 * whichever program is bound. The Set overloads look the name up through Locate.
 */
using Raylib_cs;

namespace Pellavix.Graphics;

/// <summary>A vertex and a fragment shader from the embedded sources. Uniforms can be set while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        // GLSL wants the version line ahead of all other code, so the sources must not hold one. A
        // define may carry a value: "LampCount 4" becomes "#define LampCount 4".
        var preamble = $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}";
        shader = Raylib.LoadShaderFromMemory(preamble + Read(vertexFile), preamble + Read(fragmentFile));
        // Raylib hands back its default shader when compiling fails, so that id counts as failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} do not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, in Matrix4x4 value)
    {
        // A name that the compiled shader does not use has location -1 and is skipped, so callers
        // can set the same uniforms on every variant. System.Numerics keeps translation in the
        // fourth row and raylib in the fourth column, hence the transpose.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Locate(string name)
    {
        // Misses are stored as -1 too, so the driver is asked once for each name.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    // GLSL has no #include of its own.
    private static string Read(string file)
    {
        const string Include = "#include ";
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().Split('\n');
        return string.Join(
            '\n',
            lines.Select(line => line.StartsWith(Include) ? Read(line[Include.Length..].Trim()) : line)
        );
    }
}
