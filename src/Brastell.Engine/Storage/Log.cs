namespace Brastell.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The game's diary: every line goes to a file in the data folder, and errors to the console as well.</summary>
public static class Log
{
    private static LogFile File => Runtime.Storage.Log;

    /// <summary>The wall clock that paces the tries of a refused log, in milliseconds.</summary>
    internal static Func<long> Milliseconds
    {
        get => File.Milliseconds;
        set => File.Milliseconds = value;
    }

    /// <summary>Raised for every line. Tests and playtests listen, and fail on an exception.</summary>
    public static event Action<LogLevel, string>? Written
    {
        add => File.Written += value;
        remove => File.Written -= value;
    }

    /// <summary>The least level that also goes to the console.</summary>
    public static LogLevel ConsoleLevel
    {
        get => File.ConsoleLevel;
        set => File.ConsoleLevel = value;
    }

    public static void Info(string message) => File.Info(message);

    public static void Warning(string message) => File.Warning(message);

    /// <summary>A failure that the game knows how to handle.</summary>
    public static void Error(string message) => File.Error(message);

    /// <summary>A fault in the game itself.</summary>
    public static void Exception(Exception exception, object source) => File.Write(LogLevel.Exception, $"{source}: {exception}");

    /// <summary>Makes a call into game code. An exception is logged and ends only that call.</summary>
    public static void Guard(Action call, object source)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    /// <inheritdoc cref="LogFile.Flush"/>
    internal static void Flush() => File.Flush();

    /// <inheritdoc cref="LogFile.FlushIfDue"/>
    internal static void FlushIfDue() => File.FlushIfDue();
}

