namespace Brastell.Engine;

/// <summary>
/// A named place in a tree that carries components. A new node is <em>loose</em>: it belongs to no scene and nothing on it
/// runs, so a whole tree can be wired up first. It comes to life when it is added to a scene or to a node that is in one.
/// </summary>
public sealed partial class Node(string name) : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    /// <summary>One of 32 layers, which decide what touches what and what a camera sees. See <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            InvalidateColliders();
        }
    }

    /// <summary>The node's own flag. Switching it runs the callbacks of all that it affects inside the call.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.Widget?.ContentChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether this node and all above it are active, in a scene that is running.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Counts the times that the node became active in a scene, which tells one life of a pooled object from the next.</summary>
    public int Activations { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Reparenting or destroying a child changes the list at once.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene that holds the node; null while it is loose.</summary>
    public Scene? Scene => Root.HomeScene;

    /// <summary>Its place among its siblings, which for widgets is the draw order.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            Parent?.Widget?.ContentChanged();
        }
    }

    /// <summary>Set on root nodes only.</summary>
    internal Scene? HomeScene { get; set; }

    internal bool IsTemplateRoot { get; set; }

    private List<Node>? Siblings => Parent?.children ?? HomeScene?.RootList;

    /// <summary>Makes an empty node that is live at once, at the root of the active scene.</summary>
    public static Node Create(string name) => Scenes.Active.Add(new Node(name));

    /// <summary>Attaches a child, which keeps its local pose, and returns the child.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a new, empty child and returns it.</summary>
    public Node AddChild(string childName, Vector3 localPosition = default) => Add(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Attaches children and components and returns this node, for writing a tree as one expression.</summary>
    public Node With(params ReadOnlySpan<Entity> contents)
    {
        foreach (var entity in contents)
        {
            if (entity is Node child)
                Add(child);
            else
                Add((Component)entity);
        }
        return this;
    }

    /// <summary>Moves the node under another one, or with null to the root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (IsTemplateRoot)
            throw new InvalidOperationException($"{this} is a template: attach a copy of it instead.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var (scene, position, rotation, scale) = (Scene, Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent?.Widget?.ContentChanged();
        Parent = parent;
        HomeScene = parent is null ? scene : null;
        Siblings?.Add(this);
        InvalidatePose();
        Widget?.Reparented();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : DivideOrKeep(scale, parent.WorldScale, LocalScale);
        }
        SkipSmoothing();

        if (parent is { IsDestroyed: true })
            Destroy();
        else
            RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the node's tree out of its scene, so that it outlives scene changes.</summary>
    public void Persist() => Scenes.Persistent.Add(Root);

    /// <summary>Sets the layer of this node and of all below it.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        if (IsTemplateRoot)
            throw new InvalidOperationException($"{this} is a template and cannot be destroyed.");
        MarkDestroyed();
        Siblings?.Remove(this); // Parent stays, so that the last world pose can still be read.
        Parent?.Widget?.ContentChanged();
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>The path from the root, for logs.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void RefreshActivity()
    {
        using var affected = Scratch<Component>.Borrow();
        SpreadActivity(affected.Items);
        Lifecycle.Notify(affected.Items);
    }

    /// <summary>Settles the flags of the whole subtree before any callback can see it, and lists who must be told.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        var shouldBeActive = active && !IsDestroyed && (Parent?.ActiveInScene ?? HomeScene is { IsRunning: true });
        if (shouldBeActive == ActiveInScene)
            return;
        ActiveInScene = shouldBeActive;
        if (shouldBeActive)
        {
            Activations++;
            SkipSmoothing();
        }
        foreach (var component in components)
        {
            if (!shouldBeActive)
                component.StopRoutines();
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
