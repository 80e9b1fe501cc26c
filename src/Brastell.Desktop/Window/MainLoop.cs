using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>Runs the game in its window by the wall clock, until the player, the game or the system ends it.</summary>
/// <param name="endsGame">Whether the run has a game to end in good order (<see cref="Runtime.End"/>) as the system's session ends.</param>
internal sealed class MainLoop(GameWindow window, bool endsGame = false)
{
    private const double MinimisedPollSeconds = 0.05;

    private volatile bool interrupted;
    private bool sessionEnded;
    private double due;

    /// <summary>How a run came to its end.</summary>
    public enum Ending
    {
        /// <summary>The player closed the window, or the game quit.</summary>
        Asked,

        /// <summary>A signal stopped it: no one is there to read anything more.</summary>
        Signal,

        /// <summary>The system's session ended (on Windows, a log-off or a shutdown), and the game has been ended in good order already.</summary>
        SessionEnded,
    }

    public Ending Run()
    {
        // Being told to stop from outside is a proper exit too: the game gets to save.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        Action draw = window.Draw;
        using var input = new WindowInput();
        WindowsReleases.SessionEnds = EndSession;
        try
        {
            // A window closed already, by the quit that led to this run, is not closed again: it stands until the run ends by itself.
            var closedBefore = Raylib.WindowShouldClose();
            var last = due = Raylib.GetTime();
            while (!interrupted && !App.QuitRequested && (closedBefore || !Raylib.WindowShouldClose()))
            {
                WaitForTurn(App.IsPaused ? MinimisedPollSeconds : 1.0 / App.FrameRate);
                input.Poll();
                // The game has been ended as its messages were read: nothing more of it may run.
                if (sessionEnded)
                    break;
                Screen.SetWindowSize(window.Size.Width, window.Size.Height);
                Runtime.SetPaused(Raylib.IsWindowMinimized());

                var now = Raylib.GetTime();
                if (!App.IsPaused)
                    Runtime.Frame((float)(now - last), draw);
                last = now;
            }
        }
        finally
        {
            WindowsReleases.SessionEnds = null;
        }
        return sessionEnded ? Ending.SessionEnded : interrupted ? Ending.Signal : Ending.Asked;
    }

    /// <summary>Keeps to a timetable, so that the rate is right on any monitor, but never hurries to make up for a late frame.</summary>
    private void WaitForTurn(double period)
    {
        var now = Raylib.GetTime();
        due = Math.Max(due + period, now);
        if (due > now)
            Raylib.WaitTime(due - now);
    }

    private void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted = true;

    /// <summary>
    /// The system ends the process once this returns, so the game is ended here, on its own thread, between two frames: what it handed
    /// on to the disk is waited for, within bounds. No one reads the window any more, so a disk that hangs is told in the log alone.
    /// </summary>
    private void EndSession()
    {
        if (sessionEnded)
            return;
        sessionEnded = true;
        if (endsGame)
            Runtime.End();
    }
}
