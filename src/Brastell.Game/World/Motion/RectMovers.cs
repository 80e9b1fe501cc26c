namespace Brastell.Game;

/// <summary>Spins widgets, steadily or to and fro.</summary>
public sealed class RotateRects : Component
{
    public RotObject[] rotObjects = [];

    protected override void OnFrame()
    {
        foreach (var spinner in rotObjects)
        {
            var sway = spinner.isChangeDirr ? MathF.Sin(Time.Now * spinner.frequency * MathF.Tau) : 1f;
            spinner.rect.Rotate(0f, 0f, spinner.speed * sway * Time.Delta);
        }
    }

    public sealed class RotObject
    {
        public Node rect = null!;

        /// <summary>Degrees a second.</summary>
        public float speed;

        /// <summary>It turns back and forth, <see cref="frequency"/> times a second.</summary>
        public bool isChangeDirr;

        public float frequency = 1f;
    }
}

/// <summary>Swings widgets between two others.</summary>
public sealed class MoveRect : Component
{
    public MoveObject[] moveObjects = [];

    protected override void OnFrame()
    {
        foreach (var mover in moveObjects)
        {
            var swing = MathF.Sin(Time.Now / mover.period * MathF.Tau) * 0.5f + 0.5f;
            var share = Maths.Lerp(mover.firstProcent, mover.secondProcent, swing) / 100f;
            mover.rect.Position = Maths.Lerp(mover.first.Position, mover.second.Position, share);
        }
    }

    public sealed class MoveObject
    {
        public Node rect = null!, first = null!, second = null!;

        /// <summary>The ends of the swing, in percent of the way from the first to the second.</summary>
        public float firstProcent, secondProcent = 100f;

        /// <summary>Seconds for a swing there and back.</summary>
        public float period = 1f;
    }
}

/// <summary>Keeps a widget in proportion to another, which was <see cref="parentSize"/> when it was designed.</summary>
public abstract class ProportionalElem : Component
{
    public Widget rectParent = null!;
    public Vector2 parentSize = Vector2.One;

    /// <summary>Stands in for <see cref="parentSize"/> while the window is tall.</summary>
    public Vector2? portraitSize;

    protected float Proportion => MathF.Min(rectParent.Width / DesignedFor.X, rectParent.Height / DesignedFor.Y);

    private Vector2 DesignedFor => Screen.IsPortrait && portraitSize is { } tall ? tall : parentSize;
}

/// <summary>Stays in proportion by scaling.</summary>
public sealed class ScaleElem : ProportionalElem
{
    protected override void OnFrame() => Node.LocalScale = new(Proportion);
}

/// <summary>Stays in proportion by resizing.</summary>
public sealed class ScaleElemRect : ProportionalElem
{
    public Vector2 currSize = Vector2.One;

    protected override void OnFrame() => Node.Require<Widget>().Size = currSize * Proportion;
}
