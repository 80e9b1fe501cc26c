namespace Brastell.Playtest;

/// <summary>What a pilot knows of the battle when it decides where to go.</summary>
internal interface ISight
{
    IReadOnlyList<Blip> Shots { get; }
    IReadOnlyList<Blip> Enemies { get; }
    IReadOnlyList<Blip> Pickups { get; }
    IReadOnlyList<Beam> Beams { get; }

    /// <summary>How far from its middle the ship can be hit, as far as the pilot can tell.</summary>
    float ShipRadius { get; }

    /// <summary>How much it matters to shoot this; 0 for a wreck.</summary>
    float Worth(Blip enemy);

    /// <summary>Whether this leads a wave or the stage, and weaves too fast to be hit from afar.</summary>
    bool IsLeader(Node enemy);
}
