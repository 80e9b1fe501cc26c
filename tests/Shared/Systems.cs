namespace Brastell.Engine;

/// <summary>
/// What a suite may do on the system it runs on, for the <c>SkipWhen</c> and <c>SkipUnless</c> of a test's attribute: a test that a
/// system cannot run is skipped there with its reason, which the runner prints, and a test of what only Windows does runs only there.
/// </summary>
public static class Systems
{
    public const string OnlyWindows = "Only Windows takes this path.";

    public const string FolderHeldOnWindows = "On Windows the game's hold keeps its data folder from being moved or removed while it runs.";

    public const string LockHeldOnWindows = "On Windows the game holds its lock file open, so that it cannot be removed or replaced while it runs.";

    public const string NoShellOnWindows = "The scripts are bash's, and the Windows build has no bash to run them.";

    public const string ProblemWindowOnWindows =
        "On Windows the game shows why it cannot use its folder in a window until the player closes it (the Windows trial's two copies see it), where Linux without a display says so and ends.";

    public const string OnlyX11 = "It resizes the window from another client of the X server, which Windows has none of.";

    public const string HangsUnderWine = "Under Wine its second case never ended (over 4 minutes), even with its body skipped: not run there until that is understood.";

    public const string TracedOnLinux = "The system calls are traced with strace, and read as Linux names them and its paths.";

    public static bool OnWindows => OperatingSystem.IsWindows();

    public static bool NotOnLinux => !OperatingSystem.IsLinux();

    /// <summary>Reads a file as another program does while the game has it open: Windows refuses a reader that does not share the writing.</summary>
    public static string ReadShared(string path) => System.Text.Encoding.UTF8.GetString(SafeFile.ReadShared(path));
}
