namespace Brastell.Game;

/// <summary>The ranks of sky unit that a stage is made of, as the stage file numbers them.</summary>
public enum UnitKind
{
    Small,
    Elite,
    MidBoss,
    LastBoss,
}

/// <summary>What stands at each of the six places of the land unit list, and so in each land pool.</summary>
public enum LandKind
{
    Gate,
    GunTurret,
    GatlingTurret,
    RocketTurret,
    Tank,
    Building,
}
