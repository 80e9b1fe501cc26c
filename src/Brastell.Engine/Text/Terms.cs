using System.Text.Json;

namespace Brastell.Engine;

/// <summary>The texts that the player reads, by term key and language.</summary>
public static class Terms
{
    private const string DefaultLanguage = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Translations = [];
    private static readonly SortedSet<string> Unknown = new(StringComparer.Ordinal);

    static Terms() => Statics.ResetWith(() =>
    {
        Translations.Clear();
        Unknown.Clear();
        Language = DefaultLanguage;
    });

    /// <summary>A two-letter code such as "en" or "ko".</summary>
    public static string Language { get; set; } = DefaultLanguage;

    public static IReadOnlyCollection<string> Keys => Translations.Keys;

    /// <summary>The keys that were shown as they stand for want of a translation.</summary>
    public static IReadOnlyCollection<string> Missing => Unknown;

    /// <summary>Adds terms from JSON of the form <c>{ "key": { "en": "…", "ko": "…" } }</c>. The first definition of a key stands.</summary>
    public static void Add(string json)
    {
        // Read as a document, which spares start-up the serialiser's warm-up.
        using var document = JsonDocument.Parse(json);
        foreach (var term in document.RootElement.EnumerateObject())
            Translations.TryAdd(term.Name, term.Value.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString()!));
    }

    /// <summary>The translation, or null; for texts that need not be terms.</summary>
    public static string? Find(string key) => Find(key, Language);

    /// <summary>The translation into a language other than the chosen one, or null.</summary>
    public static string? Find(string key, string language) => Translations.GetValueOrDefault(key)?.GetValueOrDefault(language);

    /// <summary>The translation, or the key itself when there is none.</summary>
    public static string Translate(string key)
    {
        if (Find(key) is { } text)
            return text;
        if (key.Length > 0)
            Unknown.Add(key);
        return key;
    }
}
