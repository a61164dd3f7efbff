using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>A fragment shader built into the program. Set its values after <see cref="Begin"/>, then draw.</summary>
/// <param name="variant">A name to define. Software renderers run both sides of every branch, so costly parts are left out.</param>
sealed class Shader(string name, string variant = "PLAIN") : IDisposable
{
    readonly Raylib_cs.Shader program = Raylib.LoadShaderFromMemory(null, $"#version 330\n#define {variant}\n{Embedded.Text(name)}");
    readonly Dictionary<string, int> locations = [];

    public void Begin() => Raylib.BeginShaderMode(program);

    public void End() => Raylib.EndShaderMode();

    public void Set(string uniform, float value) => Raylib.SetShaderValue(program, Locate(uniform), value, ShaderUniformDataType.Float);

    public void Set(string uniform, Vector3 value) => Raylib.SetShaderValue(program, Locate(uniform), value, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => Raylib.SetShaderValue(program, Locate(uniform), value, ShaderUniformDataType.Vec4);

    public void Set(string uniform, Texture value) =>
        Raylib.SetShaderValueTexture(program, Locate(uniform), new Texture2D { Id = value.Id });

    public void Dispose() => Raylib.UnloadShader(program);

    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = Raylib.GetShaderLocation(program, uniform);
}
