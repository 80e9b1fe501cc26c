namespace Brastell.Game;

/// <summary>Turns once, by its angles give or take a random part.</summary>
public sealed class Zorv_InitialRotation : Zorv_Rotation
{
    public float Xrnd, Yrnd, Zrnd;

    protected override void OnStart() => Turn(new(X + Dice.Game.Spread(Xrnd), Y + Dice.Game.Spread(Yrnd), Z + Dice.Game.Spread(Zrnd)));
}
