namespace Brastell.Game;

// The testing phase: setting a test up, following a gauntlet, and the countdown afterwards.
public sealed partial class TRELK_ConstructionUIManager
{
    public Node TestingModeSetupTab = null!;
    public Button TestingModeButton = null!;
    public Label TestingModeButtonText = null!;
    public Label EndingTestingModeText = null!;
    public Label TestingModeText = null!;
    public Image TestingModeDisplayImage = null!;
    public Label AIDifficultyText = null!;

    /// <summary>By <see cref="TestingModeTypes"/>.</summary>
    public Sprite[] TestingModeSprites = [];

    /// <summary>By <see cref="TestingDifficultyTypes"/>.</summary>
    public Color[] DifficultyColoring = [Color.Green, Color.Grey, Color.Red];

    public Node GauntletDisplayGO = null!;
    public Label GauntletStartingText = null!;
    public Label GauntletWaveStartText = null!;
    public Label GauntletWaveText = null!;
    public Label EnemiesDetectedText = null!;
    public Label EnemiesDestroyedText = null!;

    private bool IsFlying => ControllerScript is { InTestingMode: true, ExitTestingMode: false };

    public void ToggleTestingMode()
    {
        if (ControllerScript.InTestingMode)
            ControllerScript.EndTestingMode();
        else
            ControllerScript.StartTestingMode();
    }

    public void ChangeTestingModeNext() => ControllerScript.TestingMode = Cycle.Step(ControllerScript.TestingMode, +1);

    public void ChangeDifficultyLeft() => ControllerScript.TestingDifficulty = Cycle.Step(ControllerScript.TestingDifficulty, -1);

    public void ChangeDifficultyRight() => ControllerScript.TestingDifficulty = Cycle.Step(ControllerScript.TestingDifficulty, +1);

    private void UpdateTestingPanel()
    {
        var test = ControllerScript;
        TestingModeSetupTab.Active = !test.InTestingMode;
        TestingModeButton.Interactable = !test.ExitTestingMode;
        TestingModeButtonText.Text = test.InTestingMode ? "END TESTING MODE" : "START TESTING MODE";
        EndingTestingModeText.Node.Active = test.ExitTestingMode;
        EndingTestingModeText.SetNumber(test.Countdown, "00.0", "Ending Testing Mode: ");

        (TestingModeText.Text, TestingModeDisplayImage.Sprite) = (test.TestingMode.ToString(), TestingModeSprites[(int)test.TestingMode]);
        (AIDifficultyText.Text, AIDifficultyText.Color) = (test.TestingDifficulty.ToString(), DifficultyColoring[(int)test.TestingDifficulty]);
        GauntletDisplayGO.Active = IsFlying && test.TestingMode == TestingModeTypes.GAUNTLET;
        if (GauntletDisplayGO.Active)
            UpdateGauntletDisplay(test);
    }

    private void UpdateGauntletDisplay(TRELK_ConstructorController test)
    {
        const string Seconds = "#,###.#";
        if (!test.IsGauntletStarted)
        {
            GauntletStartingText.SetNumber(test.Countdown, Seconds, "Gauntlet Starts In: ", "s");
            GauntletWaveStartText.Text = "Awaiting Start Of Gauntlet";
        }
        else
        {
            GauntletStartingText.Text = "Gauntlet Started";
            if (test.WaveStarted)
                GauntletWaveStartText.Text = "Wave Started";
            else
                GauntletWaveStartText.SetNumber(test.Countdown, Seconds, "Next Wave Starts In: ", "s");
        }
        GauntletWaveText.SetNumber(test.CurrentWave, prefix: "Current Wave: ");
        EnemiesDetectedText.SetNumber(test.EnemyTargetsSpawned, prefix: "Enemies Detected: ");
        EnemiesDestroyedText.SetNumber(test.EnemyTargetsDestroyed, prefix: "Enemies Destroyed: ");
    }
}
