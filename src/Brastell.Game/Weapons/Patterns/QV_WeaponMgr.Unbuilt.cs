namespace Brastell.Game;

public partial class QV_WeaponMgr : Component;
