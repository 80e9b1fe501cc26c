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

    private static StreamWriter? file;

    static Log() => Statics.ResetWith(() =>
    {
        Close();
        Written = null;
        ConsoleLevel = LogLevel.Error;
    });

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
        WithFile("", static (log, _) => log.Dispose());
        file = null;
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

    /// <summary>A full disk costs the log file, not the game.</summary>
    private static void WithFile<T>(T state, Action<StreamWriter, T> use)
    {
        try
        {
            if (file is not null)
                use(file, state);
        }
        catch (IOException failure)
        {
            file = null;
            Console.Error.WriteLine($"The log file cannot be written: {failure.Message}");
        }
    }
}
