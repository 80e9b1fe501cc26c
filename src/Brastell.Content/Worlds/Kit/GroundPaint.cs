namespace Brastell.Content;

/// <summary>The colours of a world in one season, each as 0xRRGGBB.</summary>
/// <param name="Cover">Level ground, with <paramref name="Patch"/> in its hollows and <paramref name="Summit"/> on its heights.</param>
/// <param name="Rock">Steep ground, banded with <paramref name="Strata"/>.</param>
/// <param name="Shallow">Water; or molten lava, with <paramref name="Deep"/> as its crust and <paramref name="Foam"/> as its hottest.</param>
/// <param name="Growth">Trees and crystals.</param>
internal sealed record GroundPaint(
    int Shore = 0, int Cover = 0, int Patch = 0, int Summit = 0, int Rock = 0, int Strata = 0,
    int Shallow = 0, int Deep = 0, int Foam = 0, int Growth = 0)
{
    /// <summary>Colours a material with a blend of two seasons. Scenery wears the growth as its paint and the rock as its accent.</summary>
    public static Material Blend(Material material, GroundPaint from, GroundPaint to, float share)
    {
        foreach (var ((property, first), (_, second)) in from.Properties.Zip(to.Properties))
            material.SetColor(property, Maths.Lerp(Color.Hex(first), Color.Hex(second), share));
        return material;
    }

    private (string, int)[] Properties =>
    [
        ("_Shore", Shore), ("_Cover", Cover), ("_Patch", Patch), ("_Summit", Summit), ("_Rock", Rock), ("_Strata", Strata),
        ("_Shallow", Shallow), ("_Deep", Deep), ("_Foam", Foam), (Material.PaintProperty, Growth), (Material.AccentProperty, Strata),
    ];
}
