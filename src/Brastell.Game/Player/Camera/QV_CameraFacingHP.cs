namespace Brastell.Game;

/// <summary>Keeps a hit-point bar parallel to the picture.</summary>
public sealed class QV_CameraFacingHP : Billboard
{
    public bool reverseFace;

    protected override void Face(Node eye) => Node.Rotation = Quaternion.Look(reverseFace ? eye.Forward : -eye.Forward, eye.Rotation * AxisVector);
}
