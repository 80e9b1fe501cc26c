namespace Brastell.Engine;

/// <summary>Which layers have contacts with which. Until the game says otherwise, all do. Casts and overlaps go by their masks alone.</summary>
public static class LayerTable
{
    private static readonly int[] Masks = new int[Layers.Count];

    static LayerTable()
    {
        Reset();
        Statics.ResetWith(Reset);
    }

    /// <summary>Parts every layer from every other, ready for <see cref="Allow"/>.</summary>
    public static void Clear() => Array.Clear(Masks);

    /// <summary>Lets a layer touch each of the others, and them it.</summary>
    public static void Allow(int layer, params ReadOnlySpan<int> others)
    {
        Masks[layer] |= Layers.Mask(others);
        foreach (var other in others)
            Masks[other] |= 1 << layer;
    }

    /// <summary>The mask of the layers that this one touches.</summary>
    public static int TouchedBy(int layer) => Masks[layer];

    private static void Reset() => Array.Fill(Masks, Layers.All);
}
