namespace Brastell.Content;

/// <summary>The JSON under Data/, which is built into the assembly. Paths are relative to that folder.</summary>
public static class DataFiles
{
    public static IEnumerable<string> In(string folder) => typeof(DataFiles).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static string Read(string path)
    {
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no data file \"{path}\"."));
        return reader.ReadToEnd();
    }
}
