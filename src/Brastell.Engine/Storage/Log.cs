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

    private static StreamWriter? file;

    /// <summary>Lines not written since the disk refused one; while above 0, the log waits for <see cref="retryAt"/>.</summary>
    private static int skipped;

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

    internal static void Open(string path) => file = new(SafeFile.OpenLog(path));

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
        skipped = 0;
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
            if (line.level > LogLevel.Info)
                log.Flush();
        });
        Written?.Invoke(level, message);
    }

    /// <summary>
    /// A full disk costs lines of the log, not the game: after a refusal the lines are counted and dropped until the next try, and the
    /// first line that the disk takes again is preceded by one that says how many were lost.
    /// </summary>
    private static void WithFile<T>(T state, Action<StreamWriter, T> use)
    {
        if (file is null)
            return;
        if (skipped > 0 && Milliseconds() < retryAt)
        {
            skipped++;
            return;
        }
        try
        {
            if (skipped > 0)
            {
                file.WriteLine($"warning: the disk refused the log: {skipped} line(s) are missing here, and any that were waiting to be written");
                file.Flush();
                skipped = 0;
            }
            use(file, state);
        }
        catch (IOException failure)
        {
            if (skipped == 0)
                Console.Error.WriteLine($"The log file cannot be written: {failure.Message}");
            skipped++;
            retryAt = Milliseconds() + RetryMilliseconds;
        }
    }
}
