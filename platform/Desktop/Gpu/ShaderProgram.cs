/*
 * Compiles and links a pair of shaders, then hands values to their uniforms by name. The
 * constructor throws if the driver rejects a shader or the link. Use has to come before Set,
 * because OpenGL writes uniforms to the current program.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A vertex and a fragment shader, linked. Programs live as long as the context.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(_handle));
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    /// <summary>
    /// Without transposing, the rows of a Matrix4x4 are read as columns, so matrix * vector in the
    /// shader equals vector * matrix here.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    private static StartUpException Refusal(string log) => new($"The graphics driver refused a shader: {log}");

    /// <summary>
    /// An unknown name gives -1, which is cached like a real location and which OpenGL silently
    /// ignores when it is set.
    /// </summary>
    private int Locate(string uniform) =>
        _uniforms.TryGetValue(uniform, out int location) ? location : _uniforms[uniform] = _gl.GetUniformLocation(_handle, uniform);

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        // The version line must come first, so the sources must not bring their own.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // This only marks the shader, which lasts while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
