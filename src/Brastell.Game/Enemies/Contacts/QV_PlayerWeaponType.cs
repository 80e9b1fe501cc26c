/*
 * Selects a hit's explosion; MultiBoltSkill also makes damage grow with level.
 */
namespace Brastell.Game;

public enum QV_PlayerWeaponType { None, BasicProjectile, SideMissile, ElementalMissile, Skill, MultiBoltSkill }
