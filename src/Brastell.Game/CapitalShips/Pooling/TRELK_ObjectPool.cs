namespace Brastell.Game;

/// <summary>Copies of one template. It grows on demand, and rests a returned object for a frame before handing it out again.</summary>
public sealed class TRELK_ObjectPool : Component
{
    public Template ObjectPrefab = null!;

    private readonly List<TRELK_PoolObject> ActiveObjects = [];
    private readonly Queue<(TRELK_PoolObject Object, int ReturnedInFrame)> InactiveObjects = new();

    public Node SpawnNewObject(Vector3 position, Quaternion rotation)
    {
        if (InactiveObjects.TryPeek(out var rested) && rested.ReturnedInFrame < Time.FrameCount)
        {
            InactiveObjects.Dequeue();
            ActiveObjects.Add(rested.Object);
            rested.Object.Reset(position, rotation);
            return rested.Object.Node;
        }

        var copy = ObjectPrefab.Spawn(position, rotation);
        if (copy.Get<TRELK_PoolObject>() is { } pooled)
        {
            pooled.ParentPool = this;
            ActiveObjects.Add(pooled);
        }
        return copy;
    }

    /// <summary>Takes an object back. Returning it a second time changes nothing.</summary>
    public void DespawnObject(TRELK_PoolObject objectToReturn)
    {
        if (!ActiveObjects.Remove(objectToReturn))
            return;
        InactiveObjects.Enqueue((objectToReturn, Time.FrameCount));
        objectToReturn.Node.Active = false;
    }

    public void DespawnAllObjects()
    {
        while (ActiveObjects is [.., var last])
            DespawnObject(last);
    }
}
