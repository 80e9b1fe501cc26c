namespace Brastell.Engine;

/// <summary>
/// One behaviour of a node. Public fields are its settings and are copied with the node; everything else is state and
/// starts afresh in a copy. Only the callbacks that a class overrides cost anything.
/// </summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool startQueued;

    // Where the component stands in each of the three update lists, or −1.
    internal int StepSlot = -1;
    internal int FrameSlot = -1;
    internal int LateFrameSlot = -1;

    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>The node that this component was added to.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frames or steps. Its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                RefreshRunning();
        }
    }

    /// <summary>Whether it is between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="OnStart"/> has come, by which time whoever made it has filled its fields.</summary>
    internal bool HasStarted => started;

    internal ComponentKind Kind { get; }

    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        StopRoutines();
        RefreshRunning();
        Node.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame, and never inside the call that added or activated the component.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every physics step, before bodies move.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The game is about to close; the scenes are still whole.</summary>
    protected virtual void OnQuit() { }

    /// <summary>For the engine's own base classes, so that a subclass has no base call to forget.</summary>
    private protected virtual void BeforeCreate() { }

    /// <summary>For the engine's own base classes: runs before <see cref="OnEnable"/> and before <see cref="OnDisable"/>.</summary>
    private protected virtual void RunningChanged(bool running) { }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (created)
            Lifecycle.QueueRemoval(this);
    }

    internal void EnsureCreated()
    {
        if (created || IsDestroyed || !Node.ActiveInScene)
            return;
        created = true;
        Kind.WasCreated = true;
        BeforeCreate();
        Call(Callback.Create);
    }

    /// <summary>Brings <see cref="IsRunning"/> into line with the flags. Safe to call at any time, also from a callback.</summary>
    internal void RefreshRunning()
    {
        EnsureCreated();
        var running = enabled && !IsDestroyed && Node.ActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
            Lifecycle.Withdraw(this);
        else if (started)
            Lifecycle.Enlist(this);
        else if (!startQueued)
        {
            startQueued = true;
            Lifecycle.QueueStart(this);
        }
        RunningChanged(running);
        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        startQueued = false;
        if (!IsRunning)
            return;
        started = true;
        Lifecycle.Enlist(this);
        Call(Callback.Start);
    }

    /// <summary>Runs a callback. An exception is logged and ends only this call.</summary>
    internal void Call(Callback callback)
    {
        if (!Kind.Handles(callback))
            return;
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(App.IsPaused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
