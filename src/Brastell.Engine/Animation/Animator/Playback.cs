namespace Brastell.Engine;

/// <summary>Plays one clip at a time on a node tree: keeps the time, poses the nodes and raises the events.</summary>
internal sealed class Playback(Node root)
{
    private readonly Dictionary<AnimationClip, Binding[]> bindingsByClip = [];

    private AnimationClip? clip;
    private Binding[] bindings = [];
    private bool loop;
    private float blendSeconds;
    private float blendElapsed;
    private int nextEvent;

    /// <summary>Rises whenever the clip is changed or stopped, which an event may do in the middle of an advance.</summary>
    private int take;

    /// <summary>Lengths of the clip played so far. It goes on rising past 1, also while a clip holds its last pose.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Starts a clip, blending into it from the pose that the nodes have now. Without a clip, only the time runs, in seconds.</summary>
    public void Start(AnimationClip? next, bool looping, float normalizedTime, float blend)
    {
        take++;
        clip = next;
        loop = looping;
        NormalizedTime = normalizedTime;
        blendSeconds = blend;
        blendElapsed = 0f;
        nextEvent = 0;
        bindings = next is null ? [] : BindingsOf(next);
        foreach (ref var binding in bindings.AsSpan())
            binding.From = binding.Track.Read(binding.Node);
        while (clip is { Events.Count: > 0 } && NextEventTime(clip) < normalizedTime)
            nextEvent++;
    }

    public void Stop() => Start(null, looping: false, 0f, 0f);

    public void Advance(float seconds, float speed)
    {
        NormalizedTime += seconds * MathF.Max(speed, 0f) / (clip?.Length ?? 1f);
        blendElapsed += seconds;
        var current = take;
        Pose();
        while (take == current && clip is { Events.Count: > 0 } && NextEventTime(clip) <= NormalizedTime)
            clip.Events[nextEvent++ % clip.Events.Count].Raise(root);
    }

    public void Pose()
    {
        if (clip is null)
            return;
        var time = (loop ? Maths.Repeat(NormalizedTime, 1f) : Maths.Clamp01(NormalizedTime)) * clip.Length;
        var weight = blendElapsed < blendSeconds ? Maths.SmoothStep(0f, 1f, blendElapsed / blendSeconds) : 1f;
        foreach (var binding in bindings)
            binding.Track.Write(binding.Node, time, binding.From, weight);
    }

    /// <summary>Events are numbered on through the laps of a looping clip.</summary>
    private float NextEventTime(AnimationClip playing)
    {
        var (lap, index) = Math.DivRem(nextEvent, playing.Events.Count);
        return lap > 0 && !loop ? float.PositiveInfinity : lap + playing.Events[index].Time / playing.Length;
    }

    private Binding[] BindingsOf(AnimationClip next)
    {
        if (bindingsByClip.TryGetValue(next, out var known))
            return known;
        var found = new List<Binding>();
        foreach (var track in next.Tracks)
        {
            if ((track.Path.Length == 0 ? root : root.Child(track.Path)) is { } node)
                found.Add(new(track, node, default));
            else
                Log.Warning($"{root} has no \"{track.Path}\" to animate.");
        }
        return bindingsByClip[next] = [.. found];
    }

    private record struct Binding(Track Track, Node Node, Vector4 From);
}
