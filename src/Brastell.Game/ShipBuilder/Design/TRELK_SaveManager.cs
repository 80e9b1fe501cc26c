namespace Brastell.Game;

/// <summary>Keeps one copy of the design, in memory only. The autosave writes over the same copy as the Save button.</summary>
public sealed class TRELK_SaveManager : GloballyAccessed<TRELK_SaveManager>
{
    public TRELK_ConstructorController ConstructionController = null!;
    public bool UseAutoSaving = true;
    public float AutoSaveTimerFreq = 10f;

    private SavedDesign? saved;
    private float autoSaveTimer;

    /// <summary>It starts paused: there is no design before the start screen is left.</summary>
    public bool AutosavingPaused { get; set; } = true;

    /// <summary>1 at each save, and fading over a second.</summary>
    public float SavingLightAlpha { get; private set; }

    public bool HasSave => saved is not null;

    private TRELK_ModularStarship Generator => ConstructionController.ModularStarshipScript;

    protected override void OnFrame()
    {
        SavingLightAlpha = Maths.Clamp01(SavingLightAlpha - Time.Delta);
        if (!UseAutoSaving || AutosavingPaused || (autoSaveTimer += Time.Delta) < AutoSaveTimerFreq)
            return;
        SaveCurrentStarship();
        ResetAutoSavingTimer();
    }

    public void ResetAutoSavingTimer() => autoSaveTimer = 0f;

    public void SaveCurrentStarship()
    {
        saved = new(Generator.Faction, Generator.ColorSchemeToUse, [.. Generator.ActiveConstructionPrefabs], Copies(Generator.TurretHolders));
        SavingLightAlpha = 1f;
    }

    public void ReloadSavedStarship()
    {
        if (saved is null)
            return;
        Generator.Faction = saved.Faction;
        Generator.ColorSchemeToUse = saved.ColorScheme;
        Generator.ActiveConstructionPrefabs = [.. saved.Layout];
        Generator.TurretHolders = Copies(saved.TurretLayouts);
        ConstructionController.SelectedSectionIndex = 1;
        ConstructionController.RegenerateConstructedStarship();
    }

    private static List<TRELK_TurretLayoutHolder> Copies(List<TRELK_TurretLayoutHolder> holders) => holders.ConvertAll(holder => holder.Copy());

    private sealed record SavedDesign(int Faction, StarshipColorSchemes ColorScheme, Template[] Layout, List<TRELK_TurretLayoutHolder> TurretLayouts);
}
