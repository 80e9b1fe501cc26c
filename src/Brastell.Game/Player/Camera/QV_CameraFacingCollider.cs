namespace Brastell.Game;

/// <summary>Lays its child "Collider" along the line of sight, and keeps it switched off until that is done.</summary>
public sealed class QV_CameraFacingCollider : Billboard
{
    private Node? colliderObj;

    protected override void OnCreate() => colliderObj = Node.Child("Collider");

    protected override void OnEnable() => colliderObj?.Active = false;

    protected override void Face(Node eye)
    {
        Node.LookAt(eye.Position, eye.Rotation * AxisVector);
        colliderObj?.Active = true;
    }
}
