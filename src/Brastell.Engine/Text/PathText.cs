using System.Text.RegularExpressions;

namespace Brastell.Engine;

/// <summary>
/// A file's path in a wrapped text, such as a data folder that the player named. It is shown whole, and breaks only after its
/// separators, never inside a name; only a name that is wider than a line on its own breaks where the line ends.
/// </summary>
public static partial class PathText
{
    internal const string Start = "<path>";
    internal const string End = "</path>";

    /// <summary>The path marked so that a text lays it out as a path.</summary>
    public static string Marked(string path) => string.Concat(Start, path, End);

    /// <summary>Marks every path that the system's words quote, as its messages do: "Access to the path 'C:\…' is denied."</summary>
    public static string MarkQuoted(string words) => Quoted().Replace(words, quoted => $"'{Marked(quoted.Groups[1].Value)}'");

    internal static bool IsSeparator(char character) => character is '/' or '\\';

    [GeneratedRegex(@"'([^'\s][^']*[\\/][^']*)'")]
    private static partial Regex Quoted();
}
