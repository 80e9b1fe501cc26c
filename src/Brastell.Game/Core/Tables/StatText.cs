namespace Brastell.Game;

/// <summary>Texts such as "PHYAT=120;CDNUM=2", in which stats, buffs and stage progress travel. Malformed pieces are skipped.</summary>
public static class StatText
{
    /// <summary>The value of the first pair with this key; the fallback if there is none or it is no whole number.</summary>
    public static int Get(string? text, string key, int fallback = 0) =>
        Find(text, key, out var value) && int.TryParse(value, out var number) ? number : fallback;

    public static bool Has(string? text, string key) => Find(text, key, out _);

    /// <summary>The text with one value replaced in its place, or added at the end.</summary>
    public static string Set(string? text, string key, int value)
    {
        var pairs = Parse(text);
        pairs[key] = value.ToString();
        return Join(pairs);
    }

    /// <summary>The pairs in their order. Of a key given twice, the first stands.</summary>
    public static OrderedDictionary<string, string> Parse(string? text)
    {
        var pairs = new OrderedDictionary<string, string>();
        foreach (var piece in (text ?? "").Split(';'))
        {
            if (piece.Split('=') is [var key, var value, ..])
                pairs.TryAdd(key, value);
        }
        return pairs;
    }

    public static string Join(IEnumerable<KeyValuePair<string, string>> pairs) => string.Join(';', pairs.Select(pair => $"{pair.Key}={pair.Value}"));

    private static bool Find(ReadOnlySpan<char> text, string key, out ReadOnlySpan<char> value)
    {
        foreach (var range in text.Split(';'))
        {
            var piece = text[range];
            if (piece.StartsWith(key) && piece[key.Length..] is ['=', .. var rest])
            {
                value = rest.IndexOf('=') is >= 0 and var end ? rest[..end] : rest;
                return true;
            }
        }
        value = default;
        return false;
    }
}
