/*
 * Builds an OpenGL program from two shaders embedded in the assembly, and sets its uniforms by
 * name. The constructor either yields a linked program or throws. After that, Use must come before
 * Set, because uniforms are written to whichever program is current. Locations are looked up once
 * and remembered.
 */
using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexShader, string fragmentShader)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexShader);
        Attach(ShaderType.FragmentShader, fragmentShader);
        gl.LinkProgram(_handle);
        // A shader that failed to compile can't be linked either, so this one check catches both
        // kinds of failure.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            var reason = gl.GetProgramInfoLog(_handle).ReplaceLineEndings(" ");
            throw new DisplayException($"the graphics driver refused {vertexShader}: {reason}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    /// <summary>
    /// The matrix goes over untransposed: OpenGL reads its rows as columns, so a shader's matrix *
    /// vector gives what System.Numerics gives for vector * matrix.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, in value.M11);

    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
        {
            // An unknown name, or a uniform the driver dropped as unused, gives -1. That is
            // remembered too, and OpenGL ignores values set at -1.
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        }

        return location;
    }

    private void Attach(ShaderType type, string fileName)
    {
        var file = typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(fileName);
        using var source = new StreamReader(file);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source.ReadToEnd());
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion, and lives on as long as the program
        // needs it.
        _gl.DeleteShader(shader);
    }
}
