using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Brastell.Engine;

/// <summary>
/// A file's path in a wrapped text, such as a data folder that the player named. It breaks only after its separators, never inside a
/// name, and one that would take more than <see cref="MostLines"/> lines loses names from its middle to an ellipsis, as drawn in the
/// text's font at its width; a name that is wider than a line on its own is shortened in its middle.
/// </summary>
public static partial class PathText
{
    /// <summary>The lines that a path may take at most.</summary>
    public const int MostLines = 2;

    internal const string Start = "<path>";
    internal const string End = "</path>";
    private const char Ellipsis = '…';

    /// <summary>The path marked so that a text lays it out as a path.</summary>
    public static string Marked(string path) => string.Concat(Start, path, End);

    /// <summary>Marks every path that the system's words quote, as its messages do: "Access to the path 'C:\…' is denied."</summary>
    public static string MarkQuoted(string words) => Quoted().Replace(words, quoted => $"'{Marked(quoted.Groups[1].Value)}'");

    internal static bool IsSeparator(char character) => character is '/' or '\\';

    /// <summary>
    /// Copies <paramref name="letters"/> into <paramref name="shown"/>, each path shortened to what fits lines of <paramref name="limit"/>
    /// font sizes. Returns whether any was: if not, the letters are laid out as they stand.
    /// </summary>
    internal static bool Fit(List<Letter> letters, float limit, List<Letter> shown)
    {
        shown.Clear();
        var changed = false;
        for (var start = 0; start < letters.Count;)
        {
            if (!letters[start].InPath)
            {
                shown.Add(letters[start++]);
                continue;
            }
            var end = start;
            while (end < letters.Count && letters[end].InPath)
                end++;
            changed |= FitPath(letters, start, end, limit, shown);
            start = end;
        }
        return changed;
    }

    /// <summary>Keeps the path's first name and as many of its last as fit after an ellipsis, each name no wider than a line.</summary>
    private static bool FitPath(List<Letter> letters, int start, int end, float limit, List<Letter> shown)
    {
        using var scratch = Scratch<(int Start, int End, float Width)>.Borrow();
        var names = scratch.Items;
        for (var name = start; name < end;)
        {
            var next = name;
            while (next < end && !IsSeparator(letters[next].Character))
                next++;
            next = Math.Min(next + 1, end);
            // The root goes with the first folder: "/home/", not "/"; and so do the two of a share's "\\server\".
            if (names is [var root] && OnlySeparators(letters, root.Start, root.End))
                names[0] = (root.Start, next, Width(letters, root.Start, next));
            else
                names.Add((name, next, Width(letters, name, next)));
            name = next;
        }
        var budget = limit * MostLines;
        var total = 0f;
        var widest = 0f;
        foreach (var name in names)
        {
            total += MathF.Min(name.Width, limit);
            widest = MathF.Max(widest, name.Width);
        }
        if (total <= budget && widest <= limit)
        {
            shown.AddRange(CollectionsMarshal.AsSpan(letters)[start..end]);
            return false;
        }
        var ellipsis = EllipsisLike(letters[start]);
        var kept = 0;
        if (total > budget)
        {
            // The gap is an ellipsis and the first name's separator.
            var room = budget - MathF.Min(names[0].Width, limit) - ellipsis.Advance - letters[names[0].End - 1].Advance;
            for (kept = names.Count; kept > 1 && MathF.Min(names[kept - 1].Width, limit) <= room; kept--)
                room -= MathF.Min(names[kept - 1].Width, limit);
            // Not even the last name fits after the first: the last alone, after the gap.
            var firstKept = kept < names.Count;
            if (!firstKept)
                kept = names.Count - 1;
            if (firstKept)
                AddName(letters, names[0], limit, ellipsis, shown);
            shown.Add(ellipsis);
            shown.Add(letters[names[0].End - 1]);
        }
        for (var name = kept; name < names.Count; name++)
            AddName(letters, names[name], limit, ellipsis, shown);
        return true;
    }

    /// <summary>A name that is wider than a line keeps its two ends, its separator among them.</summary>
    private static void AddName(List<Letter> letters, (int Start, int End, float Width) name, float limit, Letter ellipsis, List<Letter> shown)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        if (name.Width <= limit)
        {
            shown.AddRange(all[name.Start..name.End]);
            return;
        }
        // Letters are taken from either end in turn, the end's first, while they fit beside the ellipsis.
        var head = name.Start;
        var tail = name.End;
        var width = ellipsis.Advance;
        for (var fromTail = true; head < tail; fromTail = !fromTail)
        {
            var letter = fromTail ? all[tail - 1] : all[head];
            if (width + letter.Advance > limit)
                break;
            width += letter.Advance;
            if (fromTail)
                tail--;
            else
                head++;
        }
        shown.AddRange(all[name.Start..head]);
        shown.Add(ellipsis);
        shown.AddRange(all[tail..name.End]);
    }

    private static Letter EllipsisLike(Letter letter)
    {
        var (advance, inset) = Typeface.Measure(Typeface.Metrics, Ellipsis, letter.Bold);
        return letter with { Character = Ellipsis, Advance = advance + (letter.Advance - Typeface.Measure(Typeface.Metrics, letter.Character, letter.Bold).Advance), Inset = inset };
    }

    private static bool OnlySeparators(List<Letter> letters, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (!IsSeparator(letters[i].Character))
                return false;
        }
        return true;
    }

    private static float Width(List<Letter> letters, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        return width;
    }

    [GeneratedRegex(@"'([^'\s][^']*[\\/][^']*)'")]
    private static partial Regex Quoted();
}
