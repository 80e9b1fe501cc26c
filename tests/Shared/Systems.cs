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

    public static bool OnWindows => OperatingSystem.IsWindows();
}
