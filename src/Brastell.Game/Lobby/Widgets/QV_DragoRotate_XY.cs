namespace Brastell.Game;

/// <summary>Tips a model for as long as the finger is down.</summary>
public sealed class QV_DragoRotate_XY : Component
{
    public float sensY = 100f;

    protected override void OnFrame()
    {
        if (Input.Held(Key.MouseLeft))
            Node.RotateInWorld(Vector3.UnitX, Input.MouseAxes.Y * sensY * Time.Delta);
    }
}
