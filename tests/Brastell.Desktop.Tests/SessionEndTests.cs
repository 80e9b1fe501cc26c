using System.Runtime.InteropServices;

namespace Brastell.Desktop.Tests;

/// <summary>
/// On Windows the end of a session (a log-off, a shutdown) is told to a windowed program only in its window's messages, and the process
/// is ended once it has answered the last of them: a save still on its way to the disk was lost with it.
/// </summary>
public sealed class SessionEndTests : EngineTest
{
    private const uint QueryEndSession = 0x0011;
    private const uint EndSession = 0x0016;
    private static readonly nint LogOff = unchecked((nint)0x80000000L);

    [WindowFact]
    public void TheSessionsEndWaitsForWhatWasHandedOnBeforeItLetsTheSystemEndTheGame()
    {
        Assert.SkipUnless(Systems.OnWindows, Systems.OnlyWindows);
        Log.ConsoleLevel = LogLevel.Exception;
        var purse = App.DataPath("purse.txt");
        using var window = new GameWindow(480, 270);
        window.Connect();
        using var disk = new SlowSync(purse);
        SafeFile.Faults = disk;
        Preferences.FlushLater(new WriteSet([new(purse, "100"u8.ToArray())]), _ => { });
        var handle = WindowHandle();
        string? onTheDisk = null;
        var system = new Thread(() =>
        {
            disk.Entered.Wait(TimeSpan.FromSeconds(10));
            // As the system asks, from outside the game's thread: each message waits until the window has answered it.
            SendMessageW(handle, QueryEndSession, 0, LogOff);
            SendMessageW(handle, EndSession, 1, LogOff);
            onTheDisk = File.Exists(purse) ? File.ReadAllText(purse) : null;
            // Here the system would end the process. A game that did not hear of it is stopped, so that the test ends.
            App.Quit();
        });
        system.Start();

        var ending = new MainLoop(window, endsGame: true).Run();
        system.Join();
        SafeFile.Faults = null;

        Assert.True(onTheDisk == "100", $"The write handed on was {(onTheDisk is null ? "not" : $"\"{onTheDisk}\"")} on the disk as the session's end was answered.");
        Assert.Equal(MainLoop.Ending.SessionEnded, ending);
    }

    private static unsafe nint WindowHandle() => (nint)Raylib_cs.Raylib.GetWindowHandle();

    [DllImport("user32.dll")]
    private static extern nint SendMessageW(nint window, uint message, nint wParam, nint lParam);

    /// <summary>A disk whose sync of the file's draft takes a second and a half, as a slow one's can.</summary>
    private sealed class SlowSync(string file) : IFileFaults, IDisposable
    {
        public ManualResetEventSlim Entered { get; } = new();

        public void Before(FileCall call)
        {
            if (call.Operation != FileOperation.Sync || call.Path != Path.GetFullPath(file + SafeFile.DraftSuffix))
                return;
            Entered.Set();
            Thread.Sleep(1500);
        }

        public void After(FileCall call) { }

        public void Dispose() => Entered.Dispose();
    }
}
