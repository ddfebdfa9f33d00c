/*
 * Compiles and links a vertex and a fragment stage behind one shared header, and throws a
 * StartupException if the program will not link. Use makes the program current and uploads the
 * header's uniforms from a View, so it comes before any draw or any further uniform that a pass
 * sets itself.
 */
using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>A compiled program that takes its camera from a <see cref="View"/>.</summary>
public sealed unsafe class Shader
{
    /// <summary>
    /// Attach puts this before both stages, because #version has to open the source; a stage must
    /// not declare these names again.
    /// </summary>
    private const string Header = """
        #version 330 core
        uniform mat4 viewProjection;
        uniform vec3 forward;
        uniform vec3 sun;
        uniform float outlineWidth;

        """;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public Shader(GL gl, string vertex, string fragment)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(_program);
        // A stage that did not compile cannot link, so this one check covers both.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException($"This machine's OpenGL refused a shader: {gl.GetProgramInfoLog(_program).Trim()}");
        }
    }

    public void Use(in View view)
    {
        var matrix = view.ViewProjection;
        _gl.UseProgram(_program);
        _gl.UniformMatrix4(Uniform("viewProjection"), 1, false, (float*)&matrix);
        _gl.Uniform3(Uniform("forward"), view.Forward);
        _gl.Uniform3(Uniform("sun"), view.Sun);
        _gl.Uniform1(Uniform("outlineWidth"), view.OutlineWidth);
    }

    /// <summary>
    /// Looked up once per name. An unused uniform is remembered as -1, which OpenGL ignores on
    /// upload.
    /// </summary>
    public int Uniform(string name) =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(_program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Header + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
