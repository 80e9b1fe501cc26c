/*
 * Holds the settings and switches by which callers steer the lobby's turning and selection
 * widgets: angles, a city and a speed are plain fields, while SetEnable and SetGoStage switch the
 * whole component on or off.
 */
namespace Brastell.Game;

public enum RotationState
{
    AUTO,
    MANUAL,
    STOP,
    TARGET,
}

public sealed partial class QV_DragoRotate : Component
{
    public float[] cityAngles = [];
    public int cityID;

    public RotationState Rotation { get; set; }
}

public sealed partial class QV_CharDragRotate : Component
{
    public void SetEnable(bool enable) => Enabled = enable;
}

public sealed partial class QV_ElasticAngleMove : Component
{
    public float targetAngle;
}

public sealed partial class QV_Rotation_Mover : Component
{
    public float speed = 2f;

    public void SetGoStage(bool go) => Enabled = go;
}

public sealed partial class QV_SelEffect : Component
{
    public Node? selEffect;

    public void EffectOn() => selEffect?.Require<UiTransition>().PlayIn();

    /// <summary>
    /// Hides the node at once, with no transition to match EffectOn.
    /// </summary>
    public void EffectOff() => selEffect?.Active = false;
}
