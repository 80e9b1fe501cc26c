namespace Brastell.Game;

/// <summary>Knows which world and look a stage has, and tells the stage controller where its land units and wave lines are.</summary>
[RunOrder(Order)]
public sealed class QV_LandUnitMgr : Singleton<QV_LandUnitMgr>
{
    /// <summary>Ahead of the ground, which makes room for the units.</summary>
    public const int Order = -60;

    /// <summary>The later worlds are in space. Land units count toward the score only on this many planets, too.</summary>
    public const int WorldsWithGround = 5;

    /// <summary>The local x that brings the middle of the stage file's track to x = 0.</summary>
    public const float CentredX = -(63.5f - AcrossOrigin) * SampleWidth;

    private const int Samples = 129;
    private const float SampleLength = 2f * 500f / Samples;
    private const float SampleWidth = 1.8f * 320f / Samples;
    private const float AcrossOrigin = 24f;

    /// <summary>By stage: how many units in ten are more than a gun turret.</summary>
    private static readonly int[] SpecialsInTen = [0, 3, 4, 5, 7, 7, 7];

    public bool isStartGen = true;

    /// <summary>Skips the stage file: no land units and no wave lines.</summary>
    public bool isDefenceMode;

    private bool hasGround;

    public string sceneName { get; private set; } = "";

    /// <summary>Which of its world's seven looks the stage has, from 0.</summary>
    public int stageMaterialID { get; private set; }

    protected override void OnCreate() => StageSetting(ProgressKeys.CurrentStage);

    protected override void OnStart()
    {
        if (!hasGround)
            QV_GameController.Required.isLandUnitGen = false;
        if (isStartGen && !isDefenceMode)
            SetLandUnitInfo(LandSite.LoadLandPosBarrierInfo(Node.LocalPosition.Z, SampleLength));
    }

    private static int KindFor(LandSite site, int stage)
    {
        var kind = site.RollKind();
        if (site.IsGate)
            return kind;
        var specials = SpecialsInTen[stage - 1];
        if (specials == 0 || Dice.Game.Range(0, 10) >= specials)
            return LandUnitKinds.GunTurret;
        if (site.Type == LandUnitInfo.Barrier)
            return LandUnitKinds.RocketTurret;
        return Dice.Game.Range(0, 10) > 4 ? LandUnitKinds.Building : LandUnitKinds.Tank;
    }

    private void StageSetting(int stage)
    {
        var planet = ProgressKeys.CurrentPlanet;
        sceneName = SceneNames.Terrain(planet, stage);
        stageMaterialID = planet < SceneNames.Worlds ? stage - 1 : 0;
        hasGround = Enumerable.Range(1, WorldsWithGround).Any(world => SceneNames.World(world) == sceneName);
    }

    private void SetLandUnitInfo(LandSite[] sites)
    {
        var (stage, origin) = (QV_GameController.Required, Node.LocalPosition);
        var gates = new List<float>();
        foreach (var site in sites)
        {
            var position = new Vector3(origin.X + SampleWidth * (site.Across - AcrossOrigin), 0f, origin.Z + SampleLength * site.Along);
            if (site.IsGate)
                gates.Add(position.Z);
            var worth = site.Register(position, KindFor(site, stage._stageLevel));
            if (stage._currPlanetID >= WorldsWithGround)
                continue;

            // A unit beyond every gate so far counts for the first wave.
            var wave = Math.Max(gates.FindIndex(gate => position.Z <= gate), 0);
            stage.AddToScoreMax(worth);
            stage.FxI_EnemysTotal[wave]++;
            stage.CountEnemy();
        }
    }
}
