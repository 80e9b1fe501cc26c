using System.Text.Json;

namespace Brastell.Game;

/// <summary>One generated stage, as the generator hands it to the battle and terrain scenes. Each section is a table of columns.</summary>
public sealed partial class StageFile
{
    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    /// <summary>
    /// The stages last made that the disk refused, by name. They are newer than what the disk holds, so they stand in for it
    /// until a write of their name succeeds: the pools, the stage controller and the land units all meet the same stage.
    /// </summary>
    private static readonly Dictionary<string, StageFile> Unwritten = [];

    /// <summary>
    /// The stage of each name that this run last read whole or wrote. A read that the disk refuses takes it: the file is not damaged,
    /// and what the battle already met of it must not be made again into another stage.
    /// </summary>
    private static readonly Dictionary<string, StageFile> LastMet = [];

    static StageFile() => Statics.ResetWith(() =>
    {
        Unwritten.Clear();
        LastMet.Clear();
    });

    public required SkyPoolSection enemySkyUnit { get; init; }
    public required SkySpawnSection skyUnitGen { get; init; }
    public required LandPoolSection enemyLandUnit { get; init; }
    public required LandPlacementSection landUnitGen { get; init; }

    /// <summary>The file stem of a stage number within its planet.</summary>
    public static string NameOf(int stage) => $"stage{stage}";

    /// <summary>
    /// Reads the stage that the preferences name. One that is damaged or gone is made again for the same planet and stage, and is
    /// flown from memory if the disk will not take it. One that the disk will not give is the stage this run last met of that name.
    /// </summary>
    public static StageFile LoadCurrent()
    {
        var name = NameOf(ProgressKeys.CurrentStage);
        if (Unwritten.TryGetValue(name, out var kept))
            return kept;
        try
        {
            if (TryLoad(name) is { } file)
                return file;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            if (LastMet.TryGetValue(name, out var met))
            {
                Log.Warning($"The stage file {name} could not be read, and is flown as it was last met: {failure.Message}");
                return met;
            }
            Log.Warning($"The stage file {name} could not be read, and is made again: {failure.Message}");
        }
        try
        {
            QV_StageMakerMgr.Remake();
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure) && Unwritten.ContainsKey(name))
        {
            Log.Warning($"The remade stage {name} could not be written, and is flown as it was made: {failure.Message}");
        }
        return Unwritten.GetValueOrDefault(name) ?? LastMet.GetValueOrDefault(name) ?? throw new InvalidDataException($"The stage {name} could not be made again.");
    }

    /// <exception cref="InvalidDataException">The text is no stage, or one that the battle cannot be played from.</exception>
    public static StageFile Parse(string json)
    {
        StageFile? file;
        try
        {
            file = JsonSerializer.Deserialize<StageFile>(json, Json);
        }
        catch (JsonException damage)
        {
            throw new InvalidDataException($"It is not a stage: {damage.Message}", damage);
        }
        (file ?? throw new InvalidDataException("It holds nothing.")).Vet();
        return file;
    }

    /// <returns>The stage, or null if it is damaged or gone.</returns>
    /// <exception cref="IOException">The disk would not give the file.</exception>
    private static StageFile? TryLoad(string name)
    {
        var path = PathOf(name);
        if (!SafeFile.Exists(path))
        {
            Log.Warning($"The stage file {name} is gone.");
            return null;
        }
        try
        {
            var file = Parse(SafeFile.ReadAllText(path));
            file.VetTemplates();
            LastMet[name] = file;
            return file;
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The stage file {name} cannot be used: {damage.Message}");
            return null;
        }
    }

    /// <summary>Writes the stage. If the disk refuses it, it still stands for its name in this run, and the failure is thrown.</summary>
    public void Save(string name)
    {
        try
        {
            SafeFile.Write(PathOf(name), JsonSerializer.Serialize(this, Json));
            Unwritten.Remove(name);
            LastMet[name] = this;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Unwritten[name] = this;
            throw;
        }
    }

    private static string PathOf(string name) => App.DataPath(name + ".json");
}

/// <summary>One row for each sky pool.</summary>
public sealed class SkyPoolSection
{
    public int unitNum => prefabs.Count;
    public List<string> prefabs { get; init; } = [];
    public List<int> unitMax { get; init; } = [];
    public List<string> parts { get; init; } = [];
    public List<string> partsParam { get; init; } = [];
    public List<string> abilitiesParam { get; init; } = [];
    public List<string> weapons { get; init; } = [];
    public List<string> weaponsParam { get; init; } = [];
}

/// <summary>One row for each sky pool, saying when and how its units enter. Only <see cref="timeW"/> goes by wave.</summary>
public sealed class SkySpawnSection
{
    public const int FixedPosition = 0;
    public const int RandomPosition = 1;
    public const int Abreast = 2;

    public int totalGroupNum => unitsNum.Count;
    public List<int> unitsNum { get; init; } = [];
    public List<int> poolType { get; init; } = [];
    public List<int> unitType { get; init; } = [];
    public List<int> moveType { get; init; } = [];
    public List<float> moveSpeed { get; init; } = [];
    public List<int> path { get; init; } = [];
    public List<int> isPathLR { get; init; } = [];
    public List<int> waveN { get; init; } = [];
    public List<float> time { get; init; } = [];
    public List<float> timeG { get; init; } = [];
    public List<float> timeW { get; init; } = [];
    public List<float> genPosX { get; init; } = [];
    public List<float> genPosY { get; init; } = [];
    public List<int> isRandPos { get; init; } = [];
    public List<int> rewordNum { get; init; } = [];
    public List<int> isLastBoss { get; init; } = [];

    public GenSkyUnit Row(int i) => new()
    {
        unitNum = unitsNum[i],
        unitType = poolType[i],
        moveUnitType = isLastBoss[i] == 1 ? QV_Mover.UnitType.LastBoss : (QV_Mover.UnitType)unitType[i],
        moveType = (QV_Mover.MoveType)moveType[i],
        moveSpeed = moveSpeed[i],
        pathN = path[i],
        isPathLR = isPathLR[i] == 1,
        waitTime = time[i],
        bossTime = timeG[i],
        waveN = waveN[i],
        genPosX = genPosX[i],
        genPosY = genPosY[i],
        isRandPos = isRandPos[i] == RandomPosition,
        isHorizontal = isRandPos[i] == Abreast,
        rewordNum = rewordNum[i],
        isLastBoss = isLastBoss[i] == 1,
    };
}

/// <summary>One row for each land pool.</summary>
public sealed class LandPoolSection
{
    public int unitNum => prefabs.Count;
    public List<string> prefabs { get; init; } = [];
    public List<int> unitMax { get; init; } = [];
    public List<string> abilitiesParam { get; init; } = [];
    public List<string> weapons { get; init; } = [];
    public List<string> weaponsParam { get; init; } = [];
}

/// <summary>Where land units stand, in samples of the height map: x along the flight, y across it.</summary>
public sealed class LandPlacementSection
{
    public List<float> landUnitPosX { get; init; } = [];
    public List<float> landUnitPosY { get; init; } = [];

    /// <summary>As <see cref="LandUnitInfo.unitType"/>.</summary>
    public List<int> landUnitType { get; init; } = [];

    /// <summary>The x of each wave's line.</summary>
    public List<float> landBRWaveV { get; init; } = [];
}