/// <summary>
/// The log's file and who hears its lines, for one storage. Lines may come from the game's thread and from the writer beside it, so
/// each is written whole, one at a time.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MaxFileBytes = 4 << 20;

    /// <summary>A disk that refused a line is tried again after this long, and not before, so a full disk costs one failed write a second.</summary>
    private const long RetryMilliseconds = 1000;

    /// <summary>Lines wait at most this long to be written out, so that a game killed or crashed leaves its last second's lines at most.</summary>
    private const long FlushMilliseconds = 1000;

    private StreamWriter? file;

    /// <summary>When the lines waiting were last written out.</summary>
    private long flushedAt;

    /// <summary>Whether the lines counted in <see cref="skipped"/> were lost because the data folder had gone, not to the disk.</summary>
    private bool lostToGoneFolder;

    /// <summary>Lines not written since the disk refused the log.</summary>
    private int skipped;

    /// <summary>Set when the disk refused the log: it then waits for <see cref="retryAt"/>.</summary>
    private bool isRefused;

    private long retryAt;

    /// <summary>Every line is written into the file one at a time.</summary>
    private readonly Lock gate = new();

    /// <summary>Lines of the writer beside the game's thread, which its listeners hear on the game's thread (<see cref="Deliver"/>).</summary>
    private readonly List<(LogLevel Level, string Message)> aside = [];

    /// <summary>Whether the calling thread is the writer's beside the game's, whose lines its listeners hear later.</summary>
    public Func<bool> IsAside { get; set; } = static () => false;

    /// <summary>The wall clock that paces the tries of a refused log, in milliseconds.</summary>
    public Func<long> Milliseconds { get; set; } = static () => Environment.TickCount64;

    /// <summary>Raised for every line. Tests and playtests listen, and fail on an exception.</summary>
    public event Action<LogLevel, string>? Written;

    /// <summary>The least level that also goes to the console.</summary>
    public LogLevel ConsoleLevel { get; set; } = LogLevel.Error;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes into <paramref name="log"/>, the log's file opened and emptied, from now on.</summary>
    public void Open(Stream log)
    {
        lock (gate)
        {
            file = new(log);
            flushedAt = Milliseconds();
        }
    }

    /// <summary>Closes the file, and forgets who listened, for a new run.</summary>
    public void Reset()
    {
        Close();
        lock (aside)
            aside.Clear();
        lock (gate)
        {
            Written = null;
            ConsoleLevel = LogLevel.Error;
            Milliseconds = static () => Environment.TickCount64;
        }
    }

    /// <summary>Writes out the lines that wait: at scene changes, and from every frame once they have waited a second.</summary>
    internal void Flush()
    {
        lock (gate)
            WithFile(0, static (_, _) => { }, isLine: false, flush: true);
    }

    /// <inheritdoc cref="Flush"/>
    internal void FlushIfDue()
    {
        lock (gate)
        {
            if (file is not null && IsFlushDue())
                WithFile(0, static (_, _) => { }, isLine: false, flush: true);
        }
    }

    public void Dispose() => Close();

    internal void Close()
    {
        lock (gate)
            Shut(closing: true);
    }

    /// <summary>Closes the file and drops the lines that wait to be written, as a process that dies leaves them.</summary>
    internal void Abandon()
    {
        lock (gate)
            Shut(closing: false);
    }

    /// <summary>A second since the last flush, or a clock set back behind it.</summary>
    private bool IsFlushDue() => Milliseconds() - flushedAt is < 0 or >= FlushMilliseconds;

    private void Shut(bool closing)
    {
        try
        {
            if (closing)
                file?.Dispose();
            else
                file?.BaseStream.Dispose();
        }
        catch (IOException)
        {
            // What was waiting to be written is lost with a disk that will not take it, and closing alone writes nothing: the file
            // is closed all the same, and there is no one left to tell.
        }
        file = null;
        (skipped, isRefused) = (0, false);
    }

    internal void Write(LogLevel level, string message)
    {
        if (level >= ConsoleLevel)
            Console.Error.WriteLine(message);
        lock (gate)
        {
            WithFile((level, message), static (log, line) =>
            {
                if (log.BaseStream.Position > MaxFileBytes)
                    return;
                log.Write(line.level switch { LogLevel.Info => "", LogLevel.Warning => "warning: ", _ => "error: " });
                log.WriteLine(line.message);
            }, flush: level > LogLevel.Info);
        }
        if (IsAside())
        {
            lock (aside)
                aside.Add((level, message));
            return;
        }
        Written?.Invoke(level, message);
    }

    /// <summary>Tells the listeners, on the game's thread, of the lines that the writer beside it wrote since the last call.</summary>
    public void Deliver()
    {
        (LogLevel Level, string Message)[] lines;
        lock (aside)
        {
            if (aside.Count == 0)
                return;
            lines = [.. aside];
            aside.Clear();
        }
        foreach (var (level, message) in lines)
            Written?.Invoke(level, message);
    }

    /// <summary>
    /// A full disk costs lines of the log, not the game: after a refusal the lines are counted and dropped until the next try, and the
    /// first line that the disk takes again is preceded by one that says how many were lost. A flush is no line of its own. A line
    /// after a second's wait, or one that must not wait, writes out what waits.
    /// </summary>
    private void WithFile<T>(T state, Action<StreamWriter, T> use, bool isLine = true, bool flush = false)
    {
        if (file is null)
            return;
        if (isRefused && Milliseconds() < retryAt)
        {
            skipped += isLine ? 1 : 0;
            return;
        }
        try
        {
            if (isRefused)
            {
                var why = lostToGoneFolder ? "the data folder was gone" : "the disk refused the log";
                file.WriteLine($"warning: {why}: {skipped} line(s) are missing here, and any that were waiting to be written");
                file.Flush();
                (skipped, isRefused) = (0, false);
            }
            use(file, state);
            if (flush || IsFlushDue())
            {
                file.Flush();
                flushedAt = Milliseconds();
            }
        }
        catch (IOException failure)
        {
            // A folder that has gone takes the log file with it: its lines are counted, not written into a file that may be no more.
            if (!isRefused)
            {
                lostToGoneFolder = failure is DataFolderGoneException;
                Console.Error.WriteLine(lostToGoneFolder
                    ? $"The log stops until its folder is back: {failure.Message}"
                    : $"The log file cannot be written: {failure.Message}");
            }
            skipped += isLine ? 1 : 0;
            isRefused = true;
            retryAt = Milliseconds() + RetryMilliseconds;
        }
    }
}
