namespace Brastell.Game;

/// <summary>Sets its body tumbling about a random axis.</summary>
public sealed class QV_RandomRotator : Component
{
    /// <summary>The fastest that it may turn, in radians a second.</summary>
    public float tumble;

    protected override void OnStart() => Node.Require<Body>().AngularVelocity = Dice.Game.InsideUnitSphere() * tumble;
}
