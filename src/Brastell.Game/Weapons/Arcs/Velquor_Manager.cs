/*
 * Averages the frame rate over an interval, turns the average into a priority, and pushes it to
 * the registered arcs. An arc registers when it starts and gets the current priority at once, then
 * a new one as each interval ends. The countdown starts at zero, so the first frame in which time
 * passes already settles a priority.
 */
namespace Brastell.Game;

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
        fpsScales = [.. fpsPriorities.OrderByDescending(scale => scale.minFps)];
    }

    protected override void OnFrame()
    {
        // A frame without time would divide by zero below.
        if (Time.Delta <= 0f)
            return;
        timeleft -= Time.Delta;
        // The scale cancels slow motion: 0.5 / 0.01 counts as 50 frames a second.
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0f)
            return;
        priority = GetPriority(accum / frames);
        timeleft += updateInterval;
        accum = 0f;
        frames = 0;
        arcSystems.RemoveAll(static arc => !arc.IsLive());
        foreach (var arc in arcSystems)
            arc.SetPerformancePriority(priority);
    }

    /// <summary>
    /// The scales run from the highest minFps down, so the first that fits wins: with 50 and 30, a
    /// rate of 40 takes the priority of 30.
    /// </summary>
    public int GetPriority(float fps)
    {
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
        arc.SetPerformancePriority(priority);
    }

    public void DeleteArcSystem(Velquor_Arc arc) => arcSystems.Remove(arc);
}
