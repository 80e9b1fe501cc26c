namespace Brastell.Game;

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
