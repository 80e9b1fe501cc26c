namespace Brastell.Game;

/// <summary>Spins by so many degrees a second.</summary>
public sealed class Zorv_ContinuousRotation : Zorv_Rotation
{
    protected override void OnFrame() => Turn(new Vector3(X, Y, Z) * Time.Delta);
}
