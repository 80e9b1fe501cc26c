namespace Brastell.Engine;

/// <summary>A set of root nodes that are loaded and unloaded together.</summary>
public sealed partial class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>False while the scene is being built or is held back, and after it is unloaded.</summary>
    public bool IsRunning { get; internal set; }

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a node a root of this scene, keeping its world pose, and returns it.</summary>
    public Node Add(Node node)
    {
        if (node.IsTemplateRoot)
            throw new InvalidOperationException($"{node} is a template: add a copy of it instead.");
        node.SetParent(null);
        node.HomeScene?.RootList.Remove(node);
        node.HomeScene = this;
        RootList.Add(node);
        node.RefreshActivity();
        return node;
    }

    /// <summary>Adds a new, empty root node and returns it.</summary>
    public Node Add(string nodeName, Vector3 position = default) => Add(new Node(nodeName) { LocalPosition = position });

    internal void Activate()
    {
        IsRunning = true;
        using var affected = Scratch<Component>.Borrow();
        foreach (var root in RootList)
            root.SpreadActivity(affected.Items);
        Lifecycle.Notify(affected.Items);
    }

    internal void DestroyNodes()
    {
        // A node may leave another behind as it is disabled; that one goes too.
        while (RootList.Count > 0)
            RootList[0].Destroy();
    }
}
