namespace Brastell.Game;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class QV_DestroyByTime : Component
{
    public float lifetime;

    protected override void OnStart() => Node.Destroy(lifetime);
}
