using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>Runs the game in its window by the wall clock, until the player or the game ends it.</summary>
internal sealed class MainLoop(GameWindow window)
{
    private const double MinimisedPollSeconds = 0.05;

    private readonly WindowInput input = new();
    private volatile bool interrupted;
    private double due;

    public void Run()
    {
        // Being told to stop from outside is a proper exit too: the game gets to save.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        Action draw = window.Draw;
        var last = due = Raylib.GetTime();
        while (!interrupted && !App.QuitRequested && !Raylib.WindowShouldClose())
        {
            WaitForTurn(App.IsPaused ? MinimisedPollSeconds : 1.0 / App.FrameRate);
            input.Poll();
            Screen.SetWindowSize(window.Size.Width, window.Size.Height);
            Runtime.SetPaused(Raylib.IsWindowMinimized());

            var now = Raylib.GetTime();
            if (!App.IsPaused)
                Runtime.Frame((float)(now - last), draw);
            last = now;
        }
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
}
