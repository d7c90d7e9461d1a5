/*
 * Compiles and links a pair of shader sources under a shared header, in which a variant's flags
 * become defines that choose code. Setting a uniform writes to whichever program is in use, so Use
 * must be called first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mavrelle.Desktop;

/// <summary>One variant of a pair of shaders. Setting a uniform that the variant does not have does nothing.</summary>
sealed class ShaderProgram
{
    public const int PictureUnit = 0, ShadowUnit = 1;

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, Variant variant)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // The flags print as names parted by commas, so Skinned | Textured defines SKINNED and
        // TEXTURED. The version has to be the first line, ahead of the defines.
        var header = "#version 330 core\n"
            + string.Concat($"{variant}".Split(", ").Select(name => $"#define {name.ToUpperInvariant()}\n"));
        Attach(ShaderType.VertexShader, header + vertex);
        Attach(ShaderType.FragmentShader, header + fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
        Use();
        gl.Uniform1(Location("picture"), PictureUnit);
        gl.Uniform1(Location("shadow"), ShadowUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, params ReadOnlySpan<Vector3> values) =>
        gl.Uniform3(Location(name), (uint)values.Length, Floats(values));

    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), (uint)values.Length, Floats(values));

    /// <summary>
    /// Nothing is transposed: Matrix4x4 stores rows for row vectors and GL reads columns for column
    /// vectors, so the same floats serve both.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Location(name), (uint)values.Length, false, Floats(values));

    static ReadOnlySpan<float> Floats<T>(ReadOnlySpan<T> values) where T : struct => MemoryMarshal.Cast<T, float>(values);

    /// <summary>
    /// A missing uniform gives -1, which is kept like any other location, and GL ignores writes to
    /// it.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0) throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion, so the program can still link
        // it.
        gl.DeleteShader(shader);
    }
}
