namespace Brastell.Playtest;

/// <summary>How far a player has come when the monkey takes over.</summary>
public enum CareerPoint
{
    /// <summary>A first start.</summary>
    Fresh,

    /// <summary>The first planet cleared, and what that paid for.</summary>
    FirstPlanet,

    /// <summary>Half the planets cleared, some of them in the harder modes, and an inventory full of cards and units.</summary>
    MidWay,

    /// <summary>Every stage won and open, in one to three modes, and a rich purse.</summary>
    Veteran,

    /// <summary>A veteran's save, played with the developer aids, which alone show the timed reward and the units' upgrades.</summary>
    Developer,
}
