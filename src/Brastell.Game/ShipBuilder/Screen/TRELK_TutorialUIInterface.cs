/*
 * Runs a single window that holds both tutorials and shows one of them at a time. Opening and
 * stepping both go through ShowTutorial and closing goes through HideTutorialWindow, so the
 * window, the two scroll areas, the title and the toggle button's text change together.
 */
namespace Brastell.Game;

public enum TutorialTypes { PrefabCreationTutorial, ModuleCreationTutorial }

/// <summary>The window with the builder's two tutorials.</summary>
public sealed class TRELK_TutorialUIInterface : Component
{
    public Node TutorialWindowGO = null!;
    public Label TutorialNameText = null!;
    public Label PrefabTutorialButtonText = null!;
    public Node PrefabTutorialScrollGO = null!;
    public Node ModuleTutorialScrollGO = null!;

    /// <summary>
    /// Outlives the closing of the window, so the step methods go on from the tutorial last shown.
    /// </summary>
    private TutorialTypes ActiveTutorial;

    public void ShowPrefabTutorial()
    {
        if (TutorialWindowGO.Active)
            HideTutorialWindow();
        else
            ShowTutorial(TutorialTypes.PrefabCreationTutorial);
    }

    /// <summary>
    /// Stepping also opens a hidden window, since ShowTutorial activates it in every case.
    /// </summary>
    public void PreviosTutorial() => ShowTutorial(Cycle.Step(ActiveTutorial, -1));

    public void NextTutorial() => ShowTutorial(Cycle.Step(ActiveTutorial, +1));

    public void HideTutorialWindow()
    {
        TutorialWindowGO.Active = false;
        PrefabTutorialButtonText.Term = "SHOW TUTORIALS";
    }

    private void ShowTutorial(TutorialTypes tutorial)
    {
        ActiveTutorial = tutorial;
        var isPrefab = tutorial == TutorialTypes.PrefabCreationTutorial;
        TutorialWindowGO.Active = true;
        PrefabTutorialButtonText.Term = "HIDE TUTORIALS";
        PrefabTutorialScrollGO.Active = isPrefab;
        ModuleTutorialScrollGO.Active = !isPrefab;
        TutorialNameText.Term = isPrefab ? "SAVE PREFAB TUTORIAL" : "MODULE CREATION TUTORIAL";
    }
}
