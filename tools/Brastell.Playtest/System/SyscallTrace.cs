using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brastell.Playtest;

/// <summary>What a trace of the system calls says of the data folder's files, as <see cref="SyscallTrace.Check"/> found it.</summary>
/// <param name="Renames">Files put in place by a rename (or a link) within the data folder.</param>
/// <param name="Syncs">Syncs of a file (fsync or fdatasync) within the data folder.</param>
/// <param name="FolderSyncs">Syncs of a folder within the data folder, or of the data folder itself.</param>
/// <param name="Removals">Files removed from the data folder that a start would read, drafts aside.</param>
/// <param name="Kept">The moments that the game told a save kept.</param>
/// <param name="Faults">Each broken rule, with the file and the call, at most <see cref="SyscallTrace.MostFaults"/>.</param>
internal sealed record TraceFindings(int Renames, int Syncs, int FolderSyncs, int Removals, int Kept, int FaultCount, IReadOnlyList<string> Faults);

/// <summary>
/// Reads a trace of the system calls (strace -f, one call a line, each begun by its thread) and checks what the game relies on to
/// keep its files through a power cut: a file renamed into place was synced, through a descriptor of that very draft, after its
/// last write; the folder of every rename was synced after it, and before the save that it carried was told kept; a file put in place
/// from the journal is in its folder for good before the journal goes, and the journal's removal before any file is put in place
/// after it; and the folder of every removal was synced after it.
/// Descriptors are followed through opens, duplicates and closes, over the threads that share them and the processes that copy them.
/// </summary>
internal sealed partial class SyscallTrace
{
    public const int MostFaults = 20;

    private const string Draft = ".new";
    private const string Stdout = "<stdout>";

    private readonly string folder;
    private readonly string keptMark;
    private readonly string journal;

    /// <summary>The descriptor tables, by thread; threads made with a shared table hold the same one.</summary>
    private readonly Dictionary<int, Dictionary<int, string>> tables = [];

    /// <summary>Calls begun and not yet ended, by thread: strace gives the rest of the line when it ends.</summary>
    private readonly Dictionary<int, string> unfinished = [];

    /// <summary>Of each file, by path, its last write that no sync has followed: the call and its line.</summary>
    private readonly Dictionary<string, string> unsynced = new(StringComparer.Ordinal);

    /// <summary>Renames and removals whose folder has not been synced since, with the line and what they were.</summary>
    private readonly List<Pending> pending = [];

    /// <summary>The folders that hold the data folder's files, the data folder among them.</summary>
    private readonly HashSet<string> folders = new(StringComparer.Ordinal);

    private readonly List<string> faults = [];

    /// <summary>Of each thread, the line of its last folder sync.</summary>
    private readonly Dictionary<int, int> lastFolderSync = [];

    private int faultCount, renames, syncs, folderSyncs, removals, kept, lastKept;
    private bool journalStands;

    /// <param name="folder">The data folder, as a full path.</param>
    /// <param name="keptMark">What the game's line begins with, on its standard output, when it tells a save kept.</param>
    private SyscallTrace(string folder, string keptMark)
    {
        this.folder = Path.TrimEndingDirectorySeparator(folder);
        this.keptMark = keptMark;
        journal = Path.Join(this.folder, NextStart.JournalName);
        folders.Add(this.folder);
    }

    /// <summary>A change that the folder must be synced for: a rename in it (a commit, or a file put in place from the journal), or a removal.</summary>
    /// <param name="Thread">The thread that made it.</param>
    /// <param name="SettledBefore">The line of that thread's last folder sync before it: 0 if none.</param>
    private sealed record Pending(string Folder, string File, string Call, int Line, PendingKind Kind, int Thread = 0, int SettledBefore = 0);

    private enum PendingKind
    {
        Commit,
        FromJournal,
        Removal,
    }

    /// <summary>Checks a whole trace of the game's run on <paramref name="folder"/>.</summary>
    public static TraceFindings Check(IEnumerable<string> lines, string folder, string keptMark)
    {
        var trace = new SyscallTrace(Path.GetFullPath(folder), keptMark);
        var number = 0;
        foreach (var line in lines)
            trace.Read(line, ++number);
        foreach (var left in trace.pending)
            trace.Fault($"{left.Call}: {trace.FolderName(left.Folder)} was never synced after it (line {left.Line})");
        return new(trace.renames, trace.syncs, trace.folderSyncs, trace.removals, trace.kept, trace.faultCount, trace.faults);
    }

