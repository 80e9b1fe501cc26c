/*
 * Turns tagged text into a list of letters, one for each character kept, with its weight, colour
 * and measured width. Read walks the text once, holding the open colours on a stack, the weight in
 * a flag and the end of a path as an index. A tag vanishes only if Obey accepts it; otherwise its
 * '<' becomes a letter and reading goes on from the next character.
 */
using System.Globalization;

namespace Brastell.Engine;

/// <summary>A character with what its tags made of it. Lengths are shares of the font size.</summary>
internal readonly record struct Letter(char Character, bool Bold, Color? Color, float Advance, float Inset, bool InPath = false);

/// <summary>
/// Reads <c>&lt;color=orange&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>, and <c>&lt;path&gt;…&lt;/path&gt;</c> around a
/// file's path, which is taken as it stands, tags and all (see <see cref="PathText"/>). Anything else is plain text.
/// </summary>
internal static class Markup
{
    private const string ColorTag = "color=";

    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0x9AA5B4),
        ["gray"] = Color.Hex(0x9AA5B4),
        ["silver"] = Color.Hex(0xC0C0C0),
        ["red"] = Color.Hex(0xFF4D5E),
        ["orange"] = Color.Hex(0xFFA500),
        ["yellow"] = Color.Yellow,
        ["lime"] = Color.Green,
        ["green"] = Color.Hex(0x4BE37A),
        ["cyan"] = Color.Cyan,
        ["aqua"] = Color.Cyan,
        ["lightblue"] = Color.Hex(0xADD8E6),
        ["blue"] = Color.Hex(0x4D8DFF),
        ["purple"] = Color.Hex(0xB070FF),
        ["magenta"] = Color.Magenta,
    };

    public static void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> into)
    {
        using var colors = Scratch<Color>.Borrow();
        var (metrics, bold) = (Typeface.Metrics, style.Bold);
        var pathEnd = -1;
        into.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // Control characters are dropped below, so a tab would vanish if it were not made a
            // space here.
            var character = text[i] == '\t' ? ' ' : text[i];
            var inPath = i < pathEnd;
            if (i == pathEnd)
                i += PathText.End.Length - 1;
            else if (!inPath && character == '<' && !style.IgnoreTags && text[i..].StartsWith(PathText.Start) &&
                text[i..].IndexOf(PathText.End) is > 0 and var end)
            {
                // With the opening tag at 0 and C:\a as the path, end is 10: characters 6 to 9 are
                // taken as they stand, and at 10 the closing tag is skipped.
                pathEnd = i + end;
                i += PathText.Start.Length - 1;
            }
            else if (!inPath && character == '<' && !style.IgnoreTags && text[i..].IndexOf('>') is > 0 and var length &&
                Obey(text.Slice(i + 1, length - 1)))
                i += length;
            else if (character == '\n')
                into.Add(new(character, bold, null, 0f, 0f));
            else if (!char.IsControl(character))
            {
                var (advance, inset) = Typeface.Measure(metrics, character, bold || style.Bold);
                // The style's own bold outlasts a closing b tag. The innermost open colour wins;
                // null leaves the letter to the colour given to Paint.
                into.Add(new(character, bold || style.Bold, colors.Items is [.., var color] ? color : null, advance + style.Tracking, inset, inPath));
            }
        }

        // Returns whether the tag is swallowed. Colours nest, but bold is a flag, so one closing
        // tag ends several opening ones. A closing colour tag with none open is swallowed too,
        // while an unknown colour stays visible as text.
        bool Obey(ReadOnlySpan<char> tag)
        {
            if (tag is "b" or "/b")
                bold = tag is "b";
            else if (tag is "/color" && colors.Items.Count > 0)
                colors.Items.RemoveAt(colors.Items.Count - 1);
            else if (tag.StartsWith(ColorTag) && TryParse(tag[ColorTag.Length..].Trim("\"' "), out var color))
                colors.Items.Add(color);
            else
                return tag is "/color";
            return true;
        }
    }

    private static bool TryParse(ReadOnlySpan<char> name, out Color color)
    {
        if (name is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color);
        // For #FF000080 the shift leaves FF0000, and the low byte gives 128 / 255, about 0.5.
        color = digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }
}
