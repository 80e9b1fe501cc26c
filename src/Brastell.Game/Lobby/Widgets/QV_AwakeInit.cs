namespace Brastell.Game;

/// <summary>Sets its node's state and place as it is created.</summary>
public sealed class QV_AwakeInit : Component
{
    public bool is_active, is_posInit;
    public Vector3 pos;

    protected override void OnCreate()
    {
        if (is_posInit)
            Node.LocalPosition = pos;
        Node.Active = is_active;
    }
}
