/*
 * Fills the sky and land pool tables of a stage, adding one row at a time across parallel columns.
 * For the sky, each kind in each group draws a model, then gets its abilities, engine and weapons
 * as text. Land gets one row for each land kind. Both read the difficulty, stage level and weapon
 * counts from shared fields, so these must be set first.
 */
namespace Brastell.Game;

// What the units are: their models, strength and weapons.
public sealed partial class QV_StageMakerMgr
{
    private const int LandPoolSize = 10;
    private const int PatternsToDrawFrom = 20;

    /// <summary>By rank.</summary>
    private static readonly (float Scale, int EngineType, int EngineSize)[] Builds = [(1.5f, 1, 1), (3f, 1, 1), (4f, 2, 2), (5f, 2, 4)];

    /// <summary>By the rank that a model was made for: the larger it already is, the less it is enlarged.</summary>
    private static readonly float[] scaleRate = [1f, 0.75f, 0.5f, 0.25f];

    /// <summary>
    /// Also caps the weapons of land units from Tank upwards.
    /// </summary>
    public int unitWeaponNum = 1;
    public int eliteWeaponNum = 1;
    public int midBossWeaponNum = 2;

    private IReadOnlyList<BossWeapon> BossWeapons => BossWeapon.OfStage(_contStageLevel);

    private SkyPoolSection MakeSkyUnitPoolJsonData(WavePlan waves, UnitList units)
    {
        var section = new SkyPoolSection();
        for (var group = 0; group < waves.groupNum; group++)
        {
            // The same walk as in MakeSkyUnitGenJsonData, whose spawns name their pool by row
            // number. A row skipped or moved here alone would give groups the wrong units.
            foreach (var kind in waves.KindsIn(group))
            {
                var candidates = units.ClassifySkyUnits(kind);
                var model = candidates[GetSkyUnitID(candidates.Length)];
                section.prefabs.Add(model.Path);
                section.unitMax.Add(waves.GetUnitNumOfGroup(group, kind));
                MakePoolSkyUnit_Ability(section, group, kind, model.Class);
            }
        }
        return section;
    }

    private int GetSkyUnitID(int candidates)
    {
        // Seeded on first use, so the system name must be stored before the first draw.
        pseudoRandomSkyUnitID ??= TextSeed.Generator(Preferences.GetString(StageKeys.SystemName));
        var (from, to) = diffLvl.ModelWindow(candidates);
        return pseudoRandomSkyUnitID.Next(from, to);
    }

    private void MakePoolSkyUnit_Ability(SkyPoolSection section, int group, UnitKind kind, UnitKind modelClass)
    {
        var build = Builds[(int)kind];
        // A unit of rank 3 with a model made for rank 1 gets 5 × 0.75 = 3.75.
        var (scale, hp) = (build.Scale * scaleRate[(int)modelClass], diffLvl.GetHP(group, kind));
        section.abilitiesParam.Add($"UTYPE={(int)kind}/SCALE={scale:G7}/HP={hp}/SCORE={hp}/DAMAGE={diffLvl.GetShipDamage(group, kind)}/SPEED=-5"
            + (kind == UnitKind.LastBoss ? "/LASTBOSS=1" : ""));
        section.parts.Add($"ENGINE/{build.EngineType}");
        section.partsParam.Add($"SIZE={build.EngineSize}");

        // The list fixes the random draws. Without it, the two passes below would each draw again,
        // and patterns would no longer match their parameters.
        var weapons = Enumerable.Range(0, GetWeaponNum(kind)).Select(slot => SkyWeapon(group, kind, slot)).ToList();
        section.weapons.Add(UnitText.WeaponList(weapons.Select(weapon => weapon.Pattern)));
        section.weaponsParam.Add(string.Join(';', weapons.Select(weapon => weapon.Parameters)));
    }

    private (int Pattern, string Parameters) SkyWeapon(int group, UnitKind kind, int slot)
    {
        // Read for every kind, as the attribute mask comes from here, so no weapon count may
        // exceed the number of boss weapons.
        var boss = BossWeapons[slot];
        var (pattern, pause, moveScale) = kind switch
        {
            UnitKind.Small => (0, diffLvl.GetBulletD1(kind), 0f),
            UnitKind.Elite => (Dice.Game.Range(0, PatternsToDrawFrom), diffLvl.GetBulletD1(kind), 0f),
            UnitKind.MidBoss => (Dice.Game.Range(0, PatternsToDrawFrom), diffLvl.GetBulletD1(kind) * Dice.Game.Range(0.1f, 0.8f), 0f),
            _ => (boss.Pattern, BossWeapon.PauseOf(slot), boss.MoveScale),
        };
        // The floor matters most for mid bosses, whose pause is scaled down: 2 seconds times 0.1
        // would be 0.2.
        return (pattern, $"AT={boss.AttributeMask}/DM={diffLvl.GetWeaponDP(group, kind)}/SP={diffLvl.GetBulletSpeed(kind):G7}"
            + $"/D1={MathF.Max(pause, DifficultyLevel.ShortestPause):G7}/BN={diffLvl.GetBulletNum(kind)}/MS={moveScale:G7}");
    }

    private int GetWeaponNum(UnitKind kind) => kind switch
    {
        UnitKind.Small => unitWeaponNum,
        UnitKind.Elite => eliteWeaponNum,
        UnitKind.MidBoss => midBossWeaponNum,
        _ => BossWeapons.Count,
    };

    private LandPoolSection MakeLandUnitPoolJsonData(UnitList units)
    {
        var section = new LandPoolSection();
        foreach (var kind in Enum.GetValues<LandKind>())
        {
            section.prefabs.Add(units.PathOf(kind));
            section.unitMax.Add(LandPoolSize);
            // Adds to the remaining columns, which must stay as long as prefabs or the stage is
            // rejected on loading.
            MakePoolLandUnit_Ability(section, kind);
        }
        return section;
    }

    private void MakePoolLandUnit_Ability(LandPoolSection section, LandKind kind)
    {
        var (hp, damage) = (diffLvl.GetLandUnitHP(kind), diffLvl.GetLandWeaponDP(kind));
        // Take stops early if the stage has fewer boss weapons, so this cannot overrun.
        var weapons = BossWeapons.Take(kind < LandKind.Tank ? 1 : unitWeaponNum).ToList();
        section.abilitiesParam.Add($"UTYPE={(int)kind}/HP={hp}/SCORE={hp}");
        section.weapons.Add(UnitText.WeaponList(weapons.Select(_ => 0)));
        section.weaponsParam.Add(string.Join(';', weapons.Select(weapon => $"AT={weapon.AttributeMask}/DM={damage}/SP=8/D1=6/BN=2")));
    }
}
