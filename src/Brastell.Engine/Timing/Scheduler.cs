/*
 * Keeps two lists, of routines and of delayed calls, and goes through each by index up to a count
 * taken beforehand. Callbacks may therefore add entries during a pass, which wait for the next
 * one. Ended entries are skipped where they stand and removed only after a loop, so that indices
 * stay valid.
 */
using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>Holds every waiting routine and delayed call, in the order that they began.</summary>
internal static class Scheduler
{
    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    public const double Allowance = 1e-5;

    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    static Scheduler() => Statics.ResetWith(() =>
    {
        Routines.Clear();
        Calls.Clear();
    });

    /// <summary>
    /// At time scale 0 nothing comes due, not even a delay of zero seconds.
    /// </summary>
    public static bool HasCome(double gameTime) => Time.Scale > 0f && Time.ExactTime >= gameTime - Allowance;

    public static Routine Start(Component owner, IEnumerator<Wait> steps, Action? failed)
    {
        var routine = new Routine(owner, steps, failed);
        // The first steps run inside this call, before the caller has the routine; one that ends
        // there is never listed.
        routine.ResumeIfDue(RoutinePhase.Begin);
        if (routine.IsRunning)
            Routines.Add(routine);
        return routine;
    }

    public static void ResumeRoutines(RoutinePhase phase)
    {
        // Those that begin during the pass lie beyond the count and wait for the next one.
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue(phase);
        if (phase == RoutinePhase.EndOfFrame)
            Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Schedule(Component owner, Action call, float seconds, float? interval) =>
        Calls.Add(new(owner, owner.DelayEpoch, call, interval) { DueAt = Time.ExactTime + seconds });

    public static void DestroyLater(Entity entity, float seconds) =>
        Calls.Add(new(entity, Epoch: null, Call: null, Interval: null) { DueAt = Time.ExactTime + seconds });

    public static void Cancel(Component owner, Action call)
    {
        // Iterates by reference because the entries are structs: a copy would take the mark and
        // leave the list unchanged. Marking rather than removing also lets a call cancel others in
        // the middle of MakeDueCalls.
        foreach (ref var delayed in CollectionsMarshal.AsSpan(Calls))
            delayed.IsSpent |= delayed.Owner == owner && delayed.Call == call;
    }

    public static bool IsScheduled(Component owner, Action call)
    {
        foreach (var delayed in Calls)
        {
            if (delayed.Owner == owner && delayed.Call == call && delayed.IsPending)
                return true;
        }
        return false;
    }

    public static void MakeDueCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var delayed = Calls[i];
            if (!HasCome(delayed.DueAt) || !delayed.IsPending)
                continue;
            // Stored before the call is made, so that the call can cancel its own repetition. The
            // next time counts from the last due time, which avoids drift, but is never in the
            // past: due at 1.0 with interval 0.1, and run at 1.5, it is next due at 1.5, not 1.1,
            // and missed repetitions are dropped.
            Calls[i] = delayed.Interval is { } interval
                ? delayed with { DueAt = Math.Max(delayed.DueAt + interval, Time.ExactTime) }
                : delayed with { IsSpent = true };
            if (delayed.Call is { } call)
                Log.Guard(call, delayed.Owner);
            else
                delayed.Owner.Destroy();
        }
        Calls.RemoveAll(static delayed => !delayed.IsPending);
    }

    /// <summary>A call of a component's method or, without a method, the destruction of the owner.</summary>
    private record struct DelayedCall(Entity Owner, int? Epoch, Action? Call, float? Interval)
    {
        public double DueAt { get; set; }
        public bool IsSpent { get; set; }

        /// <summary>
        /// The null test must precede the cast, since a delayed destruction has no epoch and its
        /// owner may be an entity that is not a component.
        /// </summary>
        public readonly bool IsPending => !IsSpent && !Owner.IsDestroyed && (Epoch is null || Epoch == ((Component)Owner).DelayEpoch);
    }
}
