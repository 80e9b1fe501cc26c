namespace Brastell.Game;

public enum TestingModeTypes { STANDARD, GAUNTLET }

public enum TestingDifficultyTypes { EASY, MEDIUM, HARD }

// Trying the ship in a fight: against one batch of AI ships, or against wave after wave.
public sealed partial class TRELK_ConstructorController
{
    private const int SpawnPoints = 8;
    private const float SpawnHeightSpread = 10f;

    public TRELK_PCS PlayerControllerScript = null!;

    /// <summary>Enabled while a test runs.</summary>
    public ProvingGround provingGround = null!;

    /// <summary>The ships to draw from, by <see cref="TestingDifficultyTypes"/>.</summary>
    public Template[][] AIStarshipPrefabs = [];

    public float spawnRadiusMIN = 100f;
    public float spawnRadiusMAX = 180f;
    public float aiSpawningTimerFreq = 5f;
    public float GauntletStartFreq = 10f;
    public float WaveStartFreq = 6f;
    public float gauntletEndTimerFreq = 5f;
    public float exitTestingTimerFreq = 10f;

    private readonly List<Node> SpawnedAIStarships = [];
    private Routine? test;
    private int aiStarshipFaction;
    private float countdownEnd;

    public TestingModeTypes TestingMode { get; set; }
    public TestingDifficultyTypes TestingDifficulty { get; set; }

    /// <summary>A test runs, or is ending.</summary>
    public bool InTestingMode { get; private set; }

    public bool ExitTestingMode { get; private set; }
    public bool IsGauntletStarted { get; private set; }

    /// <summary>The player's ship was lost: no wave is coming, and the test ends a few seconds later.</summary>
    public bool GauntletEnded { get; private set; }
    public bool WaveStarted { get; private set; }
    public int CurrentWave { get; private set; }
    public int EnemyTargetsSpawned => SpawnedAIStarships.Count;
    public int EnemyTargetsDestroyed { get; private set; }

    /// <summary>Seconds until the gauntlet starts, the next wave comes or the ship is rebuilt, whichever is being waited for.</summary>
    public float Countdown => MathF.Max(countdownEnd - Time.Now, 0f);

    /// <summary>How hard a gauntlet wave is, how many ships it has, and what share of their hull they come without.</summary>
    public static (TestingDifficultyTypes Difficulty, int Ships, float HullCut) GauntletWave(int wave)
    {
        var hullCut = wave switch { <= 4 => 0.75f, <= 9 => 0.6f, <= 14 => 0.5f, <= 19 => 0.25f, _ => 0.15f };
        return wave switch
        {
            <= 1 => (TestingDifficultyTypes.EASY, 1, hullCut),
            <= 3 => (TestingDifficultyTypes.EASY, 2, hullCut),
            <= 5 => (TestingDifficultyTypes.MEDIUM, 3, hullCut),
            _ => (TestingDifficultyTypes.HARD, 4, hullCut),
        };
    }

    public void StartTestingMode()
    {
        aiStarshipFaction = AIStarships.EnemyFactionOf(Generator.Faction);
        ShowOnly(null);
        PlayerControllerScript.ActivatePlayerCamera();
        PlayerControllerScript.SetupControllerScript(Generator.CurrentlyGeneratedStarship);
        CurrentWave = 0;
        EnemyTargetsDestroyed = 0;
        IsGauntletStarted = false;
        WaveStarted = false;
        GauntletEnded = false;
        InTestingMode = provingGround.Enabled = true;
        test = Run(TestingMode == TestingModeTypes.GAUNTLET ? RunGauntlet() : RunStandardTest());
    }

    public void EndTestingMode()
    {
        if (ExitTestingMode)
            return;
        CallOffTheEnemy();
        PlayerControllerScript.DeactivatePlayerCamera();
        Generator.DestroyGeneratedStarship();
        ShowOnly(TestingCameraGO);
        ExitTestingMode = true;
        provingGround.Enabled = false;
        Run(Rebuilding());
    }

    public void AIStarshipDestroyed()
    {
        Announce(MessageTypes.Victory, Terms.Translate("Enemy Starship Destroyed!"));
        EnemyTargetsDestroyed++;
    }

    /// <summary>A mixed batch: the harder it is, the likelier its later ships are to be big ones.</summary>
    private static TestingDifficultyTypes DrawEscort(TestingDifficultyTypes batch) => (batch, Dice.Game.Range(0, 100)) switch
    {
        (TestingDifficultyTypes.HARD, > 79) => TestingDifficultyTypes.HARD,
        (TestingDifficultyTypes.HARD, >= 45) or (TestingDifficultyTypes.MEDIUM, >= 50) => TestingDifficultyTypes.MEDIUM,
        _ => TestingDifficultyTypes.EASY,
    };

