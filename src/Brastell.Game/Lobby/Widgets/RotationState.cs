/*
 * Tells the DragRotator widgets which idle motion Coast should run.
 */
namespace Brastell.Game;

public enum RotationState
{
    AUTO,
    MANUAL,
    STOP,
    TARGET,
}
