namespace Brastell.Playtest;

/// <summary>What each sweep of the write trial plays: a run for each operation that its rule can aim at.</summary>
internal static class WriteSweeps
{
    /// <summary>Every sweep, the two-fault ones last.</summary>
    public static readonly WriteSweep[] All =
        [
            WriteSweep.Once, WriteSweep.Fill, WriteSweep.File, WriteSweep.Read, WriteSweep.Sync, WriteSweep.Close, WriteSweep.FolderSync, WriteSweep.Power, WriteSweep.Gone,
            WriteSweep.Replaced, WriteSweep.Lie, WriteSweep.JournalRead, WriteSweep.OnceThenRead, WriteSweep.OldVersion, WriteSweep.SettingsGone,
        ];

    /// <summary>The save file whose last write is kept open, so that the career ends with a save waiting in the journal.</summary>
    private const string SaveKeptOpen = "gameDataIO.dat";

    /// <summary>The fault of the run that counts a second start's reads and writes, its start failing nothing.</summary>
    public static WriteFault Counting(WriteSweep sweep, WriteRunReport clean) => sweep switch
    {
        WriteSweep.JournalRead => new(sweep, clean.WritesOf.GetValueOrDefault(SaveKeptOpen, 1), SaveKeptOpen),

        // An outdated start whose folder sync past the last fails: none does.
        WriteSweep.FolderSync => new(sweep, 0, null, int.MaxValue),
        _ => new(sweep, 0),
    };

    /// <summary>The runs of a sweep, each aimed at an operation of the run with no fault, or of the run that counted its second start.</summary>
    public static IEnumerable<WriteFault> FaultsOf(WriteSweep sweep, WriteRunReport clean, WriteRunReport? counted) => sweep switch
    {
        WriteSweep.JournalRead => Enumerable.Range(1, counted!.StartReads).Select(read => Counting(sweep, clean) with { Second = read }),

        // Each write of the career fails once, and the start after it cannot read one file, a different one each time, in turn.
        WriteSweep.OnceThenRead => Enumerable.Range(1, clean.Writes).Select(number => new WriteFault(sweep, number, null, (number - 1) % Math.Max(counted!.StartReads, 1) + 1)),
        WriteSweep.OldVersion or WriteSweep.SettingsGone => Enumerable.Range(1, counted!.StartWrites + 1).Select(write => new WriteFault(sweep, 0, null, write)),
        WriteSweep.Once or WriteSweep.Fill or WriteSweep.Gone or WriteSweep.Replaced => Enumerable.Range(1, clean.Writes).Select(number => new WriteFault(sweep, number)),
        WriteSweep.File => clean.WritesOf.SelectMany(file => Enumerable.Range(1, file.Value).Select(k => new WriteFault(sweep, k, file.Key)))
            .Concat(Copies(clean).SelectMany(group => Enumerable.Range(1, group.Writes).Select(k => new WriteFault(sweep, k, group.Name)))),
        WriteSweep.Read => Enumerable.Range(1, clean.Reads).Select(number => new WriteFault(sweep, number)),
        WriteSweep.Sync or WriteSweep.Close => clean.Synced.Select(number => new WriteFault(sweep, number)),

        // Each folder sync of the career, then of an outdated start, fails once: its names lost, and kept. Each carries the file
        // whose name it makes durable, for the slices.
        WriteSweep.FolderSync => Enumerable.Range(1, clean.FolderSyncs).Select(number => new WriteFault(sweep, number, clean.FolderSyncFiles.ElementAtOrDefault(number - 1)))
            .Concat(Enumerable.Range(1, counted!.StartFolderSyncs).Select(number => new WriteFault(sweep, 0, counted.StartFolderSyncFiles.ElementAtOrDefault(number - 1), number)))
            .SelectMany(fault => (WriteFault[])[fault, fault with { Lands = true }]),
        WriteSweep.Power => clean.CutPoints.Select(number => new WriteFault(sweep, number)),
        WriteSweep.Lie => Landings(clean).SelectMany(landing => DiskLies.All
            .Where(lie => lie == DiskLie.Flipped || (landing.IsChosen && (lie != DiskLie.Mixed || landing.Index > 0)))
            .Select(lie => new WriteFault(sweep, landing.Number, landing.File, 0, lie))),
        _ => [],
    };

    /// <summary>
    /// A slice of a sweep's runs that meets the files in turn: every file of the sweep before any file twice, within a file each kind
    /// of fault in turn, and the runs of a kind spread over the career (its first, its last, the one half way, then those between).
    /// The slice is a window of that order, from its <paramref name="first"/> run: windows one after another cover the sweep once.
    /// </summary>
    public static IEnumerable<WriteFault> Slice(IEnumerable<WriteFault> runs, WriteRunReport clean, int first, int most)
    {
        // Of each file, its kinds of fault, and of each kind its runs in the order that spreads them. Each file begins at another
        // kind, so that a slice too short for every kind of every file still meets every kind.
        var files = runs.GroupBy(run => FileOf(run, clean))
            .Select((file, number) => Rotated(file.GroupBy(run => KindOf(run, clean)).Select(kind => Spread(kind.ToList()).ToList()).ToList(), number))
            .ToList();

        // The first run of every kind of every file, the files in turn; then the second of each; and so on.
        var rounds = files.SelectMany(kinds => kinds).Select(kind => kind.Count).DefaultIfEmpty(0).Max();
        return Enumerable.Range(0, rounds)
            .SelectMany(round => InTurn(files.Select(kinds => kinds.Where(kind => kind.Count > round).Select(kind => kind[round]))))
            .Skip(Math.Max(first, 1) - 1)
            .Take(most);
    }

