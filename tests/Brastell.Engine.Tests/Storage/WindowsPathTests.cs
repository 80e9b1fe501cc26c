/*
 * Checks the extended-length form that WindowsPath.ToExtended gives a path, with FullOnWindows
 * passed in to resolve it, so the expected strings do not depend on the machine or its working
 * folder.
 */
namespace Brastell.Engine.Tests;

public sealed class WindowsPathTests
{
    /// <summary>A stand-in for Windows' own full path, which the test cannot ask of Linux: the working folder is a deep one.</summary>
    private static string FullOnWindows(string path) => path switch
    {
        _ when path.StartsWith(@"\\", StringComparison.Ordinal) || (path.Length > 2 && path[1] == ':') => path.Replace('/', '\\'),
        _ => @"C:\Users\김 철수\AppData\Roaming\" + path.Replace('/', '\\'),
    };

    /// <summary>
    /// A drive path gains \\?\ and a share's leading \\ becomes \\?\UNC\, while a path that already
    /// starts with \\?\ or \\.\ must come back unchanged, not prefixed twice. Forward slashes have
    /// to be turned first, since Windows does not normalise what follows \\?\. The relative row has
    /// neither drive nor leading \\, so it lands under the Roaming folder before it is prefixed.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Users\김 철수\AppData\Roaming\Brastell\gameDataIO.dat", @"\\?\C:\Users\김 철수\AppData\Roaming\Brastell\gameDataIO.dat")]
    [InlineData(@"D:/Games/Brastell/saves/brastell.lock", @"\\?\D:\Games\Brastell\saves\brastell.lock")]
    [InlineData(@"\\server\share\Brastell\gameDataIO.dat", @"\\?\UNC\server\share\Brastell\gameDataIO.dat")]
    [InlineData(@"Brastell\gameDataIO.dat.new", @"\\?\C:\Users\김 철수\AppData\Roaming\Brastell\gameDataIO.dat.new")]
    [InlineData(@"\\?\C:\Brastell\gameDataIO.dat", @"\\?\C:\Brastell\gameDataIO.dat")]
    [InlineData(@"\\?\UNC\server\share\Brastell", @"\\?\UNC\server\share\Brastell")]
    [InlineData(@"\\.\pipe\brastell", @"\\.\pipe\brastell")]
    public void EveryPathTakesTheFormThatWindowsReadsAtAnyLength(string path, string extended) =>
        Assert.Equal(extended, WindowsPath.ToExtended(path, FullOnWindows));
}
