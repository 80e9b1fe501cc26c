namespace Brastell.Game;

/// <summary>How the size of a stage and the strength of its units follow from its level. Nothing here is left to chance.</summary>
/// <param name="Level">Rises by 2 a stage, and by 6 a mode.</param>
/// <param name="Mode">0 normal, 1 hard, 2 very hard.</param>
public readonly record struct DifficultyLevel(int Level, int Mode)
{
    public const float ShortestPause = 0.05f;

    private const int MostBullets = 25;

    // All by UnitKind.
    private static readonly Ramp[] ShipSpeed = [new(8f, 0.03f), new(3.3f, 0.02f), new(3f, 0.02f), new(2.8f, 0.02f)];
    private static readonly Ramp[] BulletSpeed = [new(16f, 0.01f), new(14f, 0.02f), new(14f, 0.04f), new(12f, -0.1f)];
    private static readonly Ramp[] Pause = [new(5f, -0.02f), new(7f, -0.02f), new(7.5f, -0.02f), new(8f, -0.02f)];
    private static readonly (int Least, float PerLevel, int Most)[] Volley =
        [(1, 0.05f, 3), (7, 0.7f, 15), (10, 0.1f, 20), (18, 0.15f, MostBullets)];
    private static readonly float[] ContactDamageFactor = [1f, 1.5f, 1f, 100f];
    private static readonly float[] BulletDamageFactor = [1f, 1.2f, 1.3f, 0.5f];
    private static readonly float[] Toughness = [1f, 1.5f, 1.7f, 1.2f];
    private static readonly int[] SmallUnitsReplaced = [1, 2, 6, 12];

    private static readonly float[] VolleyShareByMode = [0.6f, 0.8f, 1f];

    public int groupNum => (Level + 10 * Mode) / 10 + 9;
    public int eliteNum => (Level + 20 * Mode) / 20 + 5;
    public int midBossNum => (Level + 30 * Mode) / 30 + 2;

    /// <summary>The harder modes speed bullets up beyond what their level does.</summary>
    private int BulletLevel => Level + 2 * Mode;

    private float Hp => 300f + 12f * MathF.Pow(Level, 1.6f);
    private float Dps => 150f + 4f * MathF.Pow(Level, 1.8f);

    /// <summary>How many small units one of this kind stands in for.</summary>
    public static int Worth(UnitKind kind) => SmallUnitsReplaced[(int)kind];

    /// <summary>A group's size in small units, before any are traded for stronger ones.</summary>
    public int SmallUnits(int group) => (int)AcrossGroups(Level / 20 + 5, Level / 15 + 8, group) - 1;

    public int GetHP(int group, UnitKind kind) => (int)(GroupHp(group) * Toughness[(int)kind] * Worth(kind));

    public int GetLandUnitHP(LandKind kind) => (int)(GroupHp(groupNum / 2) * (kind == LandKind.Gate ? 2f : 1f));

    /// <summary>What ramming it costs.</summary>
    public int GetShipDamage(int group, UnitKind kind) => (int)(GroupDamage(group) * ContactDamageFactor[(int)kind]);

    public int GetWeaponDP(int group, UnitKind kind) => (int)(GroupDamage(group) * BulletDamageFactor[(int)kind]);

    public int GetLandWeaponDP(LandKind kind) => kind < LandKind.Tank ? (int)GroupDamage(0) : 15;

    public float GetSpeed(UnitKind kind) => ShipSpeed[(int)kind].At(Level);

    public float GetBulletSpeed(UnitKind kind) => BulletSpeed[(int)kind].At(BulletLevel);

    /// <summary>The pause after a volley.</summary>
    public float GetBulletD1(UnitKind kind) => Pause[(int)kind].At(BulletLevel);

    /// <summary>Bullets in a volley. On the first stages it rounds down to none for small units, which eases new players in.</summary>
    public int GetBulletNum(UnitKind kind)
    {
        var (least, perLevel, most) = Volley[(int)kind];
        return (int)(Math.Min(least + (int)(perLevel * Level), most) * VolleyShareByMode[Math.Clamp(Mode, 0, 2)]);
    }

    /// <summary>The part of a list of models, weakest first, that this level draws from: about a third, sliding toward the end.</summary>
    public (int From, int To) ModelWindow(int count)
    {
        var start = count * Level / 100;
        return (Math.Min(start, count * 7 / 10), Math.Min(count, start + count * 3 / 10));
    }

    private float GroupHp(int group) => AcrossGroups(0.5f * Hp, Hp, group);

    private float GroupDamage(int group) => AcrossGroups(0.5f * Dps, 0.6f * Dps, group);

    private float AcrossGroups(float first, float last, int group) => first + (last - first) * group / groupNum;

    private readonly record struct Ramp(float Start, float PerLevel)
    {
        public float At(int level) => Start + PerLevel * level;
    }
}
