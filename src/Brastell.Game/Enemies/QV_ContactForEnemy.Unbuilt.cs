/*
 * Holds a unit's kind, health, damage, score and rewards as plain data; HpDown is empty, and
 * nothing here copies hpValue into currentHP.
 */
namespace Brastell.Game;

public partial class QV_ContactForEnemy : Component
{
    public enum UnitType { Asteroid, Ship, Elite, MidBoss, Turret, Item, LastBoss, WavePortal, Tank, BuildingV1, SeaBoat, SeaShip, SubDrones }

    public UnitType unitType;
    public int utype, hpValue, damageValue, scoreValue, bonusValue, selfExpID;
    public bool isMidBoss, isLastBoss;
    public int[] rewordID = [];
    public int installedId = -1;
    public int currentHP { get; set; }

    public void HpDown(int damage) { }
}
