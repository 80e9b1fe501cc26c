using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>
/// The window library loads the system's game-pad library as each window opens, which starts the library's polling thread, and
/// frees it as the window closes. Wine's (8.0) stops that thread as it is freed, but does not wait until the thread has left the
/// library's code: now and then the thread returns into code that is no longer there, and the process dies of a page fault. Loaded
/// once more by us and never freed, the library stays loaded for the whole run and goes only as the process ends, when it stops nothing.
/// </summary>
internal static class GamePadLibrary
{
    private static bool isLoaded;

    /// <summary>Call before the first window opens.</summary>
    public static void KeepLoaded()
    {
        if (isLoaded || !OperatingSystem.IsWindows())
            return;
        // The first name is the one that the window library tries first; a system without it has nothing to keep.
        isLoaded = NativeLibrary.TryLoad("xinput1_4.dll", out _);
    }
}
