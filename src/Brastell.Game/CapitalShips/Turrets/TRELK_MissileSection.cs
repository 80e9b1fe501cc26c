/*
 * Adds nothing to LauncherSection, which keeps its launchers' faction up to date.
 */
namespace Brastell.Game;

public sealed class TRELK_MissileSection : LauncherSection;
