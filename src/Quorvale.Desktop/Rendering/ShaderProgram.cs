/*
 * Builds GL programs from shader sources embedded in the assembly and uploads their uniforms.
 * ShaderVariants keeps one ShaderProgram per combination of switches, and its Use compiles a
 * missing one, makes it current and returns it. The Set methods write to whichever program is
 * current, so Use must come before them.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// One pair of shaders, compiled with a <c>#define</c> for each switch that is on. Passes over the whole picture may
/// share another's vertex shader.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds missing names too, as -1, so that they are not looked up again either.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, Enum? switches = null, string? vertices = null)
    {
        this.gl = gl;
        // A flags value prints as names parted by commas, so "SoftEdge, Fog" becomes SOFT_EDGE and
        // FOG; no switches at all defines NONE.
        var defines = (switches?.ToString() ?? "None").Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName);
        // The version directive has to precede everything else in the source, so the defines
        // follow it and the file's text comes last. With one define, the file's first line is the
        // third that the compiler sees.
        var preamble = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));

        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, preamble, (vertices ?? name) + ".vert");
        Attach(ShaderType.FragmentShader, preamble, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// For a uniform declared as vec3; the Color overload of Set sends alpha as well and needs a
    /// vec4.
    /// </summary>
    public void SetRgb(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// Rows are sent untransposed and GL reads them as columns, so a matrix made for row vectors
    /// here multiplies column vectors from the left in the shader.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector2> values)
    {
        fixed (Vector2* first = values)
            gl.Uniform2(Locate(name), (uint)values.Length, &first->X);
    }

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Locate(name), (uint)values.Length, false, &first->M11);
    }

    /// <summary>
    /// A uniform that is absent or was optimised away gives -1, which GL ignores when it is set, so
    /// callers may set names that a variant does not use.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string preamble, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}

/// <summary>The variants of one pair of shaders, each compiled when it is first needed.</summary>
internal sealed class ShaderVariants<TSwitches>(GL gl, string name, string? vertices = null)
    where TSwitches : struct, Enum
{
    private readonly Dictionary<TSwitches, ShaderProgram> programs = [];

    public ShaderProgram Use(TSwitches switches)
    {
        // A program is stored only after its constructor succeeds, so a variant that failed to
        // compile is tried again on the next call.
        if (!programs.TryGetValue(switches, out var program))
            programs[switches] = program = new ShaderProgram(gl, name, switches, vertices);
        program.Use();
        return program;
    }
}
