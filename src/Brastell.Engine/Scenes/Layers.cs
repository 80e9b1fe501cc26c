namespace Brastell.Engine;

/// <summary>Names for the 32 layers. The game supplies them.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static readonly string?[] Names = new string?[Count];

    static Layers() => Statics.ResetWith(() => Array.Clear(Names));

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or −1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
