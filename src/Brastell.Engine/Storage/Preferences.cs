using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brastell.Engine;

/// <summary>
/// Small facts that outlive the process. A key holds one value of one type; read as another type it gives the fallback.
/// Changes are buffered until a flush: <see cref="FlushLater"/>, which the engine hands on to the writer at scene changes and on
/// minimising, or <see cref="Flush"/>, which waits for the disk, as the end of a run does. They go to the disk as one with whatever
/// the flush is given and what is owed (<see cref="Owe"/>).
/// </summary>
public static class Preferences
{
    private static PreferencesFile File => Runtime.Storage.Preferences;

    /// <summary>Whether a file was there at the start but was damaged, so that a missing key proves nothing.</summary>
    public static bool WereLost => File.WereLost;

    /// <summary>Whether neither copy of the file was there at the start: a first run, or settings that were removed.</summary>
    public static bool WereMissing => File.WereMissing;

    /// <summary>Whether files that the disk refused wait to go with the next flush (<see cref="Owe"/>).</summary>
    public static bool Owes => File.Owed is not null;

    public static int GetInt(string key, int fallback = 0) => File.GetInt(key, fallback);

    /// <summary>False if the key is missing or holds another type.</summary>
    public static bool TryGetInt(string key, out int value) => File.TryGetInt(key, out value);

    public static float GetFloat(string key, float fallback = 0f) => File.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => File.GetString(key, fallback);

    public static void SetInt(string key, int value) => File.SetInt(key, value);

    public static void SetFloat(string key, float value) => File.SetFloat(key, value);

    public static void SetString(string key, string value) => File.SetString(key, value);

    public static bool Has(string key) => File.Has(key);

    public static void Delete(string key) => File.Delete(key);

    /// <summary>
    /// Files that must reach the disk with the preferences, as a save that the disk refused goes with the claims noted for it: every
    /// flush writes them with them, and once that has landed they are forgotten. A later call replaces what an earlier one owed, and
    /// null forgets it.
    /// </summary>
    public static void Owe(WriteSet? files) => File.Owed = files;

    /// <inheritdoc cref="PreferencesFile.HeldBack"/>
    public static Predicate<string>? HeldBack
    {
        get => File.HeldBack;
        set => File.HeldBack = value;
    }

    /// <inheritdoc cref="PreferencesFile.Flush"/>
    public static bool Flush() => File.Flush();

    /// <inheritdoc cref="PreferencesFile.FlushLater"/>
    public static void FlushLater(WriteSet? set = null, Action<Exception?>? settled = null) => File.FlushLater(set, settled);

    /// <inheritdoc cref="PreferencesFile.FlushWith(IReadOnlyList{FileChange})"/>
    public static void FlushWith(params IReadOnlyList<FileChange> files) => File.FlushWith(files);

    /// <inheritdoc cref="PreferencesFile.FlushWith(WriteSet)"/>
    public static void FlushWith(WriteSet set) => File.FlushWith(set);

    /// <summary>The preferences as they stand, for <see cref="Restore"/> to bring back when what was built on them could not be saved.</summary>
    public static object Snapshot() => File.Snapshot();

    public static void Restore(object snapshot) => File.Restore(snapshot);
}

