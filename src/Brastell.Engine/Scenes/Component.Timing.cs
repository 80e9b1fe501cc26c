namespace Brastell.Engine;

public abstract partial class Component
{
    /// <summary>Routines and delayed calls remember the value that they began under; raising it ends them all at once.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <inheritdoc cref="RoutineEpoch"/>
    internal int DelayEpoch { get; private set; }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when the node is deactivated or this component is destroyed.
    /// On an inactive node nothing runs and the routine returned is already over.
    /// An exception ends it too: it is logged, and then <paramref name="failed"/> is called, to undo what the routine left half done.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, Action? failed = null) => Scheduler.Start(this, steps, failed);

    /// <summary>Ends every routine of this component. One that calls this runs on to its next wait.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls a method after a span of game time, even if the node is inactive by then.</summary>
    public void Delay(float seconds, Action call) => Scheduler.Schedule(this, call, seconds, interval: null);

    /// <summary>Calls a method after <paramref name="firstAfter"/> seconds and then at every interval, at most once a frame.</summary>
    public void Repeat(float firstAfter, float interval, Action call) => Scheduler.Schedule(this, call, firstAfter, interval);

    /// <summary>Cancels every delayed and repeating call of this component.</summary>
    public void CancelDelayed() => DelayEpoch++;

    /// <summary>Cancels the delayed and repeating calls of one method.</summary>
    public void CancelDelayed(Action call) => Scheduler.Cancel(this, call);

    public bool IsDelayed(Action call) => Scheduler.IsScheduled(this, call);
}
