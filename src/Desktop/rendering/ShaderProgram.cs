/*
 * Builds a shader program from source text and sends values to its uniforms. Callers look up
 * locations with Find, then call Use before any Set, because OpenGL writes a uniform into
 * whichever program is current.
 */
using Raylib_cs;

namespace Korva.Desktop;

/// <summary>A linked pair of shaders and the places of its settings.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Shader shader;

    public ShaderProgram(string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(shader))
            throw new InvalidOperationException("The graphics driver would not build the world's shaders.");
    }

    public uint Id => shader.Id;

    /// <summary>
    /// Gives -1 for a name that is not an active uniform; OpenGL ignores values set there, so a
    /// misspelt name raises no error.
    /// </summary>
    public int Find(string name) => Raylib.GetShaderLocation(shader, name);

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(int location, in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, value);

    /// <summary>
    /// The parameter lives on the stack, so its address can be taken without pinning.
    /// </summary>
    public unsafe void Set(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    public unsafe void Set(int location, Vector2 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec2, 1);

    public unsafe void Set(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    public unsafe void Set(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    public void Dispose() => Raylib.UnloadShader(shader);
}
