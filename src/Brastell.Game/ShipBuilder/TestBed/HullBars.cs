namespace Brastell.Game;

/// <summary>A ship's hull as a whole, and section by section.</summary>
public sealed class HullBars : Component
{
    public TRELK_HealthBar MainHealthBar = null!;
    public Node GUIElementParentTransform = null!;
    public Template HealthBarPrefab = null!;

    /// <summary>By <see cref="ShipSectionTypes"/>.</summary>
    public Sprite[] SpecialtyIcons = [];

    /// <param name="ship">Something without a hull, such as a fighter, shows an empty bar.</param>
    public void Bind(Node ship)
    {
        MainHealthBar.SetupHealthBar(ship.Get<TRELK_DestructionManager>(), static hull => (hull.CurrentHullStrength, hull.StartingHullStrength));
        GUIElementParentTransform.DestroyChildren();
        foreach (var section in ship.GetAllInChildren<TRELK_ShipSection>())
        {
            var bar = HealthBarPrefab.Spawn(GUIElementParentTransform).Require<TRELK_HealthBar>();
            bar.SectionIconImage?.Sprite = SpecialtyIcons[(int)section.SectionType];
            bar.SetupHealthBar(section.Node.Get<TRELK_DestructionController>(), static hull => (hull.CurrentHullStrength, hull.StartingHullStrength));
        }
    }
}
