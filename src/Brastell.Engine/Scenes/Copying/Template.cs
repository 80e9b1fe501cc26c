namespace Brastell.Engine;

/// <summary>An inert node tree to make copies of. It is built when first needed, and again after a restart.</summary>
public sealed class Template : IShared
{
    private readonly PerRun<Node> root;

    /// <param name="build">Returns a loose node.</param>
    public Template(Func<Node> build) => root = new(() =>
    {
        var node = build();
        if (node.Parent is not null || node.Scene is not null)
            throw new InvalidOperationException($"The template {node} must be built from loose nodes.");
        node.IsTemplateRoot = true;
        return node;
    });

    private Template(Node source) => root = new(() => source);

    /// <summary>The tree itself, for reading its settings or bounds.</summary>
    public Node Root => root.Value;

    public string Name => Root.Name;

    /// <summary>Lets an ordinary node serve where a template is asked for. The node is not changed.</summary>
    public static Template Of(Node source) => new(source);

    /// <inheritdoc cref="Node.Clone"/>
    public Node Clone() => Root.Clone();

    /// <inheritdoc cref="Node.Spawn()"/>
    public Node Spawn() => Root.Spawn();

    /// <inheritdoc cref="Node.Spawn(Node)"/>
    public Node Spawn(Node parent) => Root.Spawn(parent);

    /// <inheritdoc cref="Node.Spawn(Vector3, Quaternion, Node?)"/>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null) => Root.Spawn(position, rotation, parent);
}
