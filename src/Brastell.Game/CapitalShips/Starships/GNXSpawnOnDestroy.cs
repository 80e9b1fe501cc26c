namespace Brastell.Game;

/// <summary>Leaves an object behind, such as an explosion, where its node is destroyed.</summary>
public sealed class GNXSpawnOnDestroy : Component
{
    public Template? SpawnObject;

    private bool isQuitting;

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroy()
    {
        if (!isQuitting && Node.Scene is { IsRunning: true })
            SpawnObject?.Spawn(Node.Position, Node.Rotation).Name = "DestructionObject";
    }
}
