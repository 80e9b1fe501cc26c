using System.Text;
using System.Text.RegularExpressions;

namespace Brastell.Playtest;

/// <summary>Damages a good file as a failing disk, a cut copy or a curious player would.</summary>
public static partial class Mutation
{
    private static readonly int[] Integers = [-1, 0, -2147483648, 2147483647, 12, 50, 99, 7, 8];

    private static readonly string[] Numbers = ["-1", "0", "-2147483648", "2147483647", "99999999999", "1e39", "-1e39", "0.5", "NaN", "\"7\"", "null"];

    /// <summary>A few bytes changed, or the file cut, grown, emptied or doubled in part.</summary>
    public static byte[] Bytes(byte[] sound, Random dice)
    {
        var bytes = sound.ToList();
        switch (dice.Next(6))
        {
            case 0:
                return [];
            case 1:
                return [.. bytes.Take(dice.Next(bytes.Count))];
            case 2:
                var start = dice.Next(bytes.Count);
                bytes.InsertRange(start, bytes.Skip(start).Take(dice.Next(1, 200)));
                return [.. bytes];
            case 3:
                var from = dice.Next(bytes.Count);
                for (var i = from; i < Math.Min(bytes.Count, from + dice.Next(1, 64)); i++)
                    bytes[i] = 0;
                return [.. bytes];
            default:
                for (var flips = dice.Next(1, 5); flips > 0 && bytes.Count > 0; flips--)
                    bytes[dice.Next(bytes.Count)] = (byte)dice.Next(256);
                return [.. bytes];
        }
    }

    /// <summary>Damage that keeps a JSON text readable half of the time: a value, a list or a key made wrong.</summary>
    public static string Json(string sound, Random dice)
    {
        if (dice.Next(3) == 0)
            return Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(sound), dice));
        var text = sound;
        for (var changes = dice.Next(1, 4); changes > 0; changes--)
            text = ChangeOne(text, dice);
        return text;
    }

    /// <summary>
    /// Preferences as a file from before their check was kept, which the game takes as it stands, with one or more of these integers
    /// given a number that a hand or an old version could have written there.
    /// </summary>
    public static string Unchecked(string preferences, IReadOnlyList<string> keys, Random dice)
    {
        var (chosen, integers) = (dice.Next(1, 1 << keys.Count), new Dictionary<string, int>());
        for (var i = 0; i < keys.Count; i++)
        {
            if ((chosen >> i & 1) == 1)
                integers[keys[i]] = Integers[dice.Next(Integers.Length)];
        }
        return Unchecked(preferences, integers);
    }

    /// <summary>Preferences as a file from before their check was kept, with the given integers written into it.</summary>
    public static string Unchecked(string preferences, IReadOnlyDictionary<string, int> integers)
    {
        var json = System.Text.Json.Nodes.JsonNode.Parse(preferences)!.AsObject();
        json.Remove("Check");
        foreach (var (key, value) in integers)
            json["Integers"]![key] = value;
        return json.ToJsonString();
    }

    private static string ChangeOne(string text, Random dice)
    {
        var (pattern, replacements) = dice.Next(4) switch
        {
            0 => (NumberPattern(), Numbers),
            1 => (ListPattern(), (string[])["[]", "null", "{}", "[[]]"]),
            2 => (StringPattern(), (string[])["\"\"", "null", "0", "\"=;/\"", "\"CDNUM=-5\"", "\"x=99999999999\""]),
            _ => (KeyPattern(), (string[])["\"\":", "\"unknown\":"]),
        };
        var matches = pattern.Matches(text);
        if (matches.Count == 0)
            return text;
        var match = matches[dice.Next(matches.Count)];
        return string.Concat(text.AsSpan(0, match.Index), replacements[dice.Next(replacements.Length)], text.AsSpan(match.Index + match.Length));
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"\[[^\[\]]*\]")]
    private static partial Regex ListPattern();

    [GeneratedRegex(@"""[^""]*""(?!\s*:)")]
    private static partial Regex StringPattern();

    [GeneratedRegex(@"""[^""]*""\s*:")]
    private static partial Regex KeyPattern();
}