/// <summary>The preferences of one storage: what they hold in memory, and their two copies on the disk.</summary>
internal sealed class PreferencesFile(Storage storage)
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

    private Store store = Store.Empty();

    /// <summary>The preferences as the disk holds them: as read at the start, or as the last write that landed left them.</summary>
    private Store onDisk = Store.Empty();

    private Predicate<string>? heldBack;
    private string? filePath;
    private bool changed;

    /// <summary>Whether a file was there at the start but was damaged, so that a missing key proves nothing.</summary>
    public bool WereLost { get; private set; }

    /// <summary>Whether neither copy of the file was there at the start: a first run, or settings that were removed.</summary>
    public bool WereMissing { get; private set; }

    public int GetInt(string key, int fallback = 0) => store.Integers.GetValueOrDefault(key, fallback);

    /// <summary>False if the key is missing or holds another type.</summary>
    public bool TryGetInt(string key, out int value) => store.Integers.TryGetValue(key, out value);

    public float GetFloat(string key, float fallback = 0f) => store.Numbers.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => store.Texts.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(store.Integers, key, value);

    public void SetFloat(string key, float value) => Set(store.Numbers, key, value);

    public void SetString(string key, string value) => Set(store.Texts, key, value);

    public bool Has(string key) => store.Integers.ContainsKey(key) || store.Numbers.ContainsKey(key) || store.Texts.ContainsKey(key);

    public void Delete(string key) => changed |= store.Integers.Remove(key) | store.Numbers.Remove(key) | store.Texts.Remove(key);

    /// <inheritdoc cref="Preferences.Owe"/>
    public WriteSet? Owed { get; set; }

    /// <summary>Set beside the game's thread when a write that held the preferences was refused: the next flush writes them again.</summary>
    private volatile bool lost;

    /// <summary>The store as the last order holds it, with its count of flushes, once that order is written or handed on.</summary>
    private Store? nextStore;

    /// <summary>The preferences as the last order writes them, the keys held back as the disk has them.</summary>
    private Store? nextWritten;

    /// <summary>
    /// The keys that go to the disk as it holds them, whatever this run sets, while they belong with a save that cannot be written. Set
    /// to null, the keys that it held take again the values on the disk, for what this run set of them went with no save.
    /// </summary>
    public Predicate<string>? HeldBack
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
    public bool Flush()
    {
        try
        {
            FlushWith();
            return true;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            storage.Log.Error($"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Writes what has changed and <paramref name="files"/> as one, and what is owed, once what was handed on before has been written:
    /// all of them reach the disk, or, if this throws, none.
    /// </summary>
    public void FlushWith(params IReadOnlyList<FileChange> files) => FlushWith(new WriteSet(files));

    /// <inheritdoc cref="FlushWith(IReadOnlyList{FileChange})"/>
    public void FlushWith(WriteSet set) => storage.Now(() =>
    {
        var order = Order(set);
        Storage.Write(storage.Pending, storage.Log, order);
        var written = nextWritten;
        Taken(order);
        Landed(written);
        Owed = null;
    });

    /// <summary>
    /// Hands what has changed, <paramref name="set"/> and what is owed on to the writer as one, and returns at once. Once they are on
    /// the disk, or refused, <paramref name="settled"/> is told on the game's thread; a refusal of the preferences alone is logged, and
    /// they wait for the next flush, as what is owed does.
    /// </summary>
    public void FlushLater(WriteSet? set = null, Action<Exception?>? settled = null)
    {
        // With nothing to write it tries again to put in place what waits in the journal, as every write does.
        var order = Order(set);
        var carried = Owed;
        var written = nextWritten;
        order.Refused.Add(() => lost |= written is not null);
        order.Settled.Add(failure =>
        {
            if (failure is null)
                Landed(written);
            if (failure is null && Owed == carried)
                Owed = null;
            else if (failure is not null && set is null && Disk.IsFailure(failure))
                storage.Log.Error($"The preferences could not be saved: {failure.Message}");
            settled?.Invoke(failure);
        });
        // What the write takes is fixed now: a change made after this goes with the next flush.
        Taken(order);
        storage.Hand(order);
    }

    /// <summary>The write of what is owed, <paramref name="set"/> and what has changed: a file in both holds the later content.</summary>
    private Writer.Order Order(WriteSet? set)
    {
        changed |= lost;
        lost = false;
        var order = new Writer.Order();
        foreach (var part in new[] { Owed, set })
        {
            if (part is null)
                continue;
            foreach (var file in part.Files)
                order.Files[Path.GetFullPath(file.Path)] = file.Content;
            order.FromDisk = part.FromDisk ?? order.FromDisk;
        }
        nextStore = null;
        nextWritten = null;
        if (changed && filePath is not null)
        {
            var next = store with { Copy = (store.Copy ?? 0) + 1 };
            // The keys held go as the disk has them, whichever way this write goes.
            var written = heldBack is { } held ? next.Holding(onDisk, held) : next;
            order.Preferences = (filePath, JsonSerializer.SerializeToUtf8Bytes(written with { Check = written.Sum(Format) }, Format));
            nextStore = next;
            nextWritten = written.Copied();
        }
        return order;
    }

    /// <summary>A write that held <paramref name="written"/> has landed: the disk holds the preferences as it wrote them.</summary>
    private void Landed(Store? written)
    {
        if (written is not null)
            onDisk = written;
    }

    /// <summary>The preferences that <paramref name="order"/> holds are written, or on their way: what changes now goes with the next.</summary>
    private void Taken(Writer.Order order)
    {
        if (order.Preferences is not null && nextStore is { } next)
        {
            store = next;
            changed = false;
        }
        nextStore = null;
        nextWritten = null;
    }

    /// <summary>The two copies of the preferences, the spare first, as they go with other files.</summary>
    internal static FileChange[] Copies(string path, byte[] json) => [new(SparePath(path), json), new(path, json)];

    /// <summary>The preferences as they stand, for <see cref="Restore"/> to bring back when what was built on them could not be saved.</summary>
    public object Snapshot() => new Kept(store.Copied(), changed);

    public void Restore(object snapshot)
    {
        var kept = (Kept)snapshot;
        store = kept.Store.Copied();
        changed = kept.Changed;
    }

    /// <exception cref="DataUnreadableException">A copy is there, and the disk will not give it.</exception>
    internal void Open(string path)
    {
        filePath = path;
        var existed = storage.Pending.Exists(path) || storage.Pending.Exists(SparePath(path));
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
    internal static void WriteCopies(PendingWrites pending, LogFile log, string path, byte[] json)
    {
        if (pending.IsWaiting(path) || pending.IsWaiting(SparePath(path)))
        {
            pending.WriteTogether(Copies(path, json));
            return;
        }
        pending.Write(SparePath(path), json);
        try
        {
            pending.Write(path, json);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            log.Warning($"The preferences were kept in their spare copy alone: {failure.Message}");
        }
    }

    /// <summary>The game takes missing preferences for a first run, so a second copy guards against damage to the first.</summary>
    private static string SparePath(string path) => path + ".spare";

    private Store? Read(string path)
    {
        if (!storage.Pending.Exists(path))
            return null;
        try
        {
            // A copy that the disk will not give may be the newer one: what the game would write over it is older, so the start stops.
            var read = JsonSerializer.Deserialize<Store>(storage.Pending.ReadAtStart(path, "The preferences"), Format) ?? throw new JsonException("The file holds nothing.");
            // A file from before the check was kept is taken as it stands.
            return read.Check is null || read.Check == read.Sum(Format) || read.Check == read.Sum(WindowsFormat)
                ? read with { Check = null } : throw new JsonException("It does not match its check.");
        }
        catch (JsonException damage)
        {
            storage.Log.Error($"The preferences are damaged: {damage.Message}");
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        try
        {
            storage.Log.Warning($"They were set aside as {storage.Pending.SetAside(path)}.");
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            storage.Log.Error($"Nor can they be moved aside: {failure.Message}");
        }
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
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
