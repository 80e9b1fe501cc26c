/*
 * Supports the arcs with a pool, a frame-rate watcher and a clean-up for leftover emitters.
 * ArcService gives the pool and the watcher one Instance per type. The pool lends arcs through
 * GetFreeEntity, remembers their templates and takes them back in SetEntityAsFree. The watcher
 * averages the frame rate over an interval and passes the matching priority to the arcs registered
 * with it.
 */
namespace Brastell.Game;

/// <summary>A manager of which the first in a scene holds office. Any later one switches itself off.</summary>
public abstract class ArcService<T> : Component where T : ArcService<T>
{
    /// <summary>
    /// Static members of a generic class exist once per T, so the managers do not compete for one
    /// Instance.
    /// </summary>
    static ArcService() => Statics.ResetWith(() => Instance = null);

    /// <summary>
    /// A destroyed holder reads as null, so a manager created later can take office.
    /// </summary>
    public static T? Instance { get => field.Live(); private set; }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = (T)this;
            return;
        }
        Log.Warning($"More than one instance of {typeof(T).Name} is active. Disabling additional instance");
        Enabled = false;
    }
}

/// <summary>Keeps arcs that have ended, for the next launch from the same template.</summary>
public sealed class Velquor_PoolManager : ArcService<Velquor_PoolManager>
{
    public Node? poolParent;

    private readonly Dictionary<Template, Stack<Velquor_Arc>> freeEntities = [];
    /// <summary>
    /// Tells SetEntityAsFree which template's stack a lent arc belongs to.
    /// </summary>
    private readonly Dictionary<Velquor_Arc, Template> activeEntities = [];

    public Node GetFreeEntity(Template template)
    {
        if (!freeEntities.TryGetValue(template, out var free))
            freeEntities[template] = free = [];
        // An arc that was destroyed while it lay in the pool is dropped here, and a new one is
        // spawned.
        if (free.TryPop(out var arc) && arc.IsLive())
        {
            arc.Node.SetParent(null);
            arc.EnableArc();
            arc.currentlyInPool = false;
            // Clears what the last run left behind, or the arc would go on from its old time and
            // direction.
            arc.elapsedTime = 0f;
            arc.playBackward = false;
            arc.Initialize();
        }
        else
        {
            arc = template.Spawn().Require<Velquor_Arc>();
        }
        activeEntities[arc] = template;
        return arc.Node;
    }

    /// <summary>An arc that did not come from here is destroyed.</summary>
    public void SetEntityAsFree(Velquor_Arc arc)
    {
        if (!activeEntities.Remove(arc, out var template))
        {
            arc.DestroyArc();
            return;
        }
        arc.DisableArc();
        arc.currentlyInPool = true;
        arc.Node.SetParent(poolParent);
        // The stack exists, because GetFreeEntity made it before it lent the arc.
        freeEntities[template].Push(arc);
    }

    /// <summary>
    /// After this, SetEntityAsFree would destroy the arc instead of keeping it.
    /// </summary>
    internal void Forget(Velquor_Arc arc) => activeEntities.Remove(arc);
}

public readonly record struct FPSInfo(float minFps, int priority);

/// <summary>Watches the frame rate, and tells the arcs how much detail they can afford.</summary>
public sealed class Velquor_Manager : ArcService<Velquor_Manager>
{
    public FPSInfo[] fpsPriorities = [];
    public float updateInterval = 1f;
    public int defaultPriority;

    private readonly List<Velquor_Arc> arcSystems = [];
    private FPSInfo[] fpsScales = [];
    private float accum, timeleft;
    private int frames, priority;

    protected override void OnStart()
    {
        priority = defaultPriority;
        // Sorted from the highest rate down, because GetPriority takes the first match. Later
        // changes to fpsPriorities have no effect on this copy.
        fpsScales = [.. fpsPriorities.OrderByDescending(scale => scale.minFps)];
    }

    protected override void OnFrame()
    {
        // A delta of zero could not serve as the divisor below.
        if (Time.Delta <= 0f)
            return;
        timeleft = timeleft - Time.Delta;
        // The scale evens out slow motion: a scale of 0.5 and a delta of 0.01 count as 50 frames
        // per second.
        accum = accum + Time.Scale / Time.Delta;
        frames = frames + 1;
        // The time left starts at zero, so the first counted frame already sets a priority.
        if (timeleft > 0f)
            return;
        priority = GetPriority(accum / frames);
        // Adding instead of assigning carries the overrun into the next interval.
        timeleft = timeleft + updateInterval;
        accum = 0f;
        frames = 0;
        arcSystems.RemoveAll(static arc => !arc.IsLive());
        foreach (var arc in arcSystems)
            arc.SetPerformancePriority(priority);
    }

    public int GetPriority(float fps)
    {
        // With scales at 60 and 30, a rate of 45 gets the priority of 30, and a rate of 20 gets
        // the default.
        foreach (var scale in fpsScales)
        {
            if (scale.minFps <= fps)
                return scale.priority;
        }
        return defaultPriority;
    }

    public void AddArcSystem(Velquor_Arc arc)
    {
        arcSystems.Add(arc);
        // A new arc gets the current priority at once instead of waiting for the interval to end.
        arc.SetPerformancePriority(priority);
    }

    public void DeleteArcSystem(Velquor_Arc arc) => arcSystems.Remove(arc);
}

/// <summary>Puts away an emitter that has outlived its arc, once its last particle has gone.</summary>
public sealed class Velquor_EmitterDestructor : Component
{
    public ParticleSystem partSystem = null!;
    public bool onlyDisable;

    protected override void OnFrame()
    {
        if (partSystem.Count > 0)
            return;
        // A node that is only switched off can be used again. This component goes off with it, so
        // that it does not hide the node at once when it returns.
        if (onlyDisable)
        {
            Node.Active = false;
            Enabled = false;
        }
        else
            Node.Destroy();
    }
}
