namespace Brastell.Engine;

/// <summary>The game's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of a physics step in game seconds.</summary>
    public const float Step = 0.02f;

    /// <summary>A hitch longer than this counts as this long, so that the game stalls instead of leaping.</summary>
    public const float LongestFrame = 0.2f;

    private const double ExactStep = 0.02;

    private static double frameTime;
    private static float frameDelta;

    static Time() => Statics.ResetWith(() =>
    {
        frameTime = 0;
        frameDelta = 0;
        ExactRealTime = 0;
        RealDelta = 0;
        Scale = 1f;
        FrameCount = 0;
        StepCount = 0;
        InStep = false;
    });

    /// <summary>Game seconds per real second. At 0, frames and the UI go on, while physics and timed waits stand still.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>Game seconds since the last frame; inside a step, the step.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    /// <summary>Game seconds since the game began; inside a step, up to that step.</summary>
    public static float Now => (float)ExactTime;

    public static float RealDelta { get; private set; }

    /// <summary>The frames' real lengths added up. It is not the wall clock, so a run can repeat exactly.</summary>
    public static float RealNow => (float)ExactRealTime;

    public static int FrameCount { get; private set; }

    public static int StepCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>How far the frame has got from the latest step toward the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(frameTime / ExactStep - StepCount));

    internal static double ExactTime => InStep ? StepCount * ExactStep : frameTime;

    internal static double ExactRealTime { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Maths.Clamp(realSeconds, 0f, LongestFrame);
        ExactRealTime += RealDelta;
        frameDelta = RealDelta * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next step if game time has reached it.</summary>
    internal static bool TryBeginStep()
    {
        // The allowance keeps a frame of exactly one step, which single precision makes a hair short, from missing it.
        InStep = Scale > 0f && (StepCount + 1) * ExactStep <= frameTime + 1e-4;
        if (InStep)
            StepCount++;
        return InStep;
    }
}
