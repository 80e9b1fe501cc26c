namespace Brastell.Game;

/// <summary>The names of a player ship's children.</summary>
public static class ShipParts
{
    // Every ship's template brings these.
    public const string Muzzle = "Shot Spawn";
    public const string SecondMuzzle = "Shot Spawn2";
    public const string Engine = "Engine";
    public const string Clones = "ShipClonesEffect";
    public const string HealthCanvas = "HP Canvas";
    public const string HealthBack = "HealthBG";
    public const string HealthFill = "Health";

    // The assembly adds these.
    public const string Lasers = "LaserSkills";
    public const string Shield = "DefShield";
}
