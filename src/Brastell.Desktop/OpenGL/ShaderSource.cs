using System.Text;

namespace Brastell.Desktop;

/// <summary>The .glsl files that are built into the program, found by name whatever their folder.</summary>
internal static class ShaderSource
{
    private const string IncludeDirective = "#include ";

    /// <summary>A file with its includes written out, each of them once.</summary>
    public static string Read(string name)
    {
        var text = new StringBuilder();
        Append(name + ".glsl", text, []);
        return text.ToString();
    }

    private static void Append(string file, StringBuilder text, HashSet<string> included)
    {
        if (!included.Add(file))
            return;
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new ShaderException($"There is no shader file \"{file}\"."));
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith(IncludeDirective, StringComparison.Ordinal))
                Append(line[IncludeDirective.Length..].Trim('"', ' '), text, included);
            else
                text.AppendLine(line);
        }
    }
}

/// <summary>A shader is missing or does not compile.</summary>
internal sealed class ShaderException(string message) : Exception(message);
