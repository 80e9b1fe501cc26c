namespace Brastell.Game;

/// <summary>The units of one kind in one group of a wave, and how they enter.</summary>
public sealed class GenSkyUnit
{
    public int unitNum { get; init; }

    /// <summary>The sky pool that they come from.</summary>
    public int unitType { get; init; }

    public QV_Mover.UnitType moveUnitType { get; init; }
    public QV_Mover.MoveType moveType { get; init; }
    public float moveSpeed { get; init; }
    public int pathN { get; init; }
    public bool isPathLR { get; init; }

    /// <summary>Seconds from one unit to the next.</summary>
    public float waitTime { get; init; }

    /// <summary>How long a boss stays.</summary>
    public float bossTime { get; init; }

    public int waveN { get; init; }
    public float genPosX { get; init; }

    /// <summary>How far into its wave the group comes, along the flight.</summary>
    public float genPosY { get; init; }

    public bool isRandPos { get; init; }
    public bool isHorizontal { get; init; }
    public int rewordNum { get; init; }
    public bool isLastBoss { get; init; }

    /// <summary>The group has been started.</summary>
    public bool isGenerated { get; set; }
}

/// <summary>A place on the ground where a land unit stands.</summary>
public sealed class LandUnitInfo
{
    public const int Gate = 0;
    public const int Barrier = 1;
    public const int Free = 2;

    /// <summary><see cref="Gate"/>, <see cref="Barrier"/> or <see cref="Free"/>.</summary>
    public int unitType;

    public int unitPoolID;

    /// <summary>Relative to the environment.</summary>
    public Vector3 position;

    public bool isInstalled;
    public bool isDestroyed;
}
