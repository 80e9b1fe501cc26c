/*
 * Holds a mover's settings as plain data; its UnitType values match the first seven of
 * QV_ContactForEnemy.UnitType by name and number.
 */
namespace Brastell.Game;

public partial class QV_Mover : Component
{
    public enum UnitType { Asteroid, Ship, Elite, MidBoss, Turret, Item, LastBoss }
    public enum MoveType { MoveDown, Evade, Path, Random, MoveDownUp }

    public UnitType unitType;
    public MoveType moveType;
    public float tilt, dodge, smoothing, speed, bossTime;
    public int curvePathN;
    public bool isPathLR, isMoveToPlayer;
}
