/*
 * Builds a GLSL program and sets its uniforms. The constructor expands the includes, compiles the
 * text once per stage through Attach, and links. WithSampler and WithBlock then tie names to
 * texture units and buffer binding points, and return the program for chaining. Before drawing,
 * call Use, then the Set methods with locations from Locate, since they write to the program in
 * use.
 */
using System.Text;
using Varnhold.Desktop.Launch;

namespace Varnhold.Desktop.Graphics;

/// <summary>
/// A linked program from one embedded GLSL file, which is compiled twice: with VERTEX defined and with FRAGMENT.
/// A line <c>#include name</c> pulls in another embedded file; VARYING is <c>out</c> in one stage and <c>in</c> in the other.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string IncludeDirective = "#include ";
    /// <summary>
    /// In bytes; the driver cuts off a longer log.
    /// </summary>
    private const int LongestLog = 4096;

    private readonly uint _program = Gl.CreateProgram();

    public ShaderProgram(string name, params string[] defines)
    {
        // The defines come first so that conditions in the file and its includes can test them.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + ReadSource(name);
        // Compilation isn't checked by itself: a stage that failed makes the link fail, and these
        // logs then explain why.
        string log = Attach(GlEnum.VertexShader, "#define VERTEX\n#define VARYING out\n" + source)
            + Attach(GlEnum.FragmentShader, "#define FRAGMENT\n#define VARYING in\n" + source);

        int linked;
        Gl.LinkProgram(_program);
        Gl.GetProgramiv(_program, GlEnum.LinkStatus, &linked);
        if (linked == 0)
            throw new CannotStartException($"the graphics driver refused the {name} shader. {log}{ReadLog(Gl.GetProgramInfoLog, _program)}");
    }

    public void Use() => Gl.UseProgram(_program);

    /// <summary>Where a uniform lives; one that the program doesn't use gives -1, which the setters accept.</summary>
    public int Locate(string uniform)
    {
        fixed (byte* text = NativeText.From(uniform))
            return Gl.GetUniformLocation(_program, text);
    }

    public ShaderProgram WithSampler(string sampler, int unit)
    {
        // A sampler is set on the program in use, so this one stays in use afterwards.
        Use();
        Gl.Uniform1i(Locate(sampler), unit);
        return this;
    }

    public ShaderProgram WithBlock(string block, uint binding)
    {
        fixed (byte* text = NativeText.From(block))
        {
            // A block that the program doesn't use gives uint.MaxValue and is skipped.
            if (Gl.GetUniformBlockIndex(_program, text) is var index and not uint.MaxValue)
                Gl.UniformBlockBinding(_program, index, binding);
        }

        return this;
    }

    public static void Set(int location, Vector4 value) => Gl.Uniform4fv(location, 1, &value);

    public static void Set(int location, Matrix4x4 value) => Gl.UniformMatrix4fv(location, 1, 0, &value);

    public static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
            Gl.Uniform4fv(location, values.Length, start);
    }

    public void Dispose() => Gl.DeleteProgram(_program);

    private static string ReadSource(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{name}")!);
        var source = new StringBuilder();
        // Includes may nest. The directive must start the line, and the rest of the line is the
        // name: "#include screen" reads Shaders/screen.
        while (reader.ReadLine() is { } line)
            source.AppendLine(line.StartsWith(IncludeDirective) ? ReadSource(line[IncludeDirective.Length..]) : line);
        return source.ToString();
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint name)
    {
        byte* text = stackalloc byte[LongestLog];
        int length = 0;
        read(name, LongestLog, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private string Attach(GlEnum stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        // GLSL wants the version before all other code, so it is added here, ahead of the stage's
        // defines.
        fixed (byte* text = NativeText.From("#version 330 core\n" + source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_program, shader);
        string log = ReadLog(Gl.GetShaderInfoLog, shader);
        // Only marks the shader; it lives on while attached, and goes with the program.
        Gl.DeleteShader(shader);
        return log;
    }
}
