namespace Brastell.Game;

/// <summary>Sweeps left and right about its first heading.</summary>
public sealed class QV_SpringLR : Component
{
    /// <summary>In degrees a step.</summary>
    public float speed = 0.3f;

    /// <summary>The seconds from the middle to either end.</summary>
    public float dtime = 2f;

    private Vector3 angle, v, nv;

    protected override void OnStart()
    {
        angle = Node.LocalEulerAngles;
        nv = Vector3.UnitY * speed;
        Repeat(dtime, 2f * dtime, () => nv = -nv);
    }

    protected override void OnStep()
    {
        angle += v;
        v = (v + nv) / 2f;
        Node.Rotation = Quaternion.Euler(angle);
    }
}
