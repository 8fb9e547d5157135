/*
 * Builds an OpenGL program from a vertex and a fragment source among the assembly's resources. The
 * constructor joins the prelude, compiles both sources through Attach, links them, and ties the
 * Frame block to its fixed binding point. If the driver refuses a step, its log ends up in a
 * StartupException.
 */
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>A linked pair of shaders, compiled from the sources embedded in this assembly.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>The binding point of the block of values that hold for one camera's whole picture.</summary>
    public const uint FrameBinding = 0;

    private const string SharedSource = "frame.glsl";

    private readonly GL _gl;
    private readonly uint _handle;

    /// <summary>Compiles <c>name.vert</c> and <c>name.frag</c>, each after the definitions and shared code.</summary>
    public ShaderProgram(GL gl, string name, params string[] definitions)
    {
        _gl = gl;
        _handle = gl.CreateProgram();

        string defines = string.Concat(definitions.Select(definition => $"#define {definition}\n"));
        // GLSL wants the version first, and the definitions precede the shared code so that it can
        // test them. The last line restarts the count, so line numbers in the driver's log fit the
        // named file.
        string prelude = $"#version 330 core\n{defines}{Read(SharedSource)}\n#line 1\n";
        Attach(ShaderType.VertexShader, $"{name}.vert", prelude);
        Attach(ShaderType.FragmentShader, $"{name}.frag", prelude);

        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Rejected(name, gl.GetProgramInfoLog(_handle));
        }

        uint block = gl.GetUniformBlockIndex(_handle, "Frame");
        // The largest uint is OpenGL's invalid index: this program has no active block of that
        // name, so there is nothing to bind.
        if (block != uint.MaxValue)
        {
            gl.UniformBlockBinding(_handle, block, FrameBinding);
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Gives -1 for a uniform that the linked program does not use.
    /// </summary>
    public int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static StartupException Rejected(string shader, string log) =>
        new($"The graphics driver rejected the shader {shader}: {log.Trim()}");

    private void Attach(ShaderType type, string file, string prelude)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, prelude + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Rejected(file, _gl.GetShaderInfoLog(shader));
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader lives on until the program lets go of it, so this only marks it for
        // deletion.
        _gl.DeleteShader(shader);
    }
}
