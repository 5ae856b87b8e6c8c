/*
 * Compiles a vertex and a fragment shader into one program and sets its uniforms by name. The
 * constructor either ends with a program of its own or throws. Each Set finds its uniform through
 * Locate, which asks OpenGL once for a name and then answers from a dictionary. The values go to
 * whichever program is in use, not to this one by its id, so Use has to come before them.
 */
using System.Text;
using Uniform = Raylib_cs.ShaderUniformDataType;

namespace Millrace.Desktop;

/// <summary>A linked pair of shaders. Set its uniforms after <see cref="Use"/>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    /// <exception cref="InvalidDataException">The code doesn't compile.</exception>
    public ShaderProgram(string vertexCode, string fragmentCode)
    {
        RaylibLog.TakeWarnings();
        // OpenGL reads C strings, and GetBytes adds no ending zero of its own.
        fixed (byte* vertex = Encoding.UTF8.GetBytes(vertexCode + '\0'))
        fixed (byte* fragment = Encoding.UTF8.GetBytes(fragmentCode + '\0'))
            _id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        // Raylib falls back to its default shader when a compile fails, so that id counts as
        // failure too.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"A shader did not compile: {RaylibLog.TakeWarnings()}");
    }

    public void Use() => Rlgl.EnableShader(_id);

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)Uniform.Int, 1);

    public void Set(string name, int x, int y)
    {
        var value = stackalloc int[] { x, y };
        Rlgl.SetUniform(Locate(name), value, (int)Uniform.IVec2, 1);
    }

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)Uniform.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Locate(name), &value, (int)Uniform.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)Uniform.Vec3, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)Uniform.Vec4, 1);

    /// <summary>Transposed, as Raylib keeps its matrices, so that <c>matrix * vector</c> works in the shader.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private int Locate(string name)
    {
        // A name that the shader lacks is kept as -1, which OpenGL ignores when it is set.
        if (_locations.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Encoding.UTF8.GetBytes(name + '\0'))
            return _locations[name] = Rlgl.GetLocationUniform(_id, (sbyte*)text);
    }
}
