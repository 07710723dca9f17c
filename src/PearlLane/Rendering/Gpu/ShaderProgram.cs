/*
 * Builds an OpenGL program from embedded GLSL text and sets its uniforms. The first Use reads the
 * file, expands its includes, compiles both stages and links them; later calls only make the
 * program current. Set writes to the current program, so Use must come before it, and both return
 * the program to allow chaining.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace PearlLane.Rendering.Gpu;

/// <summary>
/// A program from the Shaders folder, compiled when first used. A file holds both stages under <c>VERTEX</c> and <c>FRAGMENT</c>
/// and may include others. A sampler is named after its <see cref="TextureSlot"/>.
/// </summary>
public sealed partial class ShaderProgram(GpuContext gpu, string name, params string[] defines) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    /// <summary>
    /// Also remembers -1 for a uniform that the program lacks; OpenGL ignores values sent there.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    /// <summary>
    /// 0 until linked, and again after Dispose, so that a later Use links anew.
    /// </summary>
    private uint handle;

    public ShaderProgram Use()
    {
        if (handle == 0) Link();
        gl.UseProgram(handle);
        return this;
    }

    public ShaderProgram Set(string uniform, Vector4 value) => Set(uniform, [value]);

    public unsafe ShaderProgram Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Locate(uniform), (uint)values.Length, (float*)first);
        return this;
    }

    public unsafe ShaderProgram Set(string uniform, Matrix4x4 value)
    {
        // Sent untransposed: the rows of a Matrix4x4 arrive as GLSL's columns, so a shader writes
        // matrix times vector.
        gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);
        return this;
    }

    public void Dispose()
    {
        if (handle != 0) gl.DeleteProgram(handle);
        handle = 0;
        // Locations hold only for the program they were asked of.
        locations.Clear();
    }

    [GeneratedRegex("#include \"(.+)\\.glsl\"")]
    private static partial Regex Include { get; }

    /// <summary>
    /// Each include is replaced by that file's text, itself expanded the same way, so files must
    /// not include each other in a ring.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}.glsl")!);
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    private void Link()
    {
        handle = gl.CreateProgram();
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read(name);
        // Both stages get the same text. PASSED turns into out for the vertex stage and in for the
        // fragment stage, so one declaration serves both.
        uint[] stages =
        [
            Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + source),
            Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define PASSED in\n" + source),
        ];
        gl.LinkProgram(handle);
        // A stage still attached keeps its compiled tree for a later link, which never comes: megabytes a program in some drivers.
        foreach (var stage in stages) gl.DetachShader(handle, stage);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Failure(gl.GetProgramInfoLog(handle));

        // Uniform1 writes to the program in use, so this must come first. Each sampler then gets
        // its slot's number: uLightMap reads unit 3.
        gl.UseProgram(handle);
        foreach (var slot in Enum.GetValues<TextureSlot>()) gl.Uniform1(Locate($"u{slot}"), (int)slot);
        // An index of uint.MaxValue means the program has no such block. Binding point 0 is where
        // FrameUniforms puts its buffer.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue) gl.UniformBlockBinding(handle, block, 0);
    }

    private uint Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version must precede all else in GLSL, so it is added here, ahead of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Failure(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on until Link detaches it.
        gl.DeleteShader(shader);
        return shader;
    }

    private InvalidOperationException Failure(string log) => new($"The shader {name} ({string.Join(", ", defines)}) is faulty: {log}");
}
