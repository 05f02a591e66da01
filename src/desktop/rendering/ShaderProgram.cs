using Raylib_cs;
using Color = Moltra.Platform.Color;

namespace Moltra.Desktop;

/// <summary>A pair of embedded shaders, and their uniforms by name. The setters act on the program that is in use.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> locations = [];
    readonly Shader shader;

    /// <param name="name">Of the files name.vert and name.frag.</param>
    /// <param name="switches">Defined for the preprocessor.</param>
    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        var head = "#version 330\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        shader = Raylib.LoadShaderFromMemory(head + Read($"{name}.vert"), head + Read($"{name}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader does not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, int value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string uniform, float value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string uniform, Vector3 value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string uniform, Color value) => Set(uniform, new Vector3(value.R, value.G, value.B));

    /// <param name="uniform">Multiplies column vectors in the shader.</param>
    /// <param name="value">For row vectors.</param>
    public void Set(string uniform, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string fileName)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(fileName));
        return reader.ReadToEnd();
    }

    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = Raylib.GetShaderLocation(shader, uniform);
}
