namespace Brastell.Game.Tests;

/// <summary>A real stage just after take-off, with the ship holding its fire and unable to be hurt.</summary>
public abstract class EnemyTest : IDisposable
{
    protected const int Overkill = 10_000_000;

    protected EnemyTest(int number = 1, int mode = 0)
    {
        Stage = Game.LaunchStage(number, mode);
        Game.WaitUntil(() => Stage.isStartGame);
        Game.Seconds(1f);
        Ship.SetControls(Ship.isTouchActive, firing: false);
        Ship.SetAbsoluteDefence(true);
    }

    protected GameDriver Game { get; } = new();

    protected QV_GameController Stage { get; }

    protected QV_PlayerController Ship => Stage.playerT!.Require<QV_PlayerController>();

    protected static QV_PoolMgr Pools => QV_PoolMgr.Required;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static QV_ContactForEnemy Health(Node unit) => unit.Require<QV_ContactForEnemy>();

    protected Vector3 Ahead(float distance, float aside = 0f) => Ship.Node.Position + new Vector3(aside, 0f, distance);

    /// <summary>Launches the stage's first sky unit of a type.</summary>
    protected static Node Launch(QV_Mover.UnitType type, Vector3 position, Action<QV_Mover>? steer = null)
    {
        var id = Array.FindIndex(Pools.objEnemySkyUnit, unit => (int)Health(unit).unitType == (int)type);
        var clone = Pools.enemySkyUnitPool[id][^1];
        var mover = clone.Require<QV_Mover>();
        mover.unitType = type;
        mover.moveType = QV_Mover.MoveType.MoveDown;
        mover.speed = 3f;
        mover.smoothing = 20f;
        steer?.Invoke(mover);
        clone.SetPose(position, Quaternion.Identity);
        clone.Active = true;
        return clone;
    }

    /// <summary>Stands a land unit on the ground. It is the last of its pool, which the stage itself will not get to.</summary>
    protected Node Install(LandKind kind, float ahead, float aside = 0f)
    {
        Assert.True(Physics.Raycast(Ahead(ahead, aside), Vector3.Down, out var ground, mask: LayerMasks.Ground), "There is no ground under the place for the land unit.");
        var unit = Pools.enemyLandUnitPool[(int)kind][^1];
        unit.SetPose(ground.Point + Vector3.Up, Quaternion.Identity);
        unit.Get<Turret>()?.target = Ship.Node;
        unit.Active = true;
        return unit;
    }

    protected static int CountActive(PoolKind kind, int id) => kind[id].ToArray().Count(clone => clone.Active);
}
