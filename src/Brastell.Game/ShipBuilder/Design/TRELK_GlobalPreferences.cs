/*
 * Holds the builder's opening choices and copies them into a constructor controller when
 * LoadConstructionControllerSettings is called. The rear, mid and forward templates are joined
 * into the first layout. No ship is made here, so the caller must still have one built from these
 * values.
 */
namespace Brastell.Game;

/// <summary>What the builder starts with.</summary>
public sealed class TRELK_GlobalPreferences : Component
{
    /// <summary>The backdrop of the start screen.</summary>
    public EnvironmentTypes StartingEnvironment = EnvironmentTypes.SciFiGrid;

    public EnvironmentTypes StartingViewingEnvironment = EnvironmentTypes.SciFiGrid;
    public EnvironmentTypes StartingTestingEnvironment = EnvironmentTypes.GreenNebulaEnvironment;
    public StarshipColorSchemes StartingStarshipColorScheme;
    public TestingDifficultyTypes StartingTestingDifficulty;

    public Template StartingRearModulePrefab = null!;
    public Template[] StartingMidModulePrefabs = [];
    public Template StartingForwardModulePrefab = null!;

    public void LoadConstructionControllerSettings(TRELK_ConstructorController controller)
    {
        controller.UpdateEnvironment(StartingEnvironment);
        controller.SavedViewingEnvironment = StartingViewingEnvironment;
        controller.SavedTestingEnvironment = StartingTestingEnvironment;
        controller.TestingDifficulty = StartingTestingDifficulty;
        controller.SelectedSectionIndex = 1;
        controller.ModularStarshipScript.ColorSchemeToUse = StartingStarshipColorScheme;
        // The order is stern to bow: two mid modules give four places, 0 to 3. The selected index
        // 1 is then the first mid module, or the bow if there are no mid modules.
        controller.ModularStarshipScript.ActiveConstructionPrefabs = [StartingRearModulePrefab, .. StartingMidModulePrefabs, StartingForwardModulePrefab];
    }
}
