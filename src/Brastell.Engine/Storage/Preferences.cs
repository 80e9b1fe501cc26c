using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brastell.Engine;

/// <summary>
/// Small facts that outlive the process. A key holds one value of one type; read as another type it gives the fallback.
/// Changes are buffered until <see cref="Flush"/>, which the engine calls at scene changes, on minimising and at exit.
/// </summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static Store store = Store.Empty();
    private static string? filePath;
    private static bool changed;

    static Preferences() => Statics.ResetWith(() =>
    {
        store = Store.Empty();
        filePath = null;
        changed = false;
        WereLost = false;
    });

    /// <summary>Whether a file was there at the start but could not be read, so that a missing key proves nothing.</summary>
    public static bool WereLost { get; private set; }

    public static int GetInt(string key, int fallback = 0) => store.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => store.Numbers.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => store.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(store.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(store.Numbers, key, value);

    public static void SetString(string key, string value) => Set(store.Texts, key, value);

    public static bool Has(string key) => store.Integers.ContainsKey(key) || store.Numbers.ContainsKey(key) || store.Texts.ContainsKey(key);

    public static void Delete(string key) => changed |= store.Integers.Remove(key) | store.Numbers.Remove(key) | store.Texts.Remove(key);

    public static void DeleteAll()
    {
        store = Store.Empty();
        changed = true;
    }

    /// <summary>Writes what has changed. A failure is logged, and the changes wait for the next try.</summary>
    /// <returns>Whether the disk now holds every change.</returns>
    public static bool Flush()
    {
        if (!changed || filePath is null)
            return true;
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(store with { Check = store.Sum() }, Format);
            SafeFile.Write(SparePath(filePath), json);
            SafeFile.Write(filePath, json);
            changed = false;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
        return !changed;
    }

    internal static void Open(string path)
    {
        filePath = path;
        var existed = SafeFile.Exists(path) || SafeFile.Exists(SparePath(path));
        var loaded = Read(path) ?? Read(SparePath(path));
        store = loaded ?? Store.Empty();
        WereLost = existed && loaded is null;
    }

    /// <summary>The game takes missing preferences for a first run, so a second copy guards against damage to the first.</summary>
    private static string SparePath(string path) => path + ".spare";

    private static Store? Read(string path)
    {
        if (!SafeFile.Exists(path))
            return null;
        try
        {
            var read = JsonSerializer.Deserialize<Store>(SafeFile.ReadAllBytes(path), Format) ?? throw new JsonException("The file holds nothing.");
            // A file from before the check was kept is taken as it stands.
            return read.Check is null || read.Check == read.Sum() ? read with { Check = null } : throw new JsonException("It does not match its check.");
        }
        catch (JsonException damage)
        {
            Log.Error($"The preferences are damaged and were set aside as {SafeFile.SetAside(path)}: {damage.Message}");
            return null;
        }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        values[key] = value;
        changed = true;
    }

    private sealed record Store
    {
        public required Dictionary<string, int> Integers { get; init; }
        public required Dictionary<string, float> Numbers { get; init; }
        public required Dictionary<string, string> Texts { get; init; }

        /// <summary>A digest of the rest. A value damaged on the disk can parse and still be wrong, and a wrong version would cost the save.</summary>
        public string? Check { get; init; }

        public static Store Empty() => new() { Integers = [], Numbers = [], Texts = [] };

        public string Sum() => Convert.ToHexString(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(this with { Check = null }, Format)), 0, 16);
    }
}
