namespace Brastell.Game;

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class SelfDestruct : Component
{
    public float selfdestruct_in = 4f;

    protected override void OnStart() => Delay(selfdestruct_in, Node.Destroy);
}
