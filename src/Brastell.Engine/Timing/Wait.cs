namespace Brastell.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame, unless it says otherwise.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null)
    {
        Kind = kind;
        Length = seconds;
        Subject = subject;
    }

    public static Wait Frame => default;

    /// <summary>Resumes after the next physics step and its contacts.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Resumes after this frame is drawn; yielded there, after the next one is.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    /// <summary>Game time: it stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps inline, as a call would: no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Inline, subject: steps);

    /// <summary>Waits for a routine that runs on its own to end or be stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}

internal enum WaitKind
{
    Frame,
    Step,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Routine,
    Inline,
}
