/*
 * Writes a finished picture as a PNG and adds its path to Written, but only when its name resolves
 * to a file inside the output folder; a refused name or a disk failure is logged instead.
 */
namespace Brastell.Game;

public sealed partial class QV_BakeTextures
{
    /// <summary>Where a file of this name goes, or null if the name would lead out of the output folder.</summary>
    public static string? OutputPath(string fileName)
    {
        // The closing separator keeps a sibling folder such as "Baked2" from passing the prefix
        // test below.
        var folder = Path.GetFullPath(App.DataPath(OutputFolder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Join(folder, fileName));
        return path.StartsWith(folder, StringComparison.Ordinal) && !Path.EndsInDirectorySeparator(path) ? path : null;
    }

    private void Write(Texture image, string fileName)
    {
        if (OutputPath(fileName) is not { } path)
        {
            Log.Error($"The baked texture \"{fileName}\" would be written outside the folder \"{OutputFolder}\", and is not written.");
            return;
        }
        try
        {
            SafeFile.Write(path, Png.Encode(image));
            Written.Add(path);
            Log.Info($"Baked {path}");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Nothing is rethrown, so bakeMainTexture still sets isDone and BakeStart goes on.
            Log.Error($"The baked texture could not be written to {path}: {failure.Message}");
        }
    }
}
