namespace Brastell.Game;

/// <summary>Turns its node, about its own axes or the world's.</summary>
public abstract class Zorv_Rotation : Component
{
    public float X, Y, Z;
    public bool local;

    protected void Turn(Vector3 angles) =>
        Node.Rotation = local ? Node.Rotation * Quaternion.Euler(angles) : Quaternion.Euler(angles) * Node.Rotation;
}
