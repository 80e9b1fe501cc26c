namespace Brastell.Game;

/// <summary>Swaps one set of materials for another on everything below it, once, when asked.</summary>
public class TRELK_MaterialUpdater : Component
{
    public Material[] OriginalMaterials = [];
    public Material[] NewMaterials = [];
    public bool DoUpdate;

    public bool MaterialsUpdated { get; private set; }

    protected override void OnFrame()
    {
        if (!DoUpdate || MaterialsUpdated)
            return;
        Swap(Node, OriginalMaterials, NewMaterials);
        MaterialsUpdated = true;
    }

    /// <summary>Gives entry i of one list to whatever under the root wears entry i of the other. Unequal lists change nothing.</summary>
    public static void Swap(Node root, Material[] from, Material[] to)
    {
        using var renderers = Scratch<MeshRenderer>.Borrow();
        foreach (var renderer in root.GetAllInChildren(into: renderers.Items))
            Swap(renderer, from, to);
    }

    public static void Swap(Renderer renderer, Material[] from, Material[] to)
    {
        if (from.Length == to.Length && Array.IndexOf(from, renderer.SharedMaterial) is >= 0 and var index)
            renderer.SharedMaterial = to[index];
    }
}
