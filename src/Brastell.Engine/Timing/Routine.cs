/*
 * Runs an iterator of waits across frames. Scheduler offers it each phase through ResumeIfDue,
 * IsDue tests the wait it stands at, and RunToNextWait advances the steps until Begin records a
 * new wait. Steps yielded inline take over while their callers stay on a stack, so just the
 * innermost iterator advances.
 */
namespace Brastell.Engine;

/// <summary>Work that spans frames, begun with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private readonly Action? failed;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private bool over;

    private Wait wait;
    private int waitingSinceFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps, Action? failed)
    {
        this.owner = owner;
        this.steps = steps;
        this.failed = failed;
        epoch = owner.RoutineEpoch;
        // Over from the start if the owner cannot run it: the Begin phase then executes no step,
        // and Scheduler does not list it.
        over = owner.IsDestroyed || !owner.Node.ActiveInScene;
    }

    /// <summary>
    /// A change of the owner's RoutineEpoch ends the routine without touching it.
    /// </summary>
    public bool IsRunning => !over && epoch == owner.RoutineEpoch;

    /// <summary>Ends the routine. If it is the caller, it runs on to its next wait.</summary>
    public void Stop() => over = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // Set before the failure handler runs, which therefore finds the routine already
            // ended.
            over = true;
            Log.Exception(exception, owner);
            if (failed is not null)
                Log.Guard(failed, owner);
        }
    }

    private bool IsDue(RoutinePhase phase) => phase switch
    {
        RoutinePhase.Begin => true,
        RoutinePhase.Step => wait.Kind == WaitKind.Step && Time.StepCount > dueAt,
        RoutinePhase.EndOfFrame => wait.Kind == WaitKind.EndOfFrame,
        _ => Time.FrameCount > waitingSinceFrame && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.GameTime => Scheduler.HasCome(dueAt),
            WaitKind.RealTime => Time.ExactRealTime >= dueAt - Scheduler.Allowance,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
            _ => false,
        },
    };

    private void RunToNextWait()
    {
        do
        {
            if (!steps.MoveNext())
            {
                // The loop goes on with the caller at once, so returning from inline steps costs
                // no frame.
                if (callers?.Count > 0)
                    steps = callers.Pop();
                else
                    over = true;
            }
            else if (steps.Current is { Kind: WaitKind.Inline } call)
            {
                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)call.Subject!;
            }
            else
            {
                Begin(steps.Current);
                return;
            }
        }
        while (IsRunning);
    }

    private void Begin(Wait next)
    {
        wait = next;
        waitingSinceFrame = Time.FrameCount;
        // The unit depends on the kind: a wait for a step begun at count 7 stores 7 and is due
        // once the count is 8, while the others store a time in seconds.
        dueAt = next.Kind switch
        {
            WaitKind.Step => Time.StepCount,
            WaitKind.RealTime => Time.ExactRealTime + next.Length,
            _ => Time.ExactTime + next.Length,
        };
    }
}

internal enum RoutinePhase
{
    Begin,
    Step,
    Frame,
    EndOfFrame,
}
