namespace Brastell.Playtest;

/// <summary>A situation of the game whose frames are measured.</summary>
internal abstract class BenchLoad
{
    /// <summary>"swarm" for SwarmLoad.</summary>
    public string Name => GetType().Name[..^"Load".Length].ToLowerInvariant();

    public virtual PlaytestOptions Configure(PlaytestOptions options) => options;

    /// <summary>Brings the game to the stretch that is to be measured, and returns how many frames that stretch lasts.</summary>
    public abstract int Prepare(GameDriver game);

    /// <summary>Feeds the input for the next frame. What this costs is not counted.</summary>
    public virtual void BeforeFrame()
    {
    }
}
