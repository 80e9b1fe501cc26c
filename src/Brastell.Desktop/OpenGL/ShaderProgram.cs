/*
 * Builds a GPU program from one shader text and feeds it the values of materials. The constructor
 * compiles that text twice, once for each stage, links the result, then asks the driver for the
 * active uniforms and sorts them into the tiling location, properties, arrays and samplers. Use
 * walks the first three for each material, while texture units are set once, during construction.
 * Uniform calls act on the current program, so both paths call UseProgram first.
 */
using System.Text;

namespace Brastell.Desktop;

/// <summary>One compiled form of a shader file. Its uniforms are the properties of the materials that use it.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>The binding point of the block in View.glsl.</summary>
    public const uint ViewBlock = 0;

    private const string TilingUniform = "uTiling";
    private const string ArraySuffix = "[0]";
    private const int TextCapacity = 4096;

    private readonly uint program = Gl.CreateProgram();
    private readonly List<Property> properties = [];
    private readonly List<(string Name, int Location)> arrays = [];
    private readonly List<string> samplers = [];
    /// <summary>
    /// Stays -1 if the shader has no active tiling uniform; OpenGL ignores a value sent to location
    /// -1.
    /// </summary>
    private int tiling = -1;

    /// <param name="defines">Names to define, apart by spaces.</param>
    public ShaderProgram(string name, string defines)
    {
        // The defines "A B" become two lines, "#define A" and "#define B", ahead of the text so
        // that its conditions can see them.
        var source = string.Concat(defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => $"#define {word}\n"))
            + ShaderSource.Read(name);
        var complaints = Attach(Gl.VertexShader, "#define VERTEX\n#define VARYING out\n" + source)
            + Attach(Gl.FragmentShader, "#define FRAGMENT\n#define VARYING in\nout vec4 result;\n" + source);
        Gl.LinkProgram(program);
        if (Ask(Gl.LinkStatus) == 0)
        {
            // The logs of both stages come first, so a failed compile, which shows up here as a
            // failed link, still reports its cause.
            complaints += ReadLog(Gl.GetProgramInfoLog, program);
            Gl.DeleteProgram(program);
            throw new ShaderException($"The shader \"{name}\" does not compile: {complaints}");
        }
        FindUniforms();
    }

    /// <summary>The names of its 2D textures, in the order of their texture units.</summary>
    public IReadOnlyList<string> Samplers => samplers;

    /// <summary>Makes it current, with the material's values. What the material lacks takes the initialiser in the shader.</summary>
    public void Use(Material material)
    {
        Gl.UseProgram(program);
        Gl.Uniform4f(tiling, material.TextureScale.X, material.TextureScale.Y, material.TextureOffset.X, material.TextureOffset.Y);
        foreach (var (name, location, type, fallback) in properties)
        {
            // The fallback is sent too, because a uniform keeps its last value and would otherwise
            // carry over from the previous material.
            var v = material.TryGetValue(name, out var value) ? value : fallback;
            switch (type)
            {
                case Gl.Float: Gl.Uniform1f(location, v.X); break;
                case Gl.Vec2: Gl.Uniform2f(location, v.X, v.Y); break;
                case Gl.Vec3: Gl.Uniform3f(location, v.X, v.Y, v.Z); break;
                case Gl.Vec4: Gl.Uniform4f(location, v.X, v.Y, v.Z, v.W); break;
            }
        }
        foreach (var (name, location) in arrays)
        {
            var array = material.GetVectorArray(name);
            fixed (Vector4* first = array)
                Gl.Uniform4fv(location, array.Length, first);
        }
    }

    public int UnitOf(string sampler) => samplers.IndexOf(sampler);

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint owner)
    {
        var text = stackalloc byte[TextCapacity];
        var length = 0;
        read(owner, TextCapacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    /// <summary>Compiles one stage and returns what the compiler had to say.</summary>
    private string Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version directive has to come before the defines, so it is added here. With no
        // lengths passed, the driver reads up to the closing zero.
        fixed (byte* text = Encoding.ASCII.GetBytes($"#version 330 core\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        Gl.DeleteShader(shader); // It lives on for as long as the program does.
        return log;
    }

    private int Ask(int question)
    {
        int answer;
        Gl.GetProgramiv(program, question, &answer);
        return answer;
    }

    private void FindUniforms()
    {
        Gl.UseProgram(program);
        fixed (byte* blockName = "View"u8)
        {
            // A program without the block gives an invalid index, which reads as -1 here and is
            // skipped.
            if (Gl.GetUniformBlockIndex(program, blockName) is >= 0 and var block)
                Gl.UniformBlockBinding(program, block, ViewBlock);
        }

        var text = stackalloc byte[TextCapacity];
        for (var i = 0; i < Ask(Gl.ActiveUniforms); i++)
        {
            int length, size, type;
            Gl.GetActiveUniform(program, i, TextCapacity, &length, &size, &type, text);
            // Members of a uniform block are listed as active too but have location -1, so they
            // are left out.
            if (Gl.GetUniformLocation(program, text) is >= 0 and var location)
                Note(Encoding.ASCII.GetString(text, length), location, type);
        }
    }

    private void Note(string name, int location, int type)
    {
        // Tested first, because a four-component tiling uniform would otherwise land among the
        // properties and be looked up in the material.
        if (name == TilingUniform)
        {
            tiling = location;
        }
        else if (type == Gl.Sampler2D)
        {
            // The count before adding is the unit: the first sampler gets 0, the second 1,
            // matching its index in the list.
            Gl.Uniform1i(location, samplers.Count);
            samplers.Add(name);
        }
        else if (type == Gl.Vec4 && name.EndsWith(ArraySuffix, StringComparison.Ordinal))
        {
            // The driver reports an array under its first element, so "uItems[0]" is kept as
            // "uItems", the name Use asks the material for.
            arrays.Add((name[..^ArraySuffix.Length], location));
        }
        else if (type is Gl.Float or Gl.Vec2 or Gl.Vec3 or Gl.Vec4)
        {
            // Right after linking, a uniform holds its initialiser, or zero without one. Shorter
            // types fill only the leading components.
            Vector4 initial = default;
            Gl.GetUniformfv(program, location, &initial);
            properties.Add(new(name, location, type, initial));
        }
    }

    private readonly record struct Property(string Name, int Location, int Type, Vector4 Fallback);
}
