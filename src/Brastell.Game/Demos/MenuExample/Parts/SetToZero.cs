namespace Brastell.Game;

/// <summary>Brings its node to its parent's origin when it starts.</summary>
public sealed class SetToZero : Component
{
    protected override void OnStart() => Node.LocalPosition = Vector3.Zero;
}