    private void RunTest()
    {
        if (TestingMode != TestingModeTypes.GAUNTLET || GauntletEnded || ExitTestingMode || PlayerControllerScript.Starship.IsLive())
            return;
        GauntletEnded = true;
        CallOffTheEnemy();
        test = Run(Mourning());
    }

    private IEnumerator<Wait> RunStandardTest()
    {
        var ships = TestingDifficulty switch
        {
            TestingDifficultyTypes.HARD => Dice.Game.Range(3, 6),
            TestingDifficultyTypes.MEDIUM => Dice.Game.Range(2, 4),
            _ => Dice.Game.Range(1, 3),
        };
        return SpawnAITestingStarships("TestingAIStarship_", ships, leader: TestingDifficulty, hullCut: 0f);
    }

    private IEnumerator<Wait> RunGauntlet()
    {
        yield return CountDown(GauntletStartFreq);
        Announce(MessageTypes.General, Terms.Translate("Gauntlet Started... Prepare yourself."));
        IsGauntletStarted = true;
        while (true)
        {
            yield return CountDown(WaveStartFreq);
            (TestingDifficulty, var ships, var hullCut) = GauntletWave(++CurrentWave);
            WaveStarted = true;
            EnemyTargetsDestroyed = 0;
            SpawnedAIStarships.Clear();
            Announce(MessageTypes.General, string.Format(Terms.Translate("ShipyardWaveBegun"), CurrentWave));

            // Whatever its label, a wave is led by an easy ship.
            yield return Wait.For(SpawnAITestingStarships("GauntletAIStarship_", ships, leader: TestingDifficultyTypes.EASY, hullCut));
            yield return Wait.Until(() => SpawnedAIStarships.TrueForAll(static ship => ship.IsDestroyed));
            Announce(MessageTypes.Victory, string.Format(Terms.Translate("ShipyardWaveComplete"), CurrentWave));
            WaveStarted = false;
        }
    }

    /// <summary>Brings in a batch one by one, from random points of a wide ring round the drawing board.</summary>
    private IEnumerator<Wait> SpawnAITestingStarships(string namePrefix, int ships, TestingDifficultyTypes leader, float hullCut)
    {
        var freePoints = Enumerable.Range(0, SpawnPoints).ToList();
        for (var spawnIndex = 0; spawnIndex < ships; spawnIndex++)
        {
            yield return Wait.Seconds(aiSpawningTimerFreq);
            var point = Dice.Game.Pick(freePoints);
            freePoints.Remove(point);
            var bearing = Quaternion.Euler(0f, point * 360f / SpawnPoints - 180f, 0f) * Vector3.Forward;
            var place = bearing * Dice.Game.Range(spawnRadiusMIN, spawnRadiusMAX) + Vector3.Up * Dice.Game.Spread(SpawnHeightSpread);

            var label = spawnIndex == 0 ? TestingDifficulty : DrawEscort(TestingDifficulty);
            var template = Dice.Game.Pick(AIStarshipPrefabs[(int)(spawnIndex == 0 ? leader : label)]);
            var ship = AIStarships.Spawn(template, $"{namePrefix}{spawnIndex}_{label}", place, Quaternion.Look(Node.Position - place), aiStarshipFaction);
            ship.Require<TRELK_DestructionManager>().DecreaseHullStrengthByPercent(hullCut);
            SpawnedAIStarships.Add(ship);
        }
    }

    /// <summary>Leaves the pilot a moment to watch their ship break up.</summary>
    private IEnumerator<Wait> Mourning()
    {
        yield return Wait.Seconds(gauntletEndTimerFreq);
        EndTestingMode();
    }

    private IEnumerator<Wait> Rebuilding()
    {
        yield return CountDown(exitTestingTimerFreq);
        RegenerateConstructedStarship();
        InTestingMode = ExitTestingMode = false;
    }

    private Wait CountDown(float seconds)
    {
        countdownEnd = Time.Now + seconds;
        return Wait.Seconds(seconds);
    }

    private void CallOffTheEnemy()
    {
        test?.Stop();
        SpawnedAIStarships.ForEach(static ship => ship.Destroy());
        SpawnedAIStarships.Clear();
    }

    private void Announce(MessageTypes type, string message) => PlayerControllerScript.MessageManager?.GenerateNewMessage(type, message);
}
