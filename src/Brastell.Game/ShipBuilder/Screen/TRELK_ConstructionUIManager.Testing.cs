/*
 * Shows the testing phase and passes the player's choices of test and difficulty to the
 * controller, which runs the test. UpdateTestingPanel is called each frame of the phase and copies
 * the controller's state into the widgets. It hands over to UpdateGauntletDisplay only while a
 * gauntlet is being flown. The controller's one Countdown feeds the gauntlet's start, the gap
 * between waves and the end of the test, so its flags decide which label shows it.
 */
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

    /// <summary>
    /// False again as soon as the test begins to end, so the gauntlet display goes and the menu
    /// slides back during the final countdown.
    /// </summary>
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
        // Disabled during the final countdown, so the button can't ask for the end of a test that
        // is already ending.
        TestingModeButton.Interactable = !test.ExitTestingMode;
        TestingModeButtonText.Term = test.InTestingMode ? "END TESTING MODE" : "START TESTING MODE";
        EndingTestingModeText.Node.Active = test.ExitTestingMode;
        // Written each frame even while hidden. As a .NET number format, 00.0 pads to two whole
        // digits: 4.27 reads 04.3.
        EndingTestingModeText.SetNumber(test.Countdown, "00.0", Terms.Translate("Ending Testing Mode: "));

        // The term is built from the enum member's name, such as ShipyardTestGAUNTLET, so renaming
        // a member means renaming its translation key. The difficulty below works the same way.
        TestingModeText.Term = "ShipyardTest" + test.TestingMode;
        TestingModeDisplayImage.Sprite = TestingModeSprites[(int)test.TestingMode];
        AIDifficultyText.Term = "ShipyardDifficulty" + test.TestingDifficulty;
        AIDifficultyText.Color = DifficultyColoring[(int)test.TestingDifficulty];
        // Once the ship is lost, the waves' counters and countdowns mean nothing.
        GauntletDisplayGO.Active = IsFlying && test is { TestingMode: TestingModeTypes.GAUNTLET, GauntletEnded: false };
        // Reads back the value just set, so the counters are updated only while they can be seen.
        if (GauntletDisplayGO.Active)
            UpdateGauntletDisplay(test);
    }

    private void UpdateGauntletDisplay(TRELK_ConstructorController test)
    {
        const string Seconds = "#,###.#";
        // There are three stages: before the start, between waves, and during a wave. The
        // countdown is shown in the first two only, under a different label each time.
        if (!test.IsGauntletStarted)
        {
            GauntletStartingText.SetNumber(test.Countdown, Seconds, Terms.Translate("Gauntlet Starts In: "), Terms.Translate("ShipyardSecondsSuffix"));
            GauntletWaveStartText.Term = "Awaiting Start Of Gauntlet";
        }
        else
        {
            GauntletStartingText.Term = "Gauntlet Started";
            if (test.WaveStarted)
                GauntletWaveStartText.Term = "Wave Started";
            else
                GauntletWaveStartText.SetNumber(test.Countdown, Seconds, Terms.Translate("Next Wave Starts In: "), Terms.Translate("ShipyardSecondsSuffix"));
        }
        GauntletWaveText.SetNumber(test.CurrentWave, prefix: Terms.Translate("Current Wave: "));
        EnemiesDetectedText.SetNumber(test.EnemyTargetsSpawned, prefix: Terms.Translate("Enemies Detected: "));
        EnemiesDestroyedText.SetNumber(test.EnemyTargetsDestroyed, prefix: Terms.Translate("Enemies Destroyed: "));
    }
}
