namespace Brastell.Engine;

public sealed partial class Node
{
    /// <summary>A deep, loose copy with the same name, local pose and active flag. Nothing on it runs until it is attached.</summary>
    public Node Clone() => TreeCopier.Copy(this);

    /// <summary>A live copy at the root of the active scene, where the source stands in the world.</summary>
    public Node Spawn() => Spawn(Position, Rotation);

    /// <summary>A copy under <paramref name="parent"/> with the source's local pose.</summary>
    public Node Spawn(Node parent) => parent.Add(Clone());

    /// <summary>A copy at a pose in the world. It is in place before any of its callbacks runs.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Clone();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return parent is null ? Scenes.Active.Add(copy) : parent.Add(copy);
    }

    /// <summary>Copies the tree with blank components, and records which new thing stands for which old one.</summary>
    internal Node CopyStructure(TreeCopier copier)
    {
        var copy = new Node(Name)
        {
            Tag = Tag,
            Layer = Layer,
            active = active,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
            components = components.Length == 0 ? [] : new Component[components.Length],
        };
        copier.Pair(this, copy);
        for (var i = 0; i < components.Length; i++)
        {
            var blank = copier.Blank(components[i]);
            blank.Enabled = components[i].Enabled;
            blank.Node = copy;
            copy.components[i] = blank;
            copy.Widget ??= blank as Widget;
        }
        foreach (var child in children)
        {
            var childCopy = child.CopyStructure(copier);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }
}
