namespace Brastell.Game;

/// <summary>The one place that says whether capital ships are fighting, and how hard.</summary>
public static class CapitalCombat
{
    /// <summary>Whether hits on hulls count: in a stage's boss camera phase, or on a proving ground.</summary>
    public static bool IsUnderWay => ProvingGround.IsOpen || QV_GameController.instance is { isBossTimeCamera: true };

    /// <summary>The difficulty mode that sizes volleys; 0 away from a stage.</summary>
    public static int Mode => QV_GameController.instance?.stageDifficultyMode ?? 0;

    /// <summary>Whether a ship's turrets may work. On a stage only the boss's do.</summary>
    public static bool MayFire(Node ship) => IsUnderWay && (ProvingGround.IsOpen || ship.Name == QV_BossSelMgr.BossName);
}
