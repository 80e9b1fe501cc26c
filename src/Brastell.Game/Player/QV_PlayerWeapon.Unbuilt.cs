namespace Brastell.Game;

public enum QV_PlayerWeapon { None, BasicBullet }
