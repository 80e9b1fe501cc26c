namespace Brastell.Game;

/// <summary>Sets its node's scale as it is created.</summary>
public sealed class QV_Scale_Reset : Component
{
    public Vector3 scaleReset = Vector3.One;

    protected override void OnCreate() => Node.LocalScale = scaleReset;
}
