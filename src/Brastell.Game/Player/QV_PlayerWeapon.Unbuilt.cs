/*
 * Numbers the weapon kinds; BasicBullet, given no value, follows None as 1.
 */
namespace Brastell.Game;

public enum QV_PlayerWeapon { None, BasicBullet, ElectricBullet = 45, MiniRocket = 48 }
