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
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MaxFileBytes = 4 << 20;

    /// <summary>A disk that refused a line is tried again after this long, and not before, so a full disk costs one failed write a second.</summary>
    private const long RetryMilliseconds = 1000;

    /// <summary>Lines wait at most this long to be written out, so that a game killed or crashed leaves its last second's lines at most.</summary>
    private const long FlushMilliseconds = 1000;

    private static StreamWriter? file;

    /// <summary>When the lines waiting were last written out.</summary>
    private static long flushedAt;

    /// <summary>Whether the lines counted in <see cref="skipped"/> were lost because the data folder had gone, not to the disk.</summary>
    private static bool lostToGoneFolder;

    /// <summary>Lines not written since the disk refused the log.</summary>
    private static int skipped;

    /// <summary>Set when the disk refused the log: it then waits for <see cref="retryAt"/>.</summary>
    private static bool isRefused;

    private static long retryAt;

    static Log() => Statics.ResetWith(() =>
    {
        Close();
        Written = null;
        ConsoleLevel = LogLevel.Error;
        Milliseconds = static () => Environment.TickCount64;
    });

    /// <summary>The wall clock that paces the tries of a refused log, in milliseconds.</summary>
    internal static Func<long> Milliseconds { get; set; } = static () => Environment.TickCount64;

    /// <summary>Raised for every line. Tests and playtests listen, and fail on an exception.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>The least level that also goes to the console.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Error;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A failure that the game knows how to handle.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A fault in the game itself.</summary>
    public static void Exception(Exception exception, object source) => Write(LogLevel.Exception, $"{source}: {exception}");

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

    internal static void Open(string path)
    {
        file = new(SafeFile.OpenLog(path));
        flushedAt = Milliseconds();
    }

    /// <summary>Writes out the lines that wait: at scene changes, and from every frame once they have waited a second.</summary>
    internal static void Flush() => WithFile(0, static (log, _) => FlushNow(log), isLine: false);

    /// <inheritdoc cref="Flush"/>
    internal static void FlushIfDue()
    {
        if (file is not null && IsFlushDue())
            Flush();
    }

    internal static void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What was waiting to be written is lost with a disk that will not take it; the file is closed all the same.
        }
        file = null;
        (skipped, isRefused) = (0, false);
    }

    /// <summary>Closes the file and drops the lines that wait to be written, as a process that dies leaves them.</summary>
    internal static void Abandon()
    {
        try
        {
            file?.BaseStream.Dispose();
        }
        catch (IOException)
        {
            // Closing alone writes nothing, and there is no one left to tell.
        }
        file = null;
        (skipped, isRefused) = (0, false);
    }

    /// <summary>A second since the last flush, or a clock set back behind it.</summary>
    private static bool IsFlushDue() => Milliseconds() - flushedAt is < 0 or >= FlushMilliseconds;

    private static void FlushNow(StreamWriter log)
    {
        flushedAt = Milliseconds();
        log.Flush();
    }

    private static void Write(LogLevel level, string message)
    {
        if (level >= ConsoleLevel)
            Console.Error.WriteLine(message);
        WithFile((level, message), static (log, line) =>
        {
            if (log.BaseStream.Position > MaxFileBytes)
                return;
            log.Write(line.level switch { LogLevel.Info => "", LogLevel.Warning => "warning: ", _ => "error: " });
            log.WriteLine(line.message);
            if (line.level > LogLevel.Info || IsFlushDue())
                FlushNow(log);
        });
        Written?.Invoke(level, message);
    }

    /// <summary>
    /// A full disk costs lines of the log, not the game: after a refusal the lines are counted and dropped until the next try, and the
    /// first line that the disk takes again is preceded by one that says how many were lost. A flush is no line of its own.
    /// </summary>
    private static void WithFile<T>(T state, Action<StreamWriter, T> use, bool isLine = true)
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
                FlushNow(file);
                (skipped, isRefused) = (0, false);
            }
            use(file, state);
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
