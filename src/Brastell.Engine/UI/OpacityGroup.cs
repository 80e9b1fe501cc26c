namespace Brastell.Engine;

/// <summary>Fades everything on and below its node, and can switch their input off.</summary>
public sealed class OpacityGroup : Component
{
    /// <summary>False leaves the controls below it in the pointer's way, but deaf.</summary>
    public bool Interactable = true;

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    public bool BlocksPointer = true;

    [field: Copied]
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>The alphas of all groups on and above a node, multiplied.</summary>
    public static float OpacityOf(Node? node) =>
        node is null ? 1f : (node.Get<OpacityGroup>() is { Enabled: true } group ? group.Alpha : 1f) * OpacityOf(node.Parent);

    internal static bool AllowsInput(Node? node) =>
        node is null || (node.Get<OpacityGroup>() is not { Enabled: true, Interactable: false } && AllowsInput(node.Parent));
}
