namespace Brastell.Game;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class QV_DestroyByTime : Component
{
    public float lifetime;

    protected override void OnStart() => Node.Destroy(lifetime);
}

/// <summary>Parks a wreck once it is out of sight.</summary>
public sealed class QV_DisableWreck : Component
{
    private const float Margin = 50f;

    protected override void OnFrame()
    {
        if (ScreenEdges.IsBeyond(Node.Position, Margin, Margin))
            Node.Active = false;
    }
}

/// <summary>Parks its node a while after each activation.</summary>
public sealed class QV_DisappearAfterSec : Component
{
    public float secWait = 1f;

    private float endsAt;

    protected override void OnEnable() => endsAt = Time.Now + secWait;

    protected override void OnFrame()
    {
        if (Time.Now >= endsAt)
            Node.Active = false;
    }
}

/// <summary>Destroys its node once it has been running for its lifetime.</summary>
public sealed class AutoDestroyObject : Component
{
    public float Lifetime = 1f;

    private float timer;

    protected override void OnStart() => timer = Lifetime;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer < 0f)
            Node.Destroy();
    }
}
