using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brastell.Engine;

/// <summary>
/// Small facts that outlive the process. A key holds one value of one type; read as another type it gives the fallback.
/// Changes are buffered until <see cref="Flush"/>, which the engine calls at scene changes, on minimising and at exit. They go to the
/// disk as one with whatever <see cref="FlushWith"/> is given and <see cref="Alongside"/> holds.
/// </summary>
public static class Preferences
{
    /// <summary>
    /// Lines end in LF on every system, so that the check, a digest of the record as this writes it, is the same wherever the data
    /// folder goes.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>How the game wrote the preferences on Windows until their lines ended alike everywhere: with CR LF, and its check of them.</summary>
    private static readonly JsonSerializerOptions WindowsFormat = new(Format) { NewLine = "\r\n" };

    private static Store store = Store.Empty();

    /// <summary>The preferences as the disk holds them: as read at the start, or as last written.</summary>
    private static Store onDisk = Store.Empty();

    private static Predicate<string>? heldBack;
    private static string? filePath;
    private static bool changed;

    static Preferences() => Statics.ResetWith(() =>
    {
        store = Store.Empty();
        onDisk = Store.Empty();
        heldBack = null;
        filePath = null;
        changed = false;
        WereLost = false;
        WereMissing = false;
        Alongside = null;
    });

    /// <summary>Whether a file was there at the start but was damaged, so that a missing key proves nothing.</summary>
    public static bool WereLost { get; private set; }

    /// <summary>Whether neither copy of the file was there at the start: a first run, or settings that were removed.</summary>
    public static bool WereMissing { get; private set; }

    public static int GetInt(string key, int fallback = 0) => store.Integers.GetValueOrDefault(key, fallback);

    /// <summary>False if the key is missing or holds another type.</summary>
    public static bool TryGetInt(string key, out int value) => store.Integers.TryGetValue(key, out value);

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

    /// <summary>
    /// Files that must reach the disk with the preferences, as a save that the disk refused goes with the claims noted for it.
    /// Every flush writes it with them, and once that has landed it is forgotten.
    /// </summary>
    public static Func<IReadOnlyList<FileChange>>? Alongside { get; set; }

    /// <summary>
    /// The keys that go to the disk as it holds them, whatever this run sets, while they belong with a save that cannot be written. Set
    /// to null, the keys that it held take again the values on the disk, for what this run set of them went with no save.
    /// </summary>
    public static Predicate<string>? HeldBack
    {
        get => heldBack;
        set
        {
            if (heldBack is { } held && value is null)
            {
                store = store.Holding(onDisk, held);
                changed = true;
            }
            heldBack = value;
        }
    }

