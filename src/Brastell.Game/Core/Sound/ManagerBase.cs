namespace Brastell.Game;

/// <summary>One growing pool for each entry of a manager's settings, and the instances that callers hold by a key.</summary>
public abstract class ManagerBase(string grandContainerName) : Component
{
    private readonly string _grandContainerName = grandContainerName;
    private readonly Dictionary<int, List<PoolElement>> _instancesListsByIndex = [];
    private readonly Dictionary<int, Node> _instancesContainersByIndex = [];
    private readonly Dictionary<object, PoolElement> _instancesPerKey = [];

    // Its own, so that which sound is drawn never changes how a seeded game plays.
    private readonly Dice dice = new(1);
    private Node? _grandContainer;

    public Node? getContainer(int elementIndex) => _instancesContainersByIndex.GetValueOrDefault(elementIndex);

    protected T getRandomItemFromList<T>(IReadOnlyList<T> list) => dice.Pick(list);

    /// <summary>Makes a loose instance of an entry.</summary>
    /// <param name="number">How many the pool holds already.</param>
    protected abstract PoolElement MakeInstance(int index, int number);

    protected virtual void OnPoolExhausted(int index) { }

    protected void BuildPool(int index, string entryName, int instances)
    {
        _grandContainer ??= Node.Scene!.Add(_grandContainerName);
        _instancesContainersByIndex[index] = _grandContainer.AddChild($"{entryName}_container");
        _instancesListsByIndex[index] = [];
        for (var i = 0; i < instances; i++)
            Grow(index);
    }

    protected List<PoolElement>? PoolOf(int index) => _instancesListsByIndex.GetValueOrDefault(index);

    /// <summary>The first free instance of an entry, or a new one; null if the entry has no pool.</summary>
    protected PoolElement? TakeFree(int index)
    {
        if (PoolOf(index) is not { } pool)
            return null;
        foreach (var element in pool)
        {
            if (!element.IsDestroyed && !element.Node.Active)
                return element;
        }
        OnPoolExhausted(index);
        return Grow(index);
    }

    /// <summary>A looping instance that held the key before is freed, since nothing could stop it afterwards.</summary>
    protected void Register(object? key, PoolElement element)
    {
        if (key is null)
            return;
        if (_instancesPerKey.TryGetValue(key, out var earlier) && earlier != element && !earlier.AutomaticDisable)
            earlier.Node.Active = false;
        _instancesPerKey[key] = element;
    }

    /// <summary>Frees the instance held by a key and returns it; null if there is none.</summary>
    protected Node? Release(object key)
    {
        if (!_instancesPerKey.Remove(key, out var element))
            return null;
        element.Node.Active = false;
        return element.Node;
    }

    protected void ReturnToContainer(Node instance)
    {
        if (instance.Get<PoolElement>() is { } element)
            instance.SetParent(getContainer(element.Index));
        else
            Log.Error($"{instance} is not an element instance created by Manager.");
    }

    private PoolElement Grow(int index)
    {
        var pool = _instancesListsByIndex[index];
        var element = MakeInstance(index, pool.Count);
        element.Index = index;
        element.Node.Active = false;
        _instancesContainersByIndex[index].Add(element.Node);
        pool.Add(element);
        return element;
    }
}
