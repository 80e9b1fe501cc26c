namespace Brastell.Engine;

public enum TransitionState
{
    /// <summary>Out of sight, at its start.</summary>
    Finished,
    PlayingIn,

    /// <summary>Fully in, waiting to be played out.</summary>
    Waiting,
    PlayingOut,

    /// <summary>Halted on the way.</summary>
    Stopped,
}

/// <summary>One thing that a <see cref="UiTransition"/> changes, between a start (out) and an end (in).</summary>
public abstract class TransitionPart
{
    /// <summary>Seconds before it plays in. A negative delay starts it that far along.</summary>
    public float Delay;
    public float InSeconds = 0.25f;
    public float OutSeconds = 0.15f;
    public Ease Ease = Ease.OutCubic;

    private float delayLeft;

    public TransitionState State { get; set; }

    /// <summary>The share of the time from start to end.</summary>
    public float Progress { get; private set; }

    /// <summary>The share of the way from start to end.</summary>
    public float Value => Ease.At(Progress);

    internal bool IsPlaying => State is TransitionState.PlayingIn or TransitionState.PlayingOut;

    /// <summary>Poses this part alone at its start, out of sight.</summary>
    public void JumpToStart(Node node)
    {
        State = TransitionState.Finished;
        Show(node, 0f);
    }

    internal void Play(Node node, bool inward)
    {
        (State, delayLeft) = inward ? (TransitionState.PlayingIn, Delay) : (TransitionState.PlayingOut, 0f);
        Show(node, inward ? 0f : 1f);
    }

    internal void Advance(Node node, float delta)
    {
        if (!IsPlaying || (delayLeft -= delta) > 0f)
            return;
        var (inward, seconds) = (State == TransitionState.PlayingIn, -delayLeft);
        var length = inward ? InSeconds : OutSeconds;
        delayLeft = 0f;
        Show(node, Maths.MoveTowards(Progress, inward ? 1f : 0f, length > 0f ? seconds / length : 1f));
        if (Progress == (inward ? 1f : 0f))
            State = inward ? TransitionState.Waiting : TransitionState.Finished;
    }

    internal void Show(Node node, float progress)
    {
        Progress = Maths.Clamp01(progress);
        Apply(node, Value);
    }

    protected abstract void Apply(Node node, float value);
}

/// <summary>Moves a widget's <see cref="Widget.Position"/>, or a plain node's local position.</summary>
public sealed class MovePart : TransitionPart
{
    public Vector3 Start;
    public Vector3 End;

    protected override void Apply(Node node, float value)
    {
        var place = Start + (End - Start) * value;
        if (node.Widget is { } widget)
            widget.Position = place.XY;
        else
            node.LocalPosition = place;
    }
}

/// <summary>Turns the node between two sets of local Euler angles.</summary>
public sealed class TurnPart : TransitionPart
{
    public Vector3 Start;
    public Vector3 End;

    /// <summary>Reads angles above 180 as turns the other way (350 as −10), so that a mirrored pose swings back the short way.</summary>
    public bool ReverseNegativeRotations;

    protected override void Apply(Node node, float value)
    {
        var (from, to) = ReverseNegativeRotations ? (Signed(Start), Signed(End)) : (Start, End);
        node.LocalEulerAngles = from + (to - from) * value;
    }

    private static Vector3 Signed(Vector3 angles) => new(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));

    private static float Signed(float angle) => angle > 180f ? angle - 360f : angle;
}

public sealed class ScalePart : TransitionPart
{
    public Vector3 Start;
    public Vector3 End = Vector3.One;

    protected override void Apply(Node node, float value) => node.LocalScale = Start + (End - Start) * value;
}

/// <summary>Fades the node's opacity group, which it adds if need be.</summary>
public sealed class FadePart : TransitionPart
{
    public float Start;
    public float End = 1f;

    protected override void Apply(Node node, float value) => node.GetOrAdd<OpacityGroup>().Alpha = Maths.Lerp(Start, End, value);
}

/// <summary>Brings a widget from an offset to wherever it belongs, also if that place changes.</summary>
public sealed class SlidePart : TransitionPart
{
    public Vector2 From;

    protected override void Apply(Node node, float value) => node.Require<Widget>().Shift = From * (1f - value);
}