    /// <summary>Writes what has changed. A failure is logged, and the changes wait for the next try.</summary>
    /// <returns>Whether the disk now holds every change.</returns>
    public static bool Flush()
    {
        try
        {
            FlushWith();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>Writes what has changed and <paramref name="files"/> as one: all of them reach the disk, or, if this throws, none.</summary>
    public static void FlushWith(params IReadOnlyList<FileChange> files)
    {
        var writes = new List<FileChange>();
        if (Alongside?.Invoke() is { } owed)
            writes.AddRange(owed);
        writes.AddRange(files);
        var next = store;
        if (changed && filePath is not null)
        {
            next = (heldBack is { } held ? store.Holding(onDisk, held) : store) with { Copy = (store.Copy ?? 0) + 1 };
            var json = JsonSerializer.SerializeToUtf8Bytes(next with { Check = next.Sum(Format) }, Format);
            if (writes.Count == 0)
                WriteCopies(filePath, json);
            else
                writes.InsertRange(0, [new(SparePath(filePath), json), new(filePath, json)]);
        }
        SafeFile.WriteTogether(writes);
        store = store with { Copy = next.Copy };
        onDisk = next.Copied();
        changed = false;
        Alongside = null;
    }

    /// <summary>The preferences as they stand, for <see cref="Restore"/> to bring back when what was built on them could not be saved.</summary>
    public static object Snapshot() => new Kept(store.Copied(), changed);

    public static void Restore(object snapshot)
    {
        var kept = (Kept)snapshot;
        store = kept.Store.Copied();
        changed = kept.Changed;
    }

    /// <exception cref="DataUnreadableException">A copy is there, and the disk will not give it.</exception>
    internal static void Open(string path)
    {
        filePath = path;
        var existed = SafeFile.Exists(path) || SafeFile.Exists(SparePath(path));
        // Both copies are written at each flush, the spare first: the newer of two whole ones is the last that landed.
        var (main, spare) = (Read(path), Read(SparePath(path)));
        var loaded = main is null || (spare is not null && (spare.Copy ?? 0) > (main.Copy ?? 0)) ? spare : main;
        store = loaded ?? Store.Empty();
        onDisk = store.Copied();
        WereLost = existed && loaded is null;
        WereMissing = !existed;
        // A copy that is missing or behind is brought up to date by the next flush.
        changed = loaded is not null && (main is null || spare is null || main.Copy != spare.Copy);
    }

    /// <summary>
    /// The preferences alone need no journal: the newer of two whole copies is read, so once the spare has landed the change is on the
    /// disk, and the main copy catches up at the next flush. Copies that wait in the journal since a save go through it, as one.
    /// </summary>
    private static void WriteCopies(string path, byte[] json)
    {
        if (SafeFile.Waits(path) || SafeFile.Waits(SparePath(path)))
        {
            SafeFile.WriteTogether(new(SparePath(path), json), new(path, json));
            return;
        }
        SafeFile.Write(SparePath(path), json);
        try
        {
            SafeFile.Write(path, json);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The preferences were kept in their spare copy alone: {failure.Message}");
        }
    }

    /// <summary>The game takes missing preferences for a first run, so a second copy guards against damage to the first.</summary>
    private static string SparePath(string path) => path + ".spare";

    private static Store? Read(string path)
    {
        if (!SafeFile.Exists(path))
            return null;
        try
        {
            // A copy that the disk will not give may be the newer one: what the game would write over it is older, so the start stops.
            var read = JsonSerializer.Deserialize<Store>(SafeFile.ReadAtStart(path, "The preferences"), Format) ?? throw new JsonException("The file holds nothing.");
            // A file from before the check was kept is taken as it stands.
            return read.Check is null || read.Check == read.Sum(Format) || read.Check == read.Sum(WindowsFormat)
                ? read with { Check = null } : throw new JsonException("It does not match its check.");
        }
        catch (JsonException damage)
        {
            Log.Error($"The preferences are damaged: {damage.Message}");
            SetAside(path);
            return null;
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            Log.Warning($"They were set aside as {SafeFile.SetAside(path)}.");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Nor can they be moved aside: {failure.Message}");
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

    private sealed record Kept(Store Store, bool Changed);

    private sealed record Store
    {
        public required Dictionary<string, int> Integers { get; init; }
        public required Dictionary<string, float> Numbers { get; init; }
        public required Dictionary<string, string> Texts { get; init; }

        /// <summary>Counts the flushes, so that the newer of the two copies can be told; files from before it was kept have none.</summary>
        public long? Copy { get; init; }

        /// <summary>A digest of the rest. A value damaged on the disk can parse and still be wrong, and a wrong version would cost the save.</summary>
        public string? Check { get; init; }

        public static Store Empty() => new() { Integers = [], Numbers = [], Texts = [] };

        public Store Copied() => this with { Integers = new(Integers), Numbers = new(Numbers), Texts = new(Texts) };

        /// <summary>These values, but those of the <paramref name="held"/> keys as <paramref name="disk"/> has them.</summary>
        public Store Holding(Store disk, Predicate<string> held) =>
            this with { Integers = Take(Integers, disk.Integers, held), Numbers = Take(Numbers, disk.Numbers, held), Texts = Take(Texts, disk.Texts, held) };

        private static Dictionary<string, T> Take<T>(Dictionary<string, T> now, Dictionary<string, T> disk, Predicate<string> held) =>
            new(now.Where(pair => !held(pair.Key)).Concat(disk.Where(pair => held(pair.Key))));

        public string Sum(JsonSerializerOptions format) => Convert.ToHexString(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(this with { Check = null }, format)), 0, 16);
    }
}