    /// <summary>The file that a run aims at, by its name in the data folder: named by the fault, or that of the write or read it numbers.</summary>
    public static string FileOf(WriteFault fault, WriteRunReport clean) => fault.File ?? TouchOf(fault, clean)?.File ?? "";

    /// <summary>What sets the runs on one file apart, besides the moment: the lie, or what the write aimed at does (a write, a rename, a removal).</summary>
    private static string KindOf(WriteFault fault, WriteRunReport clean) =>
        fault.Lie != DiskLie.None ? fault.Lie.ToString()
        : fault.Sweep == WriteSweep.FolderSync ? $"{fault.Second > 0}{fault.Lands}"
        : fault.File is null ? $"{TouchOf(fault, clean)?.Operation}" : "";

    /// <summary>The write or read of the run with no fault that a run numbers, if it numbers one of all the writes or reads.</summary>
    private static DiskTouch? TouchOf(WriteFault fault, WriteRunReport clean)
    {
        var reads = fault.Sweep == WriteSweep.Read;
        return fault.Rule.Count == WriteCount.Writes || reads
            ? clean.Touches.FirstOrDefault(touch => touch.Number == fault.Number && (touch.Operation == FileOperation.Read) == reads)
            : null;
    }

    /// <summary>The list begun at its <paramref name="by"/>th entry, going round.</summary>
    private static List<List<WriteFault>> Rotated(List<List<WriteFault>> kinds, int by) => [.. kinds.Skip(by % kinds.Count), .. kinds.Take(by % kinds.Count)];

    /// <summary>The first of each list, then the second of each, and so on.</summary>
    private static IEnumerable<T> InTurn<T>(IEnumerable<IEnumerable<T>> lists)
    {
        var walkers = lists.Select(list => list.GetEnumerator()).ToList();
        while (walkers.Count > 0)
        {
            foreach (var walker in walkers.ToList())
            {
                if (walker.MoveNext())
                    yield return walker.Current;
                else
                    walkers.Remove(walker);
            }
        }
    }

    /// <summary>The runs in an order that spreads any first few over them all: the first, the last, the middle, then the middles between.</summary>
    private static IEnumerable<WriteFault> Spread(List<WriteFault> runs)
    {
        if (runs.Count == 0)
            yield break;
        yield return runs[0];
        if (runs.Count == 1)
            yield break;
        yield return runs[^1];
        var gaps = new Queue<(int From, int To)>([(0, runs.Count - 1)]);
        while (gaps.TryDequeue(out var gap))
        {
            if (gap.To - gap.From < 2)
                continue;
            var middle = (gap.From + gap.To) / 2;
            yield return runs[middle];
            gaps.Enqueue((gap.From, middle));
            gaps.Enqueue((middle, gap.To));
        }
    }

    /// <summary>
    /// Every landing of each file that lands by a rename (the lock and the logs do not), by its number among the file's landings. A
    /// flipped bit is the lie that only a check finds, and where it falls decides whether the file still reads: it breaks each one.
    /// The other lies leave a file that seldom reads at all, and break the chosen ones: the file's first, which replaced nothing (a
    /// save lost there is the whole career so far); its second, the first with a copy before it to leave blocks of, and of the save
    /// the first with a kept copy beside it; one half way through the career; and its last, after which nothing more is written.
    /// </summary>
    private static IEnumerable<(int Number, string File, int Index, bool IsChosen)> Landings(WriteRunReport clean) =>
        from touches in clean.Touches.Where(touch => touch.Operation == FileOperation.Move).GroupBy(touch => touch.File)
        let moves = touches.ToList()
        from index in Enumerable.Range(0, moves.Count)
        select (moves[index].Number, touches.Key, index, index is 0 or 1 || index == (moves.Count - 1) / 2 || index == moves.Count - 1);

    /// <summary>Files kept in several copies, as the preferences and their spare: failed together, as by a folder that another program keeps open.</summary>
    private static IEnumerable<(string Name, int Writes)> Copies(WriteRunReport clean) =>
        from file in clean.WritesOf.Keys
        let copies = clean.WritesOf.Where(other => other.Key != file && other.Key.StartsWith(file + ".", StringComparison.Ordinal)).ToList()
        where copies.Count > 0
        select ($"{file}*", clean.WritesOf[file] + copies.Sum(copy => copy.Value));
}
