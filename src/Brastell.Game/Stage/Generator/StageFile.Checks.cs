namespace Brastell.Game;

// What the battle relies on in a stage file: columns of one length, indices that point at something, and sane numbers.
// A unit that cannot be hurt, a boss that never comes or a gun that does nothing would leave a stage that ends only on time.
public sealed partial class StageFile
{
    /// <summary>Far more than any stage asks for, and few enough that a damaged count cannot fill the memory.</summary>
    private const int MostUnits = 500;

    /// <summary>Room for the last boss's hit points to be doubled.</summary>
    private const int MostPoints = 1_000_000_000;

    private const int MostWaves = 16;
    private const float MostSeconds = 100_000f;

    private void Vet()
    {
        var sky = enemySkyUnit;
        var pools = sky.prefabs.Count;
        Require(pools > 0, "it has no sky units");
        Require(AllOfLength(pools, sky.unitMax, sky.parts, sky.partsParam, sky.abilitiesParam, sky.weapons, sky.weaponsParam), "its sky pools are ragged");
        Require(NoneMissing(sky.prefabs, sky.parts, sky.partsParam, sky.abilitiesParam, sky.weapons, sky.weaponsParam), "a sky unit lacks a text");
        Require(sky.unitMax.TrueForAll(size => size is > 0 and <= MostUnits), "a sky pool has an impossible size");
        Require(sky.abilitiesParam.TrueForAll(IsSoundSkyUnit), "a sky unit has impossible hit points, damage or speed");
        Require(sky.weapons.Zip(sky.weaponsParam).All(AreSoundWeapons), "a sky unit has a weapon of impossible damage, speed or volley");

        var gen = skyUnitGen;
        var waves = gen.timeW.Count;
        Require(waves is > 0 and <= MostWaves, "it has no waves, or too many");
        Require(AllOfLength(gen.unitsNum.Count, gen.poolType, gen.unitType, gen.moveType, gen.moveSpeed, gen.path, gen.isPathLR, gen.waveN,
            gen.time, gen.timeG, gen.genPosX, gen.genPosY, gen.isRandPos, gen.rewordNum, gen.isLastBoss), "its spawns are ragged");
        Require(gen.poolType.TrueForAll(pool => pool >= 0 && pool < pools), "a spawn names no pool");
        Require(gen.waveN.TrueForAll(wave => wave >= 0 && wave < waves), "a spawn names no wave");
        Require(gen.unitsNum.TrueForAll(count => count is > 0 and <= MostUnits) && gen.rewordNum.TrueForAll(count => count is >= 0 and <= MostUnits),
            "a spawn has an impossible count");
        Require(gen.moveSpeed.TrueForAll(speed => speed > 0f), "a spawn has an impossible speed");
        Require(gen.unitType.TrueForAll(type => type is >= (int)QV_Mover.UnitType.Ship and <= (int)QV_Mover.UnitType.MidBoss)
            && gen.moveType.TrueForAll(move => Enum.IsDefined((QV_Mover.MoveType)move)), "a spawn has an unknown kind or flight");
        Require(gen.path.TrueForAll(path => path >= 0 && path < CurvePaths.Count) && gen.isPathLR.TrueForAll(IsFlag) && gen.isLastBoss.TrueForAll(IsFlag)
            && gen.isRandPos.TrueForAll(mode => mode is >= SkySpawnSection.FixedPosition and <= SkySpawnSection.Abreast), "a spawn has an unknown path or mode");
        Require(AllSane(gen.moveSpeed, gen.time, gen.timeG, gen.timeW, gen.genPosX, gen.genPosY), "a spawn has an impossible time, speed or place");

        var land = enemyLandUnit;
        Require(land.prefabs.Count == Enum.GetValues<LandKind>().Length, "it has the wrong land pools");
        Require(AllOfLength(land.prefabs.Count, land.unitMax, land.abilitiesParam, land.weapons, land.weaponsParam), "its land pools are ragged");
        Require(NoneMissing(land.prefabs, land.abilitiesParam, land.weapons, land.weaponsParam), "a land unit lacks a text");
        Require(land.unitMax.TrueForAll(size => size is > 0 and <= MostUnits), "a land pool has an impossible size");
        Require(land.abilitiesParam.TrueForAll(text => new UnitText(text).IsMissingOrWhole("HP", IsPoints)), "a land unit has impossible hit points");
        Require(land.weapons.Zip(land.weaponsParam).All(AreSoundWeapons), "a land unit has a weapon of impossible damage, speed or volley");

        var sites = landUnitGen;
        Require(AllOfLength(sites.landUnitType.Count, sites.landUnitPosX, sites.landUnitPosY), "its land sites are ragged");
        Require(sites.landUnitType.TrueForAll(type => type is >= LandUnitInfo.Gate and <= LandUnitInfo.Free), "a land site is of no known kind");
        Require(sites.landUnitType.Count(type => type == LandUnitInfo.Gate) <= QV_GameController.MaxWaves, "it has more gates than a battle has waves");
        Require(sites.landBRWaveV.Count == waves, "its wave lines do not match its waves");
        Require(AllSane(sites.landUnitPosX, sites.landUnitPosY, sites.landBRWaveV), "a land site is nowhere");
    }

    /// <summary>Whether every unit that it names is one that the game has.</summary>
    private void VetTemplates() =>
        Require(enemySkyUnit.prefabs.Concat(enemyLandUnit.prefabs).All(prefab => QV_PoolMgr.LoadResourcePrefab(prefab) is not null), "it names a unit that the game does not have");

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new InvalidDataException($"The stage file is damaged: {problem}.");
    }

    private static bool AllOfLength(int length, params System.Collections.IList[] columns) => Array.TrueForAll(columns, column => column.Count == length);

    private static bool AllSane(params List<float>[] columns) => Array.TrueForAll(columns, column => column.TrueForAll(value => float.IsFinite(value) && MathF.Abs(value) <= MostSeconds));

    private static bool NoneMissing(params List<string>[] columns) => Array.TrueForAll(columns, column => column.TrueForAll(text => text is not null));

    private static bool IsFlag(int value) => value is 0 or 1;

    /// <summary>The flight speed here is the scroll's, which is negative; only its being a number matters.</summary>
    private static bool IsSoundSkyUnit(string abilities)
    {
        var text = new UnitText(abilities);
        return text.IsMissingOrWhole("HP", IsPoints) && text.IsMissingOrWhole("DAMAGE", IsPoints) && text.IsMissingOrNumber("SPEED", _ => true);
    }

    /// <summary>
    /// A volley of no bullets is allowed: the easier modes give the weakest units one. So is a bullet speed below zero: the last
    /// boss's bullets slow as the stage's level rises, and for the strongest players its level takes them past a standstill.
    /// </summary>
    private static bool AreSoundWeapons((string List, string Parameters) weapons) =>
        UnitText.Weapons(weapons.List, weapons.Parameters).All(weapon => weapon.Parameters.IsMissingOrWhole("DM", IsPoints)
            && weapon.Parameters.IsMissingOrNumber("SP", speed => MathF.Abs(speed) <= MostSeconds)
            && weapon.Parameters.IsMissingOrWhole("BN", count => count is >= 0 and <= MostUnits));

    private static bool IsPoints(int value) => value is > 0 and <= MostPoints;
}
