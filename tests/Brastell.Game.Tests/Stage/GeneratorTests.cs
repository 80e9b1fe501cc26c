/*
 * Makes stages with QV_StageMakerMgr and checks their difficulty, units, weapons and ground
 * layout, and that faulty input is refused. Tests of whole stages go through Generate, which sets
 * the mode and stage in Preferences, makes the stage and parses the file it wrote, so writing and
 * reading are checked together. Tests of single rules ask DifficultyLevel directly. The units come
 * from unitList, which stands in for the game's own resource.
 */
using System.Text.Json.Nodes;

namespace Brastell.Game.Tests;

public sealed class GeneratorTests : EngineTest
{
    private string unitList = """
        {
          "skyUnits": { "prefabs": ["s1:Small", "s2:Elite", "s3:Mid", "s4:Last"] },
          "landUnits": { "prefabs": ["l1:Gate", "l1:Gun", "l1:Gatling", "l1:Rocket", "l1:Tank", "l1:Building"] }
        }
        """;

    /// <summary>
    /// The lambda reads the field when the resource is asked for, so a test can change unitList
    /// after construction as long as it does so before Generate.
    /// </summary>
    public GeneratorTests() => Resources.Register(UnitList.ResourceName, () => unitList);

    /// <summary>
    /// The levels in these rows start at 6 and rise by 12 per planet, 2 per stage after the first
    /// and 6 per mode. For planet 3, stage 4, mode 1 that is 6 + 36 + 6 + 6 = 54.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 6, 9, 5, 2)]
    [InlineData(1, 1, 0, 18, 10, 5, 2)]
    [InlineData(0, 1, 2, 18, 12, 7, 4)]
    [InlineData(3, 4, 1, 54, 15, 8, 4)]
    [InlineData(6, 7, 2, 102, 21, 12, 7)]
    public void StagesGrowWithPlanetAndMode(int planet, int stage, int mode, int level, int groups, int elites, int midBosses)
    {
        var file = Generate(planet, stage, mode);
        var difficulty = QV_StageMakerMgr.Required.diffLvl;
        Assert.Equal(level, difficulty.Level);
        Assert.Equal(groups, difficulty.groupNum);
        Assert.Equal(elites, difficulty.eliteNum);
        Assert.Equal(midBosses, difficulty.midBossNum);

        var rows = Enumerable.Range(0, file.skyUnitGen.totalGroupNum).Select(file.skyUnitGen.Row).ToList();
        Assert.Equal(elites, rows.Where(row => row.moveUnitType == QV_Mover.UnitType.Elite).Sum(row => row.unitNum));
        // There is one last boss, and it must be the final row. Each row also has a unit type of
        // its own, numbered in row order, so that rows and pools match by index.
        Assert.Same(rows[^1], Assert.Single(rows, row => row.isLastBoss));
        Assert.Equal(file.enemySkyUnit.unitMax, rows.Select(row => row.unitNum));
        Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => row.unitType));
        // One row in each of the four waves starts at position 0, and the waves come in order.
        Assert.Equal([0, 1, 2, 3], rows.Where(row => row.genPosY == 0f).Select(row => row.waveN));
    }

    /// <summary>
    /// The numbers stand in the order of the UnitKind values. Mode weighs more than level here:
    /// level 54 in mode 0 fires no more than level 20 in mode 1.
    /// </summary>
    [Theory]
    [InlineData(6, 0, new[] { 0, 6, 6, 10 })]
    [InlineData(6, 2, new[] { 1, 11, 10, 18 })]
    [InlineData(20, 1, new[] { 1, 12, 9, 16 })]
    [InlineData(54, 0, new[] { 1, 9, 9, 15 })]
    [InlineData(102, 2, new[] { 3, 15, 20, 25 })]
    public void VolleysAreCappedAndThinnedInEasierModes(int level, int mode, int[] bullets) =>
        Assert.Equal(bullets, Enum.GetValues<UnitKind>().Select(new DifficultyLevel(level, mode).GetBulletNum));

    /// <summary>
    /// Each window spans three of the ten models, and at the highest level its end meets the number
    /// of models without passing it.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 3)]
    [InlineData(50, 5, 8)]
    [InlineData(102, 7, 10)]
    public void LaterStagesDrawLaterModels(int level, int from, int to) => Assert.Equal((from, to), new DifficultyLevel(level, 0).ModelWindow(10));

    [Fact]
    public void TheFirstStageHasItsKnownUnits()
    {
        var file = Generate(0, 1, 0);
        var (sky, land) = (file.enemySkyUnit, file.enemyLandUnit);
        Assert.Equal("UTYPE=0/SCALE=1.5/HP=255/SCORE=255/DAMAGE=125/SPEED=-5", sky.abilitiesParam[0]);
        Assert.Equal("AT=1/DM=125/SP=16.06/D1=4.88/BN=0/MS=0", sky.weaponsParam[0]);
        Assert.Equal("UTYPE=3/SCALE=3.75/HP=6949/SCORE=6949/DAMAGE=14759/SPEED=-5/LASTBOSS=1", sky.abilitiesParam[^1]);
        Assert.Equal("BL/0/4/0", sky.weapons[^1]);
        // A unit's weapons share one string, parted by semicolons. This takes the boss's second
        // weapon.
        Assert.Equal("AT=2/DM=73/SP=11.4/D1=3/BN=10/MS=0.5", sky.weaponsParam[^1].Split(';')[1]);
        Assert.Equal(["UTYPE=0/HP=738/SCORE=738", "UTYPE=1/HP=369/SCORE=369"], land.abilitiesParam[..2]);
        Assert.Equal(["AT=1/DM=125/SP=8/D1=6/BN=2", "AT=1/DM=15/SP=8/D1=6/BN=2"], land.weaponsParam[3..5]);

        var written = JsonNode.Parse(File.ReadAllText(App.DataPath("stage1.json")))!.AsObject();
        // The order of the four members is compared as well, not just their presence.
        Assert.Equal(["enemySkyUnit", "skyUnitGen", "enemyLandUnit", "landUnitGen"], written.Select(member => member.Key));
        Assert.Equal(6, (int)written["enemyLandUnit"]!["unitNum"]!);
    }

    [Theory]
    [InlineData(0, 1, 0, 28, new[] { 132f, 239f, 351f, 526f })]
    [InlineData(0, 1, 2, 30, new[] { 183f, 343f, 511f, 686f })]
    [InlineData(6, 7, 2, 30, new[] { 285f, 552f, 832f, 1183f })]
    public void TheGroundIsLaidOutByWave(int planet, int stage, int mode, int placements, float[] lines)
    {
        var ground = Generate(planet, stage, mode).landUnitGen;
        Assert.Equal(lines, ground.landBRWaveV);
        Assert.Equal(placements, ground.landUnitType.Count);
        // The first ground unit stands 15 past the first wave's line, so a line at 132 puts it at
        // 147.
        Assert.Equal(lines[0] + 15f, ground.landUnitPosX[0]);
        Assert.Equal(63.5f, ground.landUnitPosY[0]);
        Assert.Equal(mode == 0 ? 59.75f : 52.25f, ground.landUnitPosY[1]);
    }

    /// <summary>
    /// The system's name acts as the seed of the layout: the same name must give the same places on
    /// each run, and another name must give others.
    /// </summary>
    [Fact]
    public void TheSystemsNameDecidesWhereFreeUnitsStand()
    {
        var first = Generate(0, 1, 0).landUnitGen.landUnitPosX;
        Assert.Equal(first, Generate(0, 1, 0).landUnitGen.landUnitPosX);
        Assert.NotEqual(first, Generate(0, 1, 0, "Elsewhere").landUnitGen.landUnitPosX);
    }

    /// <summary>
    /// The lists fail in different ways: an entry without its prefix, no Small unit left, and five
    /// ground units in place of six. The check must come before the write, or a broken stage would
    /// be left on disk.
    /// </summary>
    [Theory]
    [InlineData("s1:Small", "Small")]
    [InlineData("s1:Small", "s2:Elite")]
    [InlineData(", \"l1:Building\"", "")]
    public void AFaultyUnitListWritesNoStage(string part, string replacement)
    {
        unitList = unitList.Replace(part, replacement);
        Assert.Throws<InvalidDataException>(() => Generate(0, 1, 0));
        Assert.False(File.Exists(App.DataPath("stage1.json")), "A faulty unit list wrote a stage.");
    }

    [Theory]
    [InlineData("\"poolType\":[0", "\"poolType\":[99")]
    [InlineData("\"waveN\":[0", "\"waveN\":[-1")]
    [InlineData("\"unitsNum\":[", "\"unitsNum\":[1,")]
    [InlineData("\"moveSpeed\":[", "\"moveSpeed\":[1000000,")]
    [InlineData("\"timeW\":[", "\"timeW\":[],\"other\":[")]
    [InlineData("\"prefabs\":[", "\"prefabs\":[null,")]
    [InlineData("\"landUnitType\":[0", "\"landUnitType\":[7")]
    [InlineData("\"skyUnitGen\":", "\"other\":")]
    [InlineData("\"landBRWaveV\":[", "\"landBRWaveV\":[5,")]
    [InlineData("{", "")]
    public void ADamagedStageIsRefusedInWords(string part, string replacement)
    {
        Generate(0, 1, 0);
        var json = File.ReadAllText(App.DataPath("stage1.json"));
        // Replace does nothing when the part is missing, and the test would then parse an
        // undamaged stage. This check shows at once that the file's format has changed.
        Assert.Contains(part, json);
        Assert.Throws<InvalidDataException>(() => StageFile.Parse(json.Replace(part, replacement)));
    }

    private static StageFile Generate(int planet, int stage, int mode, string system = "Vostrand")
    {
        // MakeStage is given the planet, stage and system but not the mode, which it takes from
        // Preferences, so this must be set first.
        Preferences.SetInt(StageKeys.Difficulty, mode);
        Preferences.SetInt(ProgressKeys.Stage, stage);
        Node.Create("Generator").Add<QV_StageMakerMgr>().MakeStage(planet, stage, system);
        return StageFile.Parse(File.ReadAllText(App.DataPath(StageFile.NameOf(stage) + ".json"))); // The test's units have no templates.
    }
}
