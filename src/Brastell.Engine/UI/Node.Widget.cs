namespace Brastell.Engine;

public sealed partial class Node
{
    /// <summary>The node's rectangle, if it is part of the UI.</summary>
    public Widget? Widget { get; internal set; }

    /// <summary>Takes local points into the parent's space.</summary>
    internal Matrix4x4 LocalMatrix => Compose(localPosition, localRotation, localScale);
}