    private void Read(string line, int number)
    {
        if (Begun().Match(line) is not { Success: true } begun)
            return;
        var thread = int.Parse(begun.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
        var rest = begun.Groups[2].Value;
        if (rest.EndsWith("<unfinished ...>", StringComparison.Ordinal))
        {
            unfinished[thread] = rest[..^"<unfinished ...>".Length].TrimEnd();
            return;
        }
        if (Resumed().Match(rest) is { Success: true } resumed)
        {
            if (!unfinished.Remove(thread, out var start))
                return;
            rest = start + resumed.Groups[1].Value;
        }
        if (Call.Parse(rest) is { } call)
            Apply(thread, call, number);
    }

    private void Apply(int thread, Call call, int line)
    {
        var table = TableOf(thread);
        if (call.Result < 0)
            return;
        switch (call.Name)
        {
            case "open" or "openat" or "creat":
                var (at, path, flags) = call.Name switch
                {
                    "openat" => (call.Number(0), call.Text(1), call.Arg(2)),
                    "creat" => (Call.AtWorkingFolder, call.Text(0), "O_CREAT|O_TRUNC"),
                    _ => (Call.AtWorkingFolder, call.Text(0), call.Arg(1)),
                };
                var full = Seen(Resolve(table, at, path));
                if (flags.Contains("O_DIRECTORY", StringComparison.Ordinal))
                    folders.Add(full);
                table[(int)call.Result] = full;
                if (flags.Contains("O_CREAT", StringComparison.Ordinal) || flags.Contains("O_TRUNC", StringComparison.Ordinal))
                    Written(full, call, line);
                break;
            case "dup" or "dup2" or "dup3":
                if (table.TryGetValue(call.Number(0), out var duplicated))
                    table[(int)call.Result] = duplicated;
                break;
            case "fcntl" when call.Arg(1).StartsWith("F_DUPFD", StringComparison.Ordinal):
                if (table.TryGetValue(call.Number(0), out var copied))
                    table[(int)call.Result] = copied;
                break;
            case "close":
                table.Remove(call.Number(0));
                break;
            case "write" or "pwrite64" or "writev" or "pwritev" or "pwritev2" or "ftruncate" or "fallocate":
                Wrote(thread, table, call, line);
                break;
            case "copy_file_range" or "sendfile" or "splice":
                if (table.TryGetValue(call.Number(call.Name == "copy_file_range" ? 2 : 0), out var target))
                    Written(target, call, line);
                break;
            case "truncate":
                Written(Resolve(table, Call.AtWorkingFolder, call.Text(0)), call, line);
                break;
            case "fsync" or "fdatasync":
                if (table.TryGetValue(call.Number(0), out var synced))
                    Synced(thread, synced, line);
                break;
            case "rename" or "link":
                PutInPlace(thread, table, call, Call.AtWorkingFolder, call.Text(0), Call.AtWorkingFolder, call.Text(1), line);
                break;
            case "renameat" or "renameat2" or "linkat":
                PutInPlace(thread, table, call, call.Number(0), call.Text(1), call.Number(2), call.Text(3), line);
                break;
            case "unlink":
                Removed(Resolve(table, Call.AtWorkingFolder, call.Text(0)), call, line);
                break;
            case "unlinkat" when !call.Arg(2).Contains("AT_REMOVEDIR", StringComparison.Ordinal):
                Removed(Resolve(table, call.Number(0), call.Text(1)), call, line);
                break;
            case "clone" or "clone3" or "fork" or "vfork":
                Cloned(call, table);
                break;
        }
    }

    private void Wrote(int thread, Dictionary<int, string> table, Call call, int line)
    {
        if (!table.TryGetValue(call.Number(0), out var path))
            return;
        if (path == Stdout && call.Name == "write" && call.Text(1).StartsWith(keptMark, StringComparison.Ordinal))
            Kept(thread, line);
        else
            Written(path, call, line);
    }

    private void Written(string path, Call call, int line)
    {
        if (IsInFolder(path))
            unsynced[path] = $"{call.Name} at line {line}";
    }

    /// <summary>Notes the folder that holds a file of the data folder: a sync of it is a folder's.</summary>
    private string Seen(string path)
    {
        if (IsInFolder(path))
            folders.Add(Path.GetDirectoryName(path)!);
        return path;
    }

    private void Synced(int thread, string path, int line)
    {
        if (!IsInFolder(path) && path != folder)
            return;
        if (folders.Contains(path))
        {
            folderSyncs++;
            lastFolderSync[thread] = line;
            pending.RemoveAll(change => change.Folder == path);
            return;
        }
        syncs++;
        unsynced.Remove(path);
    }

    private void PutInPlace(int thread, Dictionary<int, string> table, Call call, int fromAt, string from, int toAt, string to, int line)
    {
        var (source, target) = (Seen(Resolve(table, fromAt, from)), Seen(Resolve(table, toAt, to)));
        if (!IsInFolder(target))
            return;
        renames++;
        var what = $"{call.Name} of {Name(source)} to {Name(target)}";
        if (unsynced.TryGetValue(source, out var written))
            Fault($"{what}: the draft was not synced after its last write ({written}; the {call.Name} at line {line})");
        unsynced.Remove(target);
        if (call.Name.StartsWith("rename", StringComparison.Ordinal))
        {
            unsynced.Remove(source);
            foreach (var descriptors in tables.Values.Distinct())
            {
                foreach (var (descriptor, path) in descriptors.ToArray())
                {
                    if (path == source)
                        descriptors[descriptor] = target;
                }
            }
        }
        // A journal whose removal could still be undone would be played again at the next start, over whatever was written since.
        if (target != journal && pending.FirstOrDefault(change => change.Kind == PendingKind.Removal && change.File == NextStart.JournalName) is { } gone)
            Fault($"{what}: put in place before the journal's removal was synced, which could bring it back over the file (lines {gone.Line} and {line})");

        // The journal's landing commits a save; so does a file's while no journal stands. One landed while it stands catches up with it.
        var kind = target != journal && journalStands ? PendingKind.FromJournal : PendingKind.Commit;
        if (target == journal)
            journalStands = true;
        Await(target, what, line, kind, thread);
        if (Path.GetDirectoryName(source) != Path.GetDirectoryName(target) && IsInFolder(source))
            Await(source, what, line, kind, thread);
    }

    private void Removed(string path, Call call, int line)
    {
        unsynced.Remove(path);
        if (!IsInFolder(path) || path.EndsWith(Draft, StringComparison.Ordinal))
            return;
        removals++;
        var what = $"{call.Name} of {Name(path)}";
        if (path == journal)
        {
            foreach (var early in pending.Where(change => change.Kind == PendingKind.FromJournal))
                Fault($"{what}: {early.Call} was put in place from the journal, and {FolderName(early.Folder)} was not synced before the journal went (lines {early.Line} and {line})");
            pending.RemoveAll(change => change.Kind == PendingKind.FromJournal);
            journalStands = false;
        }
        Await(path, what, line, PendingKind.Removal);
    }

    private void Await(string path, string what, int line, PendingKind kind, int thread = 0) =>
        pending.Add(new(Path.GetDirectoryName(path)!, Name(path), what, line, kind, thread, lastFolderSync.GetValueOrDefault(thread)));

    /// <summary>
    /// The game told a save kept: every commit before it must be in its folder for good by now. One thread that writes for another
    /// may be on the next save already as the last is told kept: a commit of another thread is that next save's, not a fault, if that
    /// thread settled a write since the last save was told kept, before it began this one. Its folder must still be synced.
    /// </summary>
    private void Kept(int thread, int line)
    {
        kept++;
        var early = pending.Where(change => change.Kind == PendingKind.Commit && (change.Thread == thread || change.SettledBefore <= lastKept)).ToList();
        foreach (var commit in early)
            Fault($"{commit.Call}: the save was told kept before {FolderName(commit.Folder)} was synced (lines {commit.Line} and {line})");
        pending.RemoveAll(early.Contains);
        lastKept = line;
    }

    /// <summary>A new thread shares its maker's descriptors; a new process has a copy of them.</summary>
    private void Cloned(Call call, Dictionary<int, string> table)
    {
        if (call.Result <= 0)
            return;
        var made = call.Whole.Contains("CLONE_FILES", StringComparison.Ordinal) ? table : new Dictionary<int, string>(table);

        // The new thread may have made calls before strace saw its parent's call end: what it opened meanwhile is kept.
        if (tables.TryGetValue((int)call.Result, out var early) && early != made)
        {
            foreach (var (descriptor, path) in early)
                made[descriptor] = path;
        }
        tables[(int)call.Result] = made;
    }

    private Dictionary<int, string> TableOf(int thread)
    {
        if (!tables.TryGetValue(thread, out var table))
            tables[thread] = table = new() { [0] = "<stdin>", [1] = Stdout, [2] = "<stderr>" };
        return table;
    }

    private string Resolve(Dictionary<int, string> table, int at, string path)
    {
        if (Path.IsPathRooted(path))
            return Normal(path);
        var from = at == Call.AtWorkingFolder ? Environment.CurrentDirectory : table.GetValueOrDefault(at, "");
        return Normal(Path.Join(from, path));
    }

    private static string Normal(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    private bool IsInFolder(string path) => path.StartsWith(folder + "/", StringComparison.Ordinal);

    private string Name(string path) => Path.GetRelativePath(folder, path);

    private string FolderName(string path) => path == folder ? "the data folder" : $"the folder {Name(path)}";

    private void Fault(string what)
    {
        faultCount++;
        if (faults.Count < MostFaults)
            faults.Add(what);
    }

    [GeneratedRegex(@"^\s*(?:\[pid\s+)?(\d+)\]?\s+(.*)$")]
    private static partial Regex Begun();

    [GeneratedRegex(@"^<\.\.\. [a-z0-9_]+ resumed>(.*)$")]
    private static partial Regex Resumed();

    /// <summary>One call as strace writes it: its name, its arguments as written, and what it returned.</summary>
    private sealed class Call
    {
        public const int AtWorkingFolder = -100;

        private Call(string name, List<string> args, long result, string whole)
        {
            Name = name;
            Args = args;
            Result = result;
            Whole = whole;
        }

        public string Name { get; }

        public List<string> Args { get; }

        /// <summary>What the call returned; negative when it failed, or when strace did not see it end.</summary>
        public long Result { get; }

        public string Whole { get; }

        public string Arg(int index) => index < Args.Count ? Args[index] : "";

        /// <summary>An argument that is a number, or the working folder's mark.</summary>
        public int Number(int index)
        {
            var arg = Arg(index);
            if (arg == "AT_FDCWD")
                return AtWorkingFolder;
            var end = 0;
            while (end < arg.Length && (char.IsAsciiDigit(arg[end]) || (end == 0 && arg[end] == '-')))
                end++;
            return int.TryParse(arg.AsSpan(0, end), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : int.MinValue;
        }

        /// <summary>An argument that is a string, its escapes read; one that strace cut short ends where it stopped.</summary>
        public string Text(int index) => Unquote(Arg(index));

        public static Call? Parse(string text)
        {
            var open = text.IndexOf('(', StringComparison.Ordinal);
            if (open <= 0 || !text[..open].All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
                return null;
            var args = new List<string>();
            var (depth, quoted, start, end) = (0, false, open + 1, -1);
            for (var i = open + 1; i < text.Length && end < 0; i++)
            {
                var letter = text[i];
                if (quoted)
                {
                    if (letter == '\\')
                        i++;
                    else if (letter == '"')
                        quoted = false;
                    continue;
                }
                switch (letter)
                {
                    case '"':
                        quoted = true;
                        break;
                    case '(' or '[' or '{':
                        depth++;
                        break;
                    case ']' or '}':
                        depth--;
                        break;
                    case ')' when depth == 0:
                        end = i;
                        break;
                    case ')':
                        depth--;
                        break;
                    case ',' when depth == 0:
                        args.Add(text[start..i].Trim());
                        start = i + 1;
                        break;
                }
            }
            if (end < 0)
                return null;
            if (text[start..end].Trim() is { Length: > 0 } last)
                args.Add(last);
            var answer = text[(end + 1)..].Trim();
            if (!answer.StartsWith('='))
                return null;
            var value = answer[1..].Trim().Split(' ')[0];
            var result = value.StartsWith("0x", StringComparison.Ordinal)
                ? long.Parse(value.AsSpan(2), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                : long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : -1;
            return new(text[..open], args, result, text);
        }

        private static string Unquote(string arg)
        {
            var first = arg.IndexOf('"', StringComparison.Ordinal);
            if (first < 0)
                return arg;
            var bytes = new List<byte>();
            for (var i = first + 1; i < arg.Length && arg[i] != '"'; i++)
            {
                if (arg[i] != '\\' || i + 1 >= arg.Length)
                {
                    bytes.AddRange(Encoding.UTF8.GetBytes(arg[i].ToString()));
                    continue;
                }
                var next = arg[++i];
                switch (next)
                {
                    case 'n': bytes.Add((byte)'\n'); break;
                    case 't': bytes.Add((byte)'\t'); break;
                    case 'r': bytes.Add((byte)'\r'); break;
                    case 'v': bytes.Add((byte)'\v'); break;
                    case 'f': bytes.Add((byte)'\f'); break;
                    case 'x' when i + 2 < arg.Length:
                        bytes.Add(byte.Parse(arg.AsSpan(i + 1, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                        i += 2;
                        break;
                    case >= '0' and <= '7':
                        var digits = 1;
                        while (digits < 3 && i + digits < arg.Length && arg[i + digits] is >= '0' and <= '7')
                            digits++;
                        bytes.Add((byte)Convert.ToInt32(arg.Substring(i, digits), 8));
                        i += digits - 1;
                        break;
                    default: bytes.Add((byte)next); break;
                }
            }
            return Encoding.UTF8.GetString([.. bytes]);
        }
    }
}
