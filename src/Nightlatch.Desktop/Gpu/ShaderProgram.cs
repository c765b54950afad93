/*
 * Builds a GPU program from one embedded source, compiled once as each stage, and feeds it
 * uniforms. The constructor expands includes, compiles, then finds uniforms by enum member name,
 * so renaming a member of Uniforms or TextureSlot without the shaders cuts its link to them. Use
 * must come before Set, which writes to the program currently enabled.
 */
using System.Text;
using Raylib_cs;

namespace Nightlatch.Desktop.Gpu;

/// <summary>A compiled file of Rendering/Shaders, which holds both stages behind VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly Raylib_cs.Shader shader;
    private readonly int[] locations;

    public ShaderProgram(string file, params string[] switches)
    {
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Read(file);
        shader = Raylib.LoadShaderFromMemory(
            "#version 330\n#define VERTEX\n#define between out\n" + source,
            "#version 330\n#define FRAGMENT\n#define between in\n" + source
        );
        // Raylib can answer a failed compile with its default shader rather than an id of zero, so
        // either one counts as failure.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new Window.DisplayException($"the graphics driver cannot compile the shader {file}");

        // Set indexes this array by the enum's number, which works because the members count up
        // from 0 without gaps.
        locations = [.. Enum.GetNames<Uniforms>().Select(name => Raylib.GetShaderLocation(shader, name))];
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            var location = Raylib.GetShaderLocation(shader, slot.ToString());
            Raylib.SetShaderValue(shader, location, (int)slot, ShaderUniformDataType.Int);
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    /// <summary>The program must be in use.</summary>
    public void Set(Uniforms block, ReadOnlySpan<Vector4> values)
    {
        // The location is -1 when this program does not use the block, so setting it is harmless.
        if (locations[(int)block] < 0)
            return;
        fixed (Vector4* data = values)
            Rlgl.SetUniform(locations[(int)block], data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var text = new StringBuilder();
        while (reader.ReadLine() is { } line)
            text.AppendLine(line.StartsWith(Include) ? Read(line[Include.Length..].Trim('"')) : line);
        return text.ToString();
    }
}

/// <summary>The shaders' arrays of numbers, which bear these names, from the least often changed to the most.</summary>
internal enum Uniforms
{
    View,
    Sky,
    Room,
    Thing,
    Bones,
    Surface,
}
