namespace Brastell.Engine;

/// <summary>The queues and lists that decide which component is called when.</summary>
internal static class Lifecycle
{
    private static readonly PriorityQueue<Component, (int Order, long Arrival)> PendingStarts = new();
    private static readonly Queue<Component> PendingRemovals = new();
    private static long arrivals;

    static Lifecycle() => Statics.ResetWith(() =>
    {
        PendingStarts.Clear();
        PendingRemovals.Clear();
        Steps.Clear();
        Frames.Clear();
        LateFrames.Clear();
    });

    public static UpdateList Steps { get; } = new(Callback.Step, static component => ref component.StepSlot);
    public static UpdateList Frames { get; } = new(Callback.Frame, static component => ref component.FrameSlot);
    public static UpdateList LateFrames { get; } = new(Callback.LateFrame, static component => ref component.LateFrameSlot);

    public static void QueueStart(Component component) => PendingStarts.Enqueue(component, (component.Kind.Order, arrivals++));

    public static void QueueRemoval(Component component) => PendingRemovals.Enqueue(component);

    /// <summary>Starts all that wait for it, including whatever their starts add.</summary>
    public static void RunStarts()
    {
        while (PendingStarts.TryDequeue(out var component, out _))
            component.Start();
    }

    public static void RunRemovals()
    {
        while (PendingRemovals.TryDequeue(out var component))
            component.Call(Callback.Destroy);
    }

    public static void Enlist(Component component)
    {
        Steps.Add(component);
        Frames.Add(component);
        LateFrames.Add(component);
    }

    public static void Withdraw(Component component)
    {
        Steps.Remove(component);
        Frames.Remove(component);
        LateFrames.Remove(component);
    }

    /// <summary>Tells components that their nodes became active or inactive: all are created before any is enabled.</summary>
    public static void Notify(List<Component> components)
    {
        SortByRunOrder(components);
        foreach (var component in components)
            component.EnsureCreated();
        foreach (var component in components)
            component.RefreshRunning();
    }

    /// <summary>An insertion sort: stable, and a single pass for the usual list in which nothing has an order.</summary>
    private static void SortByRunOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            var moving = components[i];
            var place = i;
            for (; place > 0 && components[place - 1].Kind.Order > moving.Kind.Order; place--)
                components[place] = components[place - 1];
            components[place] = moving;
        }
    }
}
