namespace Brastell.Game;

/// <summary>A note for whoever lays out the scene. It does nothing.</summary>
public sealed class Note : Component
{
    public string text = "";
}

/// <summary>Brings its node to its parent's origin when it starts.</summary>
public sealed class SetToZero : Component
{
    protected override void OnStart() => Node.LocalPosition = Vector3.Zero;
}

/// <summary>Undoes its parent's scale, so that what it holds keeps its size while the parent grows or shrinks.</summary>
public sealed class ForceScale : Component
{
    protected override void OnFrame()
    {
        var outer = Node.Parent?.LocalScale ?? Vector3.One;
        Node.LocalScale = new(Inverse(outer.X), Inverse(outer.Y), Inverse(outer.Z));
    }

    // A parent squashed flat to nothing would make its child infinitely large: it stays as it is on that axis.
    private static float Inverse(float scale) => scale == 0f ? 1f : 1f / scale;
}

/// <summary>A ring that fills and fades over a span of time, then starts again.</summary>
public sealed class RadialFillEffect : Component
{
    public float timerLimit = 20f;
    public bool timerActive = true;
    public Image image = null!;

    public float timer;

    protected override void OnFrame()
    {
        if (!timerActive)
            return;
        timer += Time.Delta;
        if (timer >= timerLimit)
        {
            timer = 0f;
            return;
        }
        var share = timer / timerLimit;
        image.Fill = share;
        image.Alpha = 1f - share;
    }
}
