/*
 * Compiles and links two sources in the constructor and owns the program until Dispose. Either
 * step throws with the driver's log when it fails, so a constructed instance is linked. Call Use
 * before setting a uniform, because OpenGL writes uniforms to the program in use.
 */
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>A linked pair of GLSL 3.3 shaders.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    /// <summary>
    /// Gives -1 for a name the linked program does not use, and OpenGL ignores values set there.
    /// </summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    public void Use() => _gl.UseProgram(_handle);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // The version must be the first directive, so sources come without one.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader: it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
