namespace Brastell.Game;

/// <summary>Hears when an arc's playback reaches an end.</summary>
public interface IVelquorPlayback
{
    void VelquorPlayback(Velquor_Arc arc);
}

/// <summary>An electric arc along a shape of nodes or points. It is only seen: the launcher does the damage.</summary>
[RunOrder(AfterLaunchers)]
public sealed class Velquor_Arc : Component
{
    private const int AfterLaunchers = 1000;

    public LineRendererInfo[] arcs = [];
    public float lifetime = 1f;
    public ArcsPlaybackType playbackType;
    public float elapsedTime;
    public bool playBackward, freeze;

    /// <summary>If set, it is told of each end of the playback.</summary>
    public Node? messageReciever;

    /// <summary>Each entry of the shape is its node while that exists, and else its point.</summary>
    public List<Node> shapeTransforms = [];

    public List<Vector3> shapePoints = [];

    /// <summary>Whether the shape's nodes go when the arc does.</summary>
    public bool ownsShapeTransforms;

    public bool closedShape;
    public float sizeMultiplier = 1f;
    public InterpolationType interpolation;
    public EaseInOutOptions easeInOutOptions = new();
    public bool tangentsFromTransforms;
    public float tangentsFromTransformsPower = 0.25f;
    public Vector3 oscillationNormal = Vector3.Up;
    public bool localSpaceOcillations;

    /// <summary>The strands are divided anew when the shape's length has changed by this share.</summary>
    public float reinitThreshold = 0.5f;

    public int linerendererLayer;

    /// <summary>With it, the lines are drawn by <see cref="sortingOrder"/> among see-through things instead of by their material's order.</summary>
    public bool customSorting;

    public int sortingOrder;

    /// <summary>What the flares are seen from; the main camera if unset.</summary>
    public Node? currentCameraTranform;

    private ArcStrand[] strands = [];
    private float oldShapeLength;

    public bool currentlyInPool { get; internal set; }
    public float ShapeLength => Shape.Length;
    public int PerformancePriority { get; private set; }

    internal ArcShape Shape => field ??= new(this);
    internal Dice Dice { get; } = new(Time.FrameCount);
    internal float Age { get; private set; }
    internal float Life => elapsedTime / lifetime;
    internal Vector3 OscillationNormal => localSpaceOcillations ? Node.Rotation * oscillationNormal : oscillationNormal;

    protected override void OnStart()
    {
        strands = [.. arcs.Select((info, i) => new ArcStrand(this, info, i))];
        Velquor_Manager.Instance?.AddArcSystem(this);
    }

    protected override void OnFrame()
    {
        Age += Time.Delta;
        if (!freeze)
            elapsedTime += playBackward ? -Time.Delta : Time.Delta;
        if (elapsedTime > lifetime)
            ReachEnd();
        else if (elapsedTime < 0f)
            ReachStart();
    }

    protected override void OnLateFrame()
    {
        Shape.Measure();
        if (ShapeLength <= 0f)
        {
            foreach (var strand in strands)
                strand.Hide();
            return;
        }
        if (oldShapeLength == 0f || MathF.Abs(oldShapeLength - ShapeLength) / ShapeLength > reinitThreshold)
        {
            oldShapeLength = ShapeLength;
            foreach (var strand in strands)
                strand.Initialize();
        }
        foreach (var strand in strands)
            strand.Update();
    }

    /// <summary>Has the strands divided anew, with fresh noise, before they are next drawn.</summary>
    public void Initialize() => oldShapeLength = 0f;

    public void SetPerformancePriority(int priority) => PerformancePriority = priority;

    /// <summary>Whether it has an arc of this index to ask about: none before it has been laid along its shape once.</summary>
    public bool HasArc(int arcIndex) => arcIndex >= 0 && arcIndex < strands.Length && oldShapeLength > 0f;

    public Vector3 GetArcPoint(float share, int arcIndex) => strands[arcIndex].PointAt(share);

    public Vector3 GetOldArcPoint(float share, int arcIndex) => strands[arcIndex].OldPointAt(share);

    /// <summary>How much of a strand has grown, from 0 to 1.</summary>
    public float GetArcEndPoint(int arcIndex) => strands[arcIndex].DrawnShare;

    public Vector3 GetArcEndPosition(int arcIndex) => GetArcPoint(GetArcEndPoint(arcIndex), arcIndex);

    public void DestroyArc()
    {
        LetGo(onlyDisable: false);
        Node.Destroy();
    }

    public void DisableArc()
    {
        LetGo(onlyDisable: true);
        Node.Active = false;
    }

    public void EnableArc()
    {
        foreach (var strand in strands)
            strand.ReclaimEmitters();
        Node.Active = true;
    }

    /// <summary>From now on its end destroys it.</summary>
    public void ExcludeFromPool() => Velquor_PoolManager.Instance?.Forget(this);

    /// <summary>Hands it back to its pool, or destroys it if it has none.</summary>
    public void End()
    {
        if (Velquor_PoolManager.Instance is { } pool)
            pool.SetEntityAsFree(this);
        else
            DestroyArc();
    }

    internal float ShiftCoefficientAt(float share) => easeInOutOptions.At(share * ShapeLength, ShapeLength);

    private void ReachEnd()
    {
        elapsedTime = playbackType == ArcsPlaybackType.loop ? elapsedTime - lifetime : lifetime;
        playBackward |= playbackType is ArcsPlaybackType.pingpong or ArcsPlaybackType.pingpong_once or ArcsPlaybackType.pingpong_clamp_once;
        freeze |= playbackType is ArcsPlaybackType.clamp or ArcsPlaybackType.pingpong_clamp_once;
        Report();
        if (playbackType == ArcsPlaybackType.once)
            End();
    }

    private void ReachStart()
    {
        playBackward = false;
        elapsedTime = 0f;
        if (playbackType is not (ArcsPlaybackType.pingpong_once or ArcsPlaybackType.pingpong_clamp_once))
            return;
        Report();
        End();
    }

    private void LetGo(bool onlyDisable)
    {
        if (ownsShapeTransforms)
            shapeTransforms.ForEach(static marker => marker.Live()?.Destroy());
        foreach (var strand in strands)
            strand.ReleaseEmitters(onlyDisable);
        Report();
    }

    private void Report() => messageReciever.Live()?.Send<IVelquorPlayback,
        Velquor_Arc>(this, static (listener, arc) => listener.VelquorPlayback(arc));
}
