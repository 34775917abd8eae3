/*
 * Builds a GL program in its constructor: each embedded source is compiled and attached, then the
 * pair is linked. Use must make the program current before uniforms are set or anything is drawn
 * with it.
 */
using Silk.NET.OpenGL;

namespace Drovanite.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
sealed class GpuProgram
{
    readonly GL _gl;
    readonly uint _handle;

    public GpuProgram(GL gl, string vertexFile, string fragmentFile)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(_handle);
        // A shader that failed to compile makes the link fail too, so this check covers both
        // stages.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the graphics driver rejects {fragmentFile}: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    void Attach(ShaderType type, string file)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Embedded.Text(file));
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; GL keeps it while it is attached.
        _gl.DeleteShader(shader);
    }
}
