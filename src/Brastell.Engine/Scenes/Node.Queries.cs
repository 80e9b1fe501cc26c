namespace Brastell.Engine;

// Queries accept interfaces as well as component classes, go depth first in sibling order, and never see what was destroyed.
public sealed partial class Node
{
    // Replaced, never changed, so that a callback may add or destroy components while the engine walks the old array.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => IsDestroyed ? [] : components;

    /// <summary>Adds a component. On an active node it is created and enabled inside the call, and starts later.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are already made: <c>node.Add(new Spin { speed = 90f })</c>.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot also be added to {this}.");
        component.Node = this;
        components = [.. components, component];
        (component as Widget)?.TakeOver();
        if (IsDestroyed)
            component.MarkDestroyed();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the content is bound to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Every match on this node, appended to <paramref name="into"/> if one is given.</summary>
    public List<T> GetAll<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in Components)
        {
            if (component is T match)
                into.Add(match);
        }
        return into;
    }

    /// <summary>The first match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node, whatever its flag, or on an active node below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match that <see cref="GetInChildren"/> could find, appended to <paramref name="into"/> if one is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into = GetAll(into);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.GetAllInChildren(includeInactive, into);
        }
        return into;
    }

    /// <summary>A child by name, or a deeper node by a path such as "HP Canvas/HealthBG". Inactive ones count.</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!child.IsDestroyed && first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A child that the content is bound to have put here.</summary>
    public Node RequireChild(string path) => Child(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>This node and all below it, active or not.</summary>
    public IEnumerable<Node> Tree() => IsDestroyed ? [] : children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Delivers a message to each receiver on this node, if the node is active. Having none is no error.</summary>
    public void Send<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
        Send(message, static (TReceiver receiver, Action<TReceiver> deliver) => deliver(receiver));

    /// <summary>As <see cref="Send{TReceiver}"/>, with an argument so that the lambda need capture nothing.</summary>
    public void Send<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message) where TReceiver : class
    {
        if (!ActiveInScene)
            return;
        foreach (var component in components)
        {
            if (component is TReceiver receiver && !component.IsDestroyed)
                message(receiver, argument);
        }
    }

    /// <summary>Sends to this node and then to each one above it.</summary>
    public void SendUpwards<TReceiver>(Action<TReceiver> message) where TReceiver : class
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Send(message);
    }

    /// <summary>Sends to this node and to every active one below it.</summary>
    public void Broadcast<TReceiver>(Action<TReceiver> message) where TReceiver : class
    {
        if (!ActiveInScene)
            return;
        using var receivers = Scratch<TReceiver>.Borrow();
        foreach (var receiver in GetAllInChildren(into: receivers.Items))
        {
            if (receiver is Component { IsDestroyed: false })
                message(receiver);
        }
    }

    internal void Forget(Component component) => components = Array.FindAll(components, other => other != component);

    /// <summary>Walks the active part of the tree until <paramref name="stopAt"/> returns true, and returns that node.</summary>
    internal Node? Search<TState>(TState state, Func<Node, TState, bool> stopAt)
    {
        if (!ActiveInScene)
            return null;
        if (stopAt(this, state))
            return this;
        foreach (var child in children)
        {
            if (child.Search(state, stopAt) is { } found)
                return found;
        }
        return null;
    }
}
