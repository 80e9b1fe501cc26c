namespace Brastell.Game;

// What the rest of the battle reads, and reports into.
public sealed partial class QV_GameController
{
    public const int MaxWaves = 20;

    /// <summary>Within the planet, from 1.</summary>
    public int _stageLevel { get; private set; } = 1;

    public int _currPlanetID { get; private set; }

    /// <summary>Across planets, from 1.</summary>
    public int _contStageLevel { get; private set; } = 1;

    /// <summary>0 normal, 1 hard, 2 very hard.</summary>
    public int stageDifficultyMode { get; private set; }

    /// <summary>The take-off is over and the player has control.</summary>
    public bool isStartGame { get; private set; }

    public bool isBattleState { get; private set; }

    /// <summary>The stage ends with a capital ship.</summary>
    public bool isBossSpecial { get; set; }

    /// <summary>The camera has begun its approach to the capital ship.</summary>
    public bool isBossTimeBefore { get; set; }

    // No boost can start once a boss is near, so from then on its button is put away.
    public bool isBossTime { get; set => field = HidesBoost(value); }

    /// <summary>The camera has passed the last wave's line, with no capital ship ahead.</summary>
    public bool isBossTinyTime { get; set => field = HidesBoost(value); }

    /// <summary>The camera circles or follows the capital ship, which can now be hurt.</summary>
    public bool isBossTimeCamera { get; private set; }

    /// <summary>0 if the camera orbits the capital ship, 1 if it follows it sideways.</summary>
    public int bossActionType { get; set; }

    /// <summary>The share of the camera's advance that a boss's shots are carried along by.</summary>
    public float bossMvScale { get; set; }

    public float bossRotX { get; private set; }

    /// <summary>The stage has ended, one way or the other.</summary>
    public bool restart { get; private set; }

    /// <summary>The defeat is final.</summary>
    public bool gameOver { get; private set; }

    public bool isVictory { get; private set; }
    public bool isAbsDef { get; private set; }

    /// <summary>The wave's gate has fallen, or the camera has passed its line.</summary>
    public bool isPassWave { get; private set; }

    public bool passMidBoss { get; private set; }

    /// <summary>From 1; 0 before the first wave.</summary>
    public int currWave { get; private set; }

    public int totalWave { get; private set; } = 4;
    public int unitCountInWave { get; private set; }

    /// <summary>The world z of each wave's line. The terrain fills it.</summary>
    public List<float> waveBarrierV { get; set; } = [];

    /// <summary>The terrain fills this too.</summary>
    public List<LandUnitInfo> landEnemyInfo { get; } = [];

    public bool isLandUnitGen { get; set; } = true;

    /// <summary>Counts the enemy missile volleys, so that launchers take turns.</summary>
    public int enemyMMissileCount { get; set; }

    /// <summary>The player's ship; null before it is assembled and once it is gone.</summary>
    public Node? playerT { get => field.Live(); private set; }

    public Node camraPivotT { get; private set; } = null!;
    public Node environmentT { get; private set; } = null!;

    public int score { get; private set; }
    public int scoreMax { get; private set; }
    public int bossScoreVal { get; private set; }
    public int bossBonusVal { get; private set; }

    /// <summary>The units listed for each wave.</summary>
    public int[] FxI_EnemysTotal { get; } = new int[MaxWaves];

    /// <summary>The kills in each wave.</summary>
    public int[] FxI_destroyedEnemys { get; private set; } = [];

    public int FxI_totalEnemy { get; private set; }
    public int FxI_destroyedEnemy { get; private set; }
    public int FxI_destroyedSky { get; private set; }
    public int FxI_destroyedLand { get; private set; }
    public int FxI_elliteUnit { get; private set; }
    public int FxI_dronUnit { get; set; }
    public int FxI_buildingUnit { get; set; }
    public int FxI_landUnit { get; set; }
    public int FxI_collectedStars { get; private set; }
    public int FxI_collectedGold { get; private set; }
    public int FxI_bonusScore { get; private set; }
    public float FxI_playTime { get; private set; }

    /// <summary>The sky units that the boss's entry last counted. It starts high: a capital ship comes only when this reads 0.</summary>
    public int FxI_activeSkyUnit { get; private set; } = 10000;

    public bool GetTestKeyBtns() => isTestKeyBtns;
    public bool GetVictory() => isVictory;
    public bool GetVictoryOrAbsDef() => isVictory || isAbsDef;
    public bool GetAbsDef() => isAbsDef;
    public void SetAbsDef(bool absdef) => isAbsDef = absdef;
    public void SetPassMidBossTime() => passMidBoss = true;

    /// <summary>The ship is fighting the waves or the boss (true), or not yet or no longer (false).</summary>
    public void SetBattleState(bool fighting) => isBattleState = fighting;

    public void SetBossTimeCamera(bool circling) => isBossTimeCamera = circling;

    /// <summary>How far the followed boss moved sideways in this step, which the ship turns by.</summary>
    public void SetBossRotX(float shift) => bossRotX = shift;

    public void PassWave() => isPassWave = true;

    /// <summary>A sky unit of the wave died or left the field.</summary>
    public void LoseUnitInWave() => unitCountInWave--;

    /// <summary>An enemy that the stage's file does not list came into the stage with this much score to win.</summary>
    public void AddToScoreMax(int worth) => scoreMax += worth;

    public void CountEnemy() => FxI_totalEnemy++;

    /// <summary>An elite, a mid boss or a last boss died.</summary>
    public void CountEliteKill() => FxI_elliteUnit++;
}
